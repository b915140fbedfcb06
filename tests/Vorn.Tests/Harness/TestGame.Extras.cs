using Vorn.Content.Screens;
using Vorn.Content.Shop;
using Vorn.Engine;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame;

namespace Vorn.Tests.Harness;

// For features that the game itself leaves unbound. Set these before Launch; they outlast restarts.
public sealed partial class TestGame
{
    public Action<Bindings>? ExtraProjectBindings { get; init; }

    /// <summary>Builds a node that joins each shop's scene. An installer on it adds to the level's bindings.</summary>
    public Func<Node>? ExtraInShop { get; init; }

    private void ExtendTheShopsIfAsked()
    {
        if (ExtraInShop is { } buildExtra)
        {
            World.Scenes.Register(nameof(SceneNames.Level1Scene), () => ShopScene.FirstShop().With(buildExtra()));
            World.Scenes.Register(nameof(SceneNames.Level2Scene), () => ShopScene.SecondShop().With(buildExtra()));
        }
    }
}
