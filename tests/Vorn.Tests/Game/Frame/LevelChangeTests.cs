using System.Runtime.CompilerServices;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.Frame;

public sealed class LevelChangeTests
{
    [Fact]
    public void Changing_level_there_and_back_leaves_nothing_of_the_old_levels_alive()
    {
        using var game = TestGame.Start(Saves.FullShop with { Tickets = 1, Change = WagonWaits });
        Play(game);

        var firstShop = Leave(game, LevelType.Level2);
        var secondShop = Leave(game, LevelType.Level1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(firstShop.Concat(secondShop).Select(old => old.Target?.GetType().Name).OfType<string>().Distinct());
        Assert.True(game.Station<StallView>(PurchaseType.Stall7).IsEnabled && game.Purchases.IsPurchased(PurchaseType.Stall7));
        Assert.True(game.Find<DriveOrderView>().DeliveryTransform.IsActive);
    }

    private static void WagonWaits(GameStateModel model)
    {
        var orders = model.GetCurrentLevelModel().driveOrdersModel;
        orders.driveOrderInfo = new() { products = [new() { ProductType = ProductType.CopperBar, Amount = 4 }] };
        orders.collectedOrderInfo = new() { products = [new() { ProductType = ProductType.CopperBar, Amount = 1 }] };
        orders.collectOrderTimeLeft = 200;
    }

    // Play and Leave are not inlined, so that no variable of the test holds on to a level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Play(TestGame game)
    {
        game.Player.WalkTo(game.Output(PurchaseType.MineCopper1));
        game.Run(seconds: 20);
        game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
        game.Open<UpgradesPopupView>();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Leave(TestGame game, LevelType destination)
    {
        var (scene, levels) = (game.World.Scenes.Active!, game.Get<ILevelsDataProxy>());
        var projectObjects = game.World.Scenes.Project!.Scope.Resolve<IEnumerable<IDisposable>>();
        object[] parts =
        [
            scene,
            .. scene.Root.FindAll<Node>(),
            .. scene.Root.FindAll<Component>(),
            .. game.Get<IEnumerable<IInitializable>>().Except(game.World.Scenes.Project.Scope.Resolve<IEnumerable<IInitializable>>()),
            .. game.Get<IEnumerable<IDisposable>>().Except(projectObjects),
        ];

        levels.ChangeLevel(destination);
        game.RunUntil(() => levels.CurrentLevel == destination);
        game.WaitForShop().Run(seconds: 1);
        return [.. parts.Select(part => new WeakReference(part))];
    }
}
