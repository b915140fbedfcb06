/*
 * Plays a new game with an automatic player from the tutorial to the last upgrade, once for each
 * seed and choice about boosters. Goals are awaited one after another, and each adds a line to a
 * diary that is printed before the final assertions, so it is still there when one of them fails.
 */
using System.Text;
using Vorn.Game.Services.Analytics;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_builds_the_whole_shop_and_buys_every_upgrade()
    {
        var players =
            from seed in Enumerable.Range(1, LongTests.Pick(quick: 1, full: 3))
            from takesBoosters in LongTests.Pick<bool[]>(quick: [true], full: [true, false])
            select new Playthrough(seed, takesBoosters);

        Trials.Run(players, Play);
    }

    private void Play(Playthrough playthrough)
    {
        using var game = TestGame.Start(playthrough.Seed);
        using var watch = new FloorWatch(game);
        var player = new AutoPlayer(game) { TakesBoosters = playthrough.TakesBoosters };
        var diary = new StringBuilder($"{playthrough}\n");

        var minutes = player.PlayUntil(() => game.IsTutorialFinished, timeoutMinutes: 2);
        // The list only sets the order in which progress is awaited and logged; the player does
        // the buying.
        foreach (var purchase in Saves.BuyingOrder)
        {
            PlayUntil(() => game.Purchases.IsPurchased(purchase), purchase.ToString());
        }

        PlayUntil(() => player.HasBoughtEverything, "the last upgrade");
        var wagons = game.Analytics(DevToDevKeys.order_complete).Count(order => order.Contains("type=drive"));
        output.WriteLine($"{diary}{wagons} wagons filled, {game.Analytics(DevToDevKeys.video_ads_watch).Count} advertisements watched");

        Assert.Empty(game.Purchases.GetPurchasesInProgress());
        // The reference save is turned into a model at the game's own clock, and only the number
        // of upgrades is compared.
        Assert.Equal(Saves.UpgradedShop.ToModel(game.WallClock.GetUtcNow()).CountUpgrades(), game.Saved.CountUpgrades());

        void PlayUntil(Func<bool> goal, string what)
        {
            // The limit of 90 minutes holds for each goal, while the total carries on from the
            // tutorial.
            minutes += player.PlayUntil(goal, timeoutMinutes: 90, what);
            diary.AppendLine($"{minutes,6:F1} min {game.Saved.CountUpgrades(),3} upgrades  {what}");
        }
    }

    private sealed record Playthrough(int Seed, bool TakesBoosters);
}
