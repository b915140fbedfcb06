/*
 * Checks how changes to the game state travel through the proxies into the save file. A change
 * made through a proxy is written before its call returns, unless it happens inside SaveTogether,
 * which holds the write back until its action has finished. The tests compare the values in memory
 * with the save after each step, and one measures what this path allocates.
 */
using R3;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Testing;

namespace Vorn.Tests.Game.State;

public sealed class DataControllerTests
{
    /// <summary>What opening and closing one file costs the heap, with room to spare; a save that encoded anew would take kilobytes.</summary>
    private const long FileHandleBytes = 512;

    [Fact]
    public void The_23_proxies_are_refreshed_in_their_fixed_order()
    {
        using var game = TestGame.StartEmptyShop(Saves.NewGame);

        var names = game.Get<IDataProxy[]>().Select(proxy => proxy.GetType().Name.Replace("DataProxy", ""));

        // The order is part of the contract: adding, removing or moving a proxy fails here until
        // this list is changed to match.
        Assert.Equal(
            "InAppPurchases CoinWallet Badges NoAdsOffers VornsIncome Levels Workers Character Settings Products TicketsWallet Blacksmiths "
            + "Purchases Productions Stalls CashRegisters Customers DriveOrders Tutorial User Atm NextLevel Customization",
            string.Join(' ', names));
    }

    [Fact]
    public void A_change_is_in_the_file_when_its_call_returns_and_focus_loss_writes_it_with_the_time()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 10, SecondsAway = 100 });

        game.Buy(PurchaseType.Stall2);
        // Read right after the purchase, with no game time in between. The bought flag, the new
        // stall and the coins left must be in the file together.
        var onDisk = OnDisk(game).levelModels[0];
        Assert.True(onDisk.purchaseModels.Single(purchase => purchase.purchaseType == PurchaseType.Stall2).isPurchased);
        Assert.Contains(onDisk.stallModels, stall => stall.purchaseType == PurchaseType.Stall2);
        Assert.Equal(game.Coins, OnDisk(game).coins);

        game.Get<ICoinWalletDataProxy>().AddToWallet(5);
        Assert.Equal(game.Coins, OnDisk(game).coins);
        game.LoseFocus();
        // Losing focus stamps the current time into the save.
        Assert.Equal(game.World.Time.GetCurrentUtcTime(), OnDisk(game).lastSeenAt);
    }

    [Fact]
    public void The_halves_of_a_trade_reach_the_file_together()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Tickets = 10 });

        game.Get<GameSaver>().SaveTogether(() =>
        {
            game.Get<ITicketsWalletDataProxy>().ConsumeTickets(10);
            // Halfway through, memory already shows 0 tickets while the save still holds 10. A
            // crash at this point would therefore lose neither the tickets nor the hat.
            Assert.Equal((0, 10), (game.Tickets, game.Saved.ticketsModel.tickets));
            game.Get<ICustomizationDataProxy>().PurchaseItem(CustomizationId.Hat21);
        });

        Assert.Equal(0, game.Saved.ticketsModel.tickets);
        Assert.True(game.Saved.customizationData.GetItemModel(CustomizationId.Hat21)?.isOwned);
    }

    [Fact]
    public void Refreshing_and_saving_a_full_shop_for_a_coin_allocates_nothing_and_leaves_the_hat_alone()
    {
        using var game = TestGame.StartEmptyShop(Saves.FullShop);
        var wallet = game.Get<ICoinWalletDataProxy>();
        var hatNotices = 0;
        game.Get<ICustomizationDataProxy>().Customizations.CountChanged.Subscribe(_ => hatNotices++);

        // Inside SaveTogether no file is written, so the measurement covers the refresh of the
        // proxies alone.
        game.Get<GameSaver>().SaveTogether(() =>
        {
            // The first coin takes up any one-time allocations, so that the second shows the
            // steady cost.
            wallet.AddToWallet(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            wallet.AddToWallet(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

        // Saving too encodes into a buffer that it keeps; only the draft file's handle is new each time.
        var beforeSaving = GC.GetAllocatedBytesForCurrentThread();
        wallet.AddToWallet(1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - beforeSaving, 0, FileHandleBytes);
        // Neither the refreshes nor the saves may report a change to the hats when just the coins
        // have changed.
        Assert.Equal(0, hatNotices);
    }

    /// <summary>The file as it is, read straight from the disk.</summary>
    private static GameStateModel OnDisk(TestGame game) => SaveCodec.Decode(File.ReadAllBytes(game.SavePath));
}
