using R3;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Tests.Harness;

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
    public void A_change_is_in_the_file_when_its_call_returns_and_focus_loss_stamps_the_time()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 10, SecondsAway = 100 });

        game.Get<ICoinWalletDataProxy>().AddToWallet(5);
        Assert.Equal((15, 15), (game.Coins, game.Saved.coins));

        game.LoseFocus();
        Assert.Equal(game.World.Time.GetCurrentUtcTime(), game.Saved.lastSeenAt);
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
    public void Refreshing_a_full_shop_for_a_coin_allocates_nothing_and_leaves_the_hat_alone()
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

        Assert.Equal(0, hatNotices);
    }
}
