using Vorn.Engine.Scenes;
using Vorn.Game.Frame;

namespace Vorn.Tests.Harness;

// For the rules of the saved game alone: start-up and level changes run as ever, but no shop floor acts on the proxies.
public sealed partial class TestGame
{
    private bool _hasEmptyShops;

    /// <summary>A game whose level scenes hold nothing, in this run and after any restart.</summary>
    public static TestGame StartEmptyShop(Save save, int seed = 1) =>
        new TestGame(seed) { _hasEmptyShops = true }.With(save).Launch().WaitForShop();

    private void EmptyTheShopsIfAsked()
    {
        if (_hasEmptyShops)
        {
            World.Scenes.Register(nameof(SceneNames.Level1Scene), () => new Node());
            World.Scenes.Register(nameof(SceneNames.Level2Scene), () => new Node());
        }
    }
}
