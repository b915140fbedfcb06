/*
 * Checks how purchases are paid, completed, announced and restored. Completing one purchase starts
 * others, so a single payment can set off a chain of events. The tests follow such chains through
 * the subscriptions, cut them with crashes or edited saves, and compare the state after a restart
 * with the state before. The last test moves between two shops to show that each keeps its own
 * purchases. Describe supplies the snapshot that the crash test compares.
 */
using R3;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.State.Proxies.Shop;

public sealed class PurchasesTests
{
    [Fact]
    public void The_whole_shop_can_be_paid_for_with_a_crash_in_and_after_every_purchase()
    {
        // More than the whole shop costs, so a package of this size completes any purchase and the
        // wallet does not run dry.
        const int Purse = 10_000;
        using var game = TestGame.StartEmptyShop(Saves.NewGame with { Coins = Purse });
        // Only these three are started by hand. Completions start the rest, and the loop ends when
        // nothing is in progress.
        Array.ForEach([CashRegister1, MineCopper2, Stall2], game.Purchases.StartPurchase);

        while (game.Purchases.GetPurchasesInProgress() is [var next, ..])
        {
            // One coin leaves a purchase part paid and the second package finishes it, so both
            // states go through a crash. No price met here may be 1, because paying for a
            // completed purchase throws.
            foreach (var package in (long[])[1, Purse])
            {
                game.Purchases.GetPurchaseDataProxy(next).BuyObjectPart(package);
                var before = Describe(game);
                Assert.Equal(before, Describe(game.Crash()));
            }
        }

        Assert.Equal(Saves.BuyingOrder.Order(), Enum.GetValues<PurchaseType>().Where(game.Purchases.IsPurchased));
        Assert.Equal(31, Saves.BuyingOrder.Count);
        // The full price of the shop is 7124, so a coin lost or charged twice in any of the
        // crashes shows here.
        Assert.Equal(Purse - 7124, game.Coins);
        Assert.Equal(PurchasesHelper.Productions.Order(), game.Get<IProductionsDataProxy>().GetUnlockedProductions().Order());
        Assert.Equal(PurchasesHelper.Stalls, game.Get<IStallsDataProxy>().GetUnlockedStalls().Order());
        Assert.Equal(6, game.Get<IWorkersDataProxy>().GetPurchasedWorkers().Count);
    }

    [Fact]
    public void A_package_pays_no_more_than_the_wallet_holds_and_the_price_needs()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 3 });
        var mine = game.Purchases.GetPurchaseDataProxy(MineCopper2);

        // Ten are offered but the wallet holds 3, so 3 are paid and 24 - 3 = 21 remain. An empty
        // wallet then throws.
        mine.BuyObjectPart(10);
        Assert.Equal((0, 21), (game.Coins, mine.InsufficientPayment.CurrentValue));
        Assert.Throws<InvalidOperationException>(() => mine.BuyObjectPart(1));

        game.Get<ICoinWalletDataProxy>().AddToWallet(100);
        // Fifty are offered but 21 are needed, so 100 - 21 = 79 stay in the wallet.
        mine.BuyObjectPart(50);
        Assert.Equal(79, game.Coins);
        Assert.Equal(["buy_spot name=MineCopper2 price=24 level=Level1"], game.Analytics(DevToDevKeys.buy_spot));
        Assert.Throws<InvalidOperationException>(() => mine.BuyObjectPart(1));
        Assert.Throws<InvalidOperationException>(() => game.Purchases.StartPurchase(MineCopper2));
    }

    [Fact]
    public void A_completion_is_announced_after_its_station_and_a_free_purchase_completes_inside_its_start()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(Stall3));
        var heard = new List<string>();
        game.Get<IProductionsDataProxy>().ProductionUnlocked.Subscribe(type => heard.Add($"built {type}"));
        game.Purchases.CompletedPurchasing.Subscribe(type => heard.Add($"completed {type}"));
        game.Purchases.StartedPurchasing.Subscribe(type => heard.Add($"started {type}"));

        game.Buy(Blacksmith2);

        // Expansion1 is free, so it completes while it is being started. Its completion starts
        // Stall4, and only then is its own start announced, which puts "started Expansion1" last.
        Assert.Equal(
            [
                "built Blacksmith2", "completed Blacksmith2", "started CarrierA", "started Cashier1",
                "completed Expansion1", "started Stall4", "started Expansion1",
            ],
            heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_chain_that_a_crash_cut_goes_on_at_the_next_start(int startsSaved)
    {
        // Listed in the order of their starts. The save keeps the first startsSaved of them and
        // loses the others, as if the game had died partway through the chain: 3 loses just
        // Stall4, and 0 loses all four.
        PurchaseType[] opened = [CarrierA, Cashier1, Expansion1, Stall4];
        using var game = TestGame.StartEmptyShop(Saves.UpTo(Blacksmith2) with
        {
            Change = save => save.GetCurrentLevelModel().purchaseModels
                .RemoveAll(each => opened[startsSaved..].Contains(each.purchaseType)),
        });

        Assert.True(game.Purchases.IsPurchased(Expansion1));
        // The result is the same wherever the chain was cut. MineCopper3 was already in progress,
        // and Expansion1 is missing because it completed.
        Assert.Equal([MineCopper3, CarrierA, Cashier1, Stall4], game.Purchases.GetPurchasesInProgress());
    }

    [Fact]
    public void Each_shop_keeps_its_own_purchases_and_is_announced_afresh_on_return()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(ShelverA));
        var levels = game.Get<ILevelsDataProxy>();
        var stalls = game.Get<IStallsDataProxy>();
        // Puts a good on the stall, so that the empty stall on return shows that goods do not
        // survive the journey.
        stalls.GetStallDataProxy(Stall1).AddProduct();
        Assert.Throws<InvalidOperationException>(() => levels.ChangeLevel(LevelType.Level1));

        Travel(LevelType.Level2);
        // Without a level the question concerns the current shop; with one it concerns that shop,
        // wherever the player is.
        Assert.Equal((false, true), (game.Purchases.IsPurchased(Stall1), game.Purchases.IsPurchased(LevelType.Level1, Stall1)));
        Assert.Equal([VornItemState.Opened, VornItemState.Active], game.Saved.vornIncomeModels.Select(income => income.state));
        Assert.Equal(LevelType.Level2, levels.GetNextLevel());

        // Both lists start recording in the second shop, so they hold just what the return to the
        // first one announces.
        using var announcedStalls = stalls.StallUnlocked.ToLiveList();
        using var announcedWorkers = game.Get<IWorkersDataProxy>().PurchasedWorker.ToLiveList();
        Travel(LevelType.Level1);
        Assert.Equal(PurchasesHelper.Stalls.Take(3), announcedStalls);
        Assert.Equal([WorkerType.Shelver_A, WorkerType.Player], announcedWorkers);
        Assert.True(stalls.GetStallDataProxy(Stall1).IsEmpty);

        // The new level need not be current when ChangeLevel returns, so game time runs until it
        // is.
        void Travel(LevelType level)
        {
            levels.ChangeLevel(level);
            game.RunUntil(() => levels.CurrentLevel == level);
        }
    }

    /// <summary>
    /// Puts the coins, part payments, open purchases and unlocked stations and workers into one
    /// string. Text keeps the state from before a crash, when the game itself has moved on, and it
    /// makes order count too.
    /// </summary>
    private static string Describe(TestGame game) => string.Join(' ', (object[])
    [
        game.Coins,
        .. Enum.GetValues<PurchaseType>().Where(game.Purchases.IsPurchasing)
            .Select(type => (type, game.Purchases.GetPurchaseDataProxy(type).ConstructionPayment.CurrentValue)),
        .. game.Purchases.GetPurchasesInProgress(),
        .. game.Get<IProductionsDataProxy>().GetUnlockedProductions(),
        .. game.Get<IStallsDataProxy>().GetUnlockedStalls(),
        .. game.Get<ICashRegistersDataProxy>().GetUnlockedCashRegisters(),
        .. game.Get<IWorkersDataProxy>().GetPurchasedWorkers(),
        .. Enum.GetValues<BlacksmithType>().Select(type => game.Get<IBlacksmithsDataProxy>().GetDataProxy(type).IsOpen),
    ]);
}
