using Vorn.Content.Scenes;
using Vorn.Content.Shop;
using Vorn.Content.Texts;
using Vorn.Engine;
using Vorn.Engine.Composition;
using Vorn.Game.Frame;

namespace Vorn.Content;

/// <summary>The one way to start the game, shared by the desktop program and the headless harness.</summary>
public static class VornGame
{
    /// <summary>Reads the tables and builds the models that every run shares. A host may do this on any thread before it starts.</summary>
    public static void LoadAssets() => ProjectScene.Build();

    public static void Start(World world, Action<Bindings> bindPlatform)
    {
        foreach (var language in Languages.All)
        {
            world.Localizer.Add(language);
        }

        world.Scenes.Register(nameof(SceneNames.BootScene), BootScene.Build);
        world.Scenes.Register(nameof(SceneNames.Level1Scene), ShopScene.FirstShop);
        world.Scenes.Register(nameof(SceneNames.Level2Scene), ShopScene.SecondShop);
        world.Scenes.Start(ProjectScene.Build(), nameof(SceneNames.BootScene), bindPlatform);
    }
}
