/*
 * Plays one game to a goal while SaveRecorder collects snapshots of what it writes, then hands the
 * kept ones to CarryOn. Each call there starts a separate TestGame from one snapshot, lets
 * AutoPlayer finish the tutorial and earn, and buys the rest until no purchase is in progress.
 */
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

public sealed class EverySaveTests(ITestOutputHelper output)
{
    [Fact]
    public void The_game_can_be_carried_on_from_any_save()
    {
        using var game = TestGame.Start();
        var recorder = new SaveRecorder(game);
        var player = new AutoPlayer(game);
        player.PlayUntil(
            () => LongTests.AreOn ? player.HasBoughtEverything : game.Purchases.IsPurchased(PurchaseType.Blacksmith1), timeoutMinutes: 300);

        Trials.Run(recorder.Kept, CarryOn);
        output.WriteLine($"Carried on from {recorder.Kept.Count} of {recorder.SavesSeen} saves.");
    }

    private static void CarryOn(Snapshot snapshot)
    {
        using var game = new TestGame();
        snapshot.Restart(game);
        // Comes after Restart, because the constructor looks up the scene and the views of a
        // launched game.
        using var watch = new FloorWatch(game);
        var player = new AutoPlayer(game);

        player.PlayUntil(() => game.IsTutorialFinished, timeoutMinutes: 3);
        player.PlayUntil(() => game.Register(PurchaseType.CashRegister1).CoinPile.Count > 0, timeoutMinutes: 5);

        // That shows that the shop earns. The coins for the rest are a gift, as it only remains to see that nothing is out of reach.
        while (game.Purchases.GetPurchasesInProgress().ToList() is [var next, ..])
        {
            Assert.True(game.PurchaseArea(next).IsEnabled, $"There is nowhere to pay for {next}.");
            game.Buy(next);
            game.Step();
        }

        // The loop also ends if the chain of purchases breaks off early, so the whole buying order
        // is checked.
        Assert.All(Saves.BuyingOrder, purchase => Assert.True(game.Purchases.IsPurchased(purchase)));
    }
}
