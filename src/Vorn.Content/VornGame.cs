using Vorn.Content.Balance;
using Vorn.Content.Hats;
using Vorn.Content.Scenes;
using Vorn.Content.Sounds;
using Vorn.Content.Shop;
using Vorn.Content.Texts;
using Vorn.Engine;
using Vorn.Engine.Composition;
using Vorn.Game.Frame;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;

namespace Vorn.Content;

/// <summary>The one way to start the game, shared by the desktop program and the headless harness.</summary>
public static class VornGame
{
    /// <summary>
    /// Does the work that is only slow the first time: it reads the tables, builds the shared models and gets the save format's code
    /// compiled. It touches no file, and a host may run it on any thread while it does something else.
    /// </summary>
    public static void WarmUp()
    {
        // Tables, pictures, hats and sounds share nothing, and each is mostly compiling the first time.
        Parallel.Invoke(
            static () => _ = BalanceData.Balances,
            static () => _ = GameSprites.All,
            static () => _ = (HatCatalogue.Hats, HatCatalogue.Cards),
            static () => _ = SoundLibrary.Assets);
        ProjectScene.Build();
        SaveCodec.Decode(new SaveCodec().Encode(GameStateModel.CreateEmptyGameStateModel(0)).ToArray());
    }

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
