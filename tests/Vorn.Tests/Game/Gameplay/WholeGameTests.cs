/*
 * Plays a fresh game with an AutoPlayer, first to the end of the tutorial and then through
 * Saves.BuyingOrder, one purchase at a time.
 */
using Vorn.Game.State.Proxies;
using Vorn.Tests.Harness;
using Xunit.Abstractions;

namespace Vorn.Tests.Game.Gameplay;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewPlayerFinishesTheTutorialAndBuildsTheWholeShop()
    {
        using var game = TestGame.Start();
        var player = new AutoPlayer(game);

        var minutes = player.PlayUntil(() => game.Get<ITutorialDataProxy>().IsTutorialFinished.CurrentValue, timeoutMinutes: 2);
        foreach (var purchase in Saves.BuyingOrder)
        {
            // The 60-minute limit applies to one purchase, while minutes keeps the running total
            // that is printed.
            minutes += player.PlayUntil(() => game.Purchases.IsPurchased(purchase), timeoutMinutes: 60);
            output.WriteLine($"{minutes,6:F1} min  {purchase}");
        }

        Assert.Empty(game.Purchases.GetPurchasesInProgress());
    }
}
