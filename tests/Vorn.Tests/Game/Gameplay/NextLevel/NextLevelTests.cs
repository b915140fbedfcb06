/*
 * Checks the way to the second shop, which is closed in the normal game and works once
 * NextLevelController is bound. The second test adds that binding through Installer, buys the way,
 * breaks off a first wait on the spot and then waits in full until the level changes.
 */
using Vorn.Content.Shop;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.NextLevel;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.NextLevel;

public sealed class NextLevelTests
{
    [Fact]
    public void The_game_as_shipped_offers_no_way_to_the_second_shop()
    {
        using var game = TestGame.Start(Saves.FullShop);

        Assert.False(game.Purchases.IsPurchasing(PurchaseType.NextVorn));
        Assert.False(game.Find<NextLevelView>().InteractionArea.IsEnabled);
    }

    [Fact]
    public void With_its_controller_bound_the_way_is_bought_and_a_full_wait_leads_to_the_second_shop()
    {
        using var game = new TestGame { ExtraInShop = () => new Installer().On(new Node()).Node };
        game.With(Saves.FullShop with { Coins = 1000 }).Launch().WaitForShop();
        var (spot, levels) = (game.Find<NextLevelView>(), game.Get<ILevelsDataProxy>());
        // Walking does not work through a popup, so the screen is cleared on each step.
        game.Player.OnEachStep = game.Player.ClearScreen;

        game.Player.WalkTo(game.PurchaseArea(PurchaseType.NextVorn));
        game.RunUntil(() => spot.InteractionArea.IsEnabled);
        Assert.Equal([LevelType.Level1, LevelType.Level2], levels.Levels);

        game.Player.WalkTo(spot.InteractionArea);
        game.Run(seconds: 1);
        // After one second the wait is more than half done but not complete, so walking off now
        // must cancel it: the bar returns to zero and the level stays.
        Assert.InRange(spot.progress.Fill, 0.5f, 0.8f);
        game.Player.WalkTo(FloorPlan.NextShop + 3 * Vector3.UnitZ);
        game.Run(seconds: 3);
        Assert.Equal((0, LevelType.Level1), (spot.progress.Fill, levels.CurrentLevel));

        game.Player.WalkTo(spot.InteractionArea);
        game.RunUntil(() => levels.CurrentLevel == LevelType.Level2, timeout: 4);
        // The second shop is a newly loaded scene, so its purchase areas can be looked up only
        // when it is ready.
        game.WaitForShop();
        Assert.Equal(["level_transition placement=spot_Level1 scene_loaded=Level2"], game.Analytics(DevToDevKeys.level_transition));
        Assert.True(game.PurchaseArea(PurchaseType.CashRegister1).IsEnabled);
    }

    private sealed class Installer : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => bindings.Single<NextLevelController>();
    }
}
