/*
 * Leaves saved shops to run by themselves for simulated minutes and fails when any good stops
 * selling or a register takes nothing. The cases multiply seeds, upgrades and boosters, and each
 * plays in a game of its own. Counters for sales and queues are hooked up before the timed run and
 * fill themselves as the game steps, so the loop only compares each stretch with the state before
 * it. Once the time is up, the outputs of all unlocked productions have to be emptied.
 */
using R3;
using Vorn.Content.Models;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

public sealed class UnattendedShopTests(ITestOutputHelper output)
{
    private static readonly int MinutesPerCheck = LongTests.Pick(quick: 10, full: 20);
    /// <summary>
    /// A quick run makes a single check after 10 minutes, a full one makes six (120 / 20).
    /// </summary>
    private static readonly int Minutes = LongTests.Pick(quick: 10, full: 120);
    private static readonly PurchaseType[] Registers = [PurchaseType.CashRegister1, PurchaseType.CashRegister2];

    [Fact]
    public void A_fully_staffed_shop_keeps_selling_all_seven_goods()
    {
        var shops =
            from seed in Enumerable.Range(1, LongTests.Pick(quick: 1, full: 3))
            from isUpgraded in new[] { false, true }
            from isBoosted in new[] { false, true }
            select new Shop(seed, isUpgraded, isBoosted);

        Trials.Run(shops, LeaveAlone);
    }

    private void LeaveAlone(Shop shop)
    {
        using var game = TestGame.Start(shop.IsUpgraded ? Saves.UpgradedShop : Saves.FullShop, shop.Seed);
        using var watch = new FloorWatch(game);
        game.ForgivesDroppedPopups = true;
        var sold = CountGoodsSold(game);
        var longestQueues = MeasureLongestQueues(game);
        // Comes before the loop because the check over all goods would also pass on a dictionary
        // that lacks some of them.
        Assert.Equal(7, sold.Count);

        for (var minute = 0; minute < Minutes; minute += MinutesPerCheck)
        {
            // The dictionary goes on changing while the game runs, so it is copied here. Takings
            // builds a new array on each call and needs no copy.
            var (soldBefore, takingsBefore) = (sold.ToDictionary(), Takings(game));
            if (shop.IsBoosted)
            {
                GrantBoosters(game);
            }

            game.Run(seconds: MinutesPerCheck * 60);
            Assert.All(sold, good => Assert.True(good.Value > soldBefore[good.Key], $"No {good.Key} was sold after minute {minute}."));
            Assert.All(Takings(game).Zip(takingsBefore), register => Assert.True(register.First > register.Second, "A register is idle."));
        }

        output.WriteLine($"{shop}: sold {string.Join(" ", sold)}");
        output.WriteLine($"    takings {string.Join(" and ", Takings(game))}, longest queues {string.Join(" and ", longestQueues)}");
        AssertEveryOutputCanBeEmptied(game);
    }

    /// <summary>
    /// The subscriptions go on updating the dictionary after it is returned. A fall in stock counts
    /// as one sale whatever its size: from 5 to 3 adds one, from 3 to 5 adds nothing. Starting each
    /// good at zero keeps one that never sells visible to the check.
    /// </summary>
    private static Dictionary<ProductType, int> CountGoodsSold(TestGame game)
    {
        var sold = new Dictionary<ProductType, int>();
        var stalls = game.Get<IStallsDataProxy>();
        foreach (var stall in stalls.GetUnlockedStalls().Select(stalls.GetStallDataProxy))
        {
            sold[stall.ProductType] = 0;
            stall.ProductsNumber.Pairwise().Where(stock => stock.Current < stock.Previous).Subscribe(_ => sold[stall.ProductType]++);
        }

        return sold;
    }

    /// <summary>
    /// The array is returned while still all zeros and is raised after each step, so read it only
    /// when the run is over.
    /// </summary>
    private static int[] MeasureLongestQueues(TestGame game)
    {
        var longest = new int[Registers.Length];
        foreach (var (index, register) in Registers.Select(game.Register).Index())
        {
            game.Stepped += () => longest[index] = Math.Max(longest[index], register.CustomerQueue.Count);
        }

        return longest;
    }

    private static int[] Takings(TestGame game) => Array.ConvertAll(Registers, register => game.Register(register).CoinPile.Count);

    /// <summary>They run out one by one, so the shop also sees every change of pace.</summary>
    private static void GrantBoosters(TestGame game)
    {
        foreach (var booster in Enum.GetValues<BadgeType>().Where(type => type < BadgeType.InstantCash))
        {
            // The upper bound is exclusive: a quick run draws 300 to 599, just under the 600
            // seconds until the next check.
            game.Get<BadgesController>().ActivateBadge(booster, game.World.Random.Next(MinutesPerCheck * 30, MinutesPerCheck * 60));
        }
    }

    /// <summary>A good that can never be taken would hold its place for good.</summary>
    private static void AssertEveryOutputCanBeEmptied(TestGame game)
    {
        var productions = game.Get<ProductionsController>();
        foreach (var type in game.Get<IProductionsDataProxy>().GetUnlockedProductions())
        {
            // The condition does the work itself, taking at most one product per evaluation and
            // letting the game step in between.
            game.RunUntil(() =>
            {
                productions.TryReceiveProduct(type)?.Dispose();
                return productions.IsEmpty(type);
            });
        }
    }

    /// <summary>
    /// Its generated text names the case in the output and in the failures that Trials collects.
    /// </summary>
    private sealed record Shop(int Seed, bool IsUpgraded, bool IsBoosted);
}
