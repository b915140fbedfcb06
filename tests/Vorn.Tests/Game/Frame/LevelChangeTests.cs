/*
 * Checks that a level can be freed once the game has left it, and that a shop comes back as it
 * was. The test plays in the first shop, changes to the second level and back, and keeps only weak
 * references to the objects of both levels. After a full collection those references must be
 * empty. Whatever is still alive is held by something that outlives the level, such as a
 * subscription or a static field.
 */
using System.Runtime.CompilerServices;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Frame;

public sealed class LevelChangeTests
{
    [Fact]
    public void Changing_level_there_and_back_leaves_nothing_of_the_old_levels_alive()
    {
        var save = Saves.FullShop.WithWagon(secondsLeft: 200, reward: 0, (ProductType.CopperBar, 4, 1));
        using var game = TestGame.Start(save with { Tickets = 1 });
        Play(game);

        var firstShop = Leave(game, LevelType.Level2);
        var secondShop = Leave(game, LevelType.Level1);
        // The first collection finds the dead objects, the wait lets their finalizers run, and the
        // second frees those that had been kept for their finalizer.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // A collected target gives null, which OfType drops. The names of the types that remain
        // appear in the failure message, once each.
        Assert.Empty(firstShop.Concat(secondShop).Select(old => old.Target?.GetType().Name).OfType<string>().Distinct());
        Assert.True(game.Station<StallView>(PurchaseType.Stall7).IsEnabled && game.Purchases.IsPurchased(PurchaseType.Stall7));
        Assert.True(game.Find<DriveOrderView>().DeliveryTransform.IsActive);
    }

    // Play and Leave are not inlined, so that no variable of the test holds on to a level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Play(TestGame game)
    {
        // The level is used before it is left, so that walking, an order and an open popup have
        // had the chance to tie its objects to longer-lived ones.
        game.Player.WalkTo(game.Output(PurchaseType.MineCopper1));
        game.Run(seconds: 20);
        game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
        game.Open<UpgradesPopupView>();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Leave(TestGame game, LevelType destination)
    {
        var scene = game.World.Scenes.Active!;
        // Services of the project live on through a change of level, so they are taken out of the
        // lists below; otherwise they would be reported as leaks.
        var projectObjects = game.World.Scenes.Project!.Scope.Resolve<IEnumerable<IDisposable>>();
        object[] levelObjects =
        [
            scene,
            .. scene.Root.FindAll<Node>(),
            .. scene.Root.FindAll<Component>(),
            .. game.Get<IEnumerable<IInitializable>>().Except(game.World.Scenes.Project.Scope.Resolve<IEnumerable<IInitializable>>()),
            .. game.Get<IEnumerable<IDisposable>>().Except(projectObjects),
        ];

        game.ChangeLevel(destination);
        // The change needs steps to take place, and the old level must be gone before its
        // references are judged.
        game.Run(seconds: 1);
        return [.. levelObjects.Select(each => new WeakReference(each))];
    }
}
