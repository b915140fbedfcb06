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
    [Fact]
    public void The_23_proxies_are_refreshed_in_their_fixed_order()
    {
        using var game = TestGame.StartEmptyShop(Saves.NewGame);

        var names = game.Get<IDataProxy[]>().Select(proxy => proxy.GetType().Name.Replace("DataProxy", ""));

        Assert.Equal(
            "InAppPurchases CoinWallet Badges NoAdsOffers VornsIncome Levels Workers Character Settings Products TicketsWallet Blacksmiths "
            + "Purchases Productions Stalls CashRegisters Customers DriveOrders Tutorial User Atm NextLevel Customization",
            string.Join(' ', names));
    }

    [Fact]
    public void A_change_is_in_the_file_a_frame_later_and_focus_loss_writes_it_at_once_with_the_time()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 10, SecondsAway = 100 });
        var wallet = game.Get<ICoinWalletDataProxy>();

        wallet.AddToWallet(5);
        Assert.Equal((15, 10), (game.Coins, OnDisk(game).coins));
        game.Step();
        Assert.Equal(15, OnDisk(game).coins);
        Assert.Equal(15, game.Saved.coins);

        wallet.AddToWallet(5);
        game.LoseFocus();
        Assert.Equal((20, game.World.Time.GetCurrentUtcTime()), (OnDisk(game).coins, OnDisk(game).lastSeenAt));
    }

    [Fact]
    public void The_halves_of_a_trade_reach_the_file_together()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Tickets = 10 });

        game.Get<GameSaver>().SaveTogether(() =>
        {
            game.Get<ITicketsWalletDataProxy>().ConsumeTickets(10);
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

        game.Get<GameSaver>().SaveTogether(() =>
        {
            wallet.AddToWallet(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            wallet.AddToWallet(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

        // Saving too: the game thread only encodes the snapshot into a buffer that the writer takes.
        var beforeSaving = GC.GetAllocatedBytesForCurrentThread();
        wallet.AddToWallet(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - beforeSaving);
        Assert.Equal(0, hatNotices);
    }

    /// <summary>The file as it is, without waiting for the writer.</summary>
    private static GameStateModel OnDisk(TestGame game) => SaveCodec.Decode(File.ReadAllBytes(game.SavePath));
}
