using Vorn.Game.Gameplay.Atms;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.Atms;

public sealed class AtmsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Two_seconds_at_a_chest_pay_once_for_a_ticket_or_an_advertisement(int tickets)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.And(PurchaseType.Expansion1) with { Tickets = tickets });
        var chests = game.Shown<AtmView>();
        Assert.Equal([false, false], chests.Select(chest => chest.InteractionArea.IsEnabled));
        game.Player.WalkTo(chests[tickets].InteractionArea.Node.Position);

        game.Offer(BadgeType.InstantCash);
        game.Run(seconds: 1.9f);
        Assert.All(chests, chest => Assert.Equal(["35"], game.VisibleTexts(chest.Node)));
        Assert.Equal(0, game.Coins);

        game.Run(seconds: 0.2f);
        if (tickets == 0)
        {
            game.WatchAd();
        }

        game.Run(seconds: 3);
        Assert.Equal((35, 0), (game.Saved.coins, game.Saved.ticketsModel.tickets));
        Assert.DoesNotContain(chests, chest => chest.InteractionArea.IsEnabled);
        Assert.Equal(["booster_spawned type=ATM"], game.Analytics(DevToDevKeys.booster_spawned));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walking_off_or_losing_the_offer_ends_the_wait_and_costs_nothing(bool walksOff)
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Tickets = 1 });
        var chest = Assert.Single(game.Shown<AtmView>());
        game.Offer(BadgeType.InstantCash);
        game.Player.WalkTo(chest.InteractionArea);
        game.Run(seconds: 1);
        Assert.InRange(chest.progress.Fill, 0.5f, 0.7f);

        if (walksOff)
        {
            game.Player.WalkTo(game.Character.Position + 3 * Vector3.UnitX);
        }
        else
        {
            game.SwitchWindows(seconds: 1);
        }

        game.Run(seconds: 2);
        Assert.Equal((0, 1, 0, Vector3.One), (game.Coins, game.Tickets, chest.progress.Fill, chest.scaleTransform.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_to_pay_a_chest_stays_open_and_waits_until_a_ticket_or_an_advertisement_arrives(bool getsTicket)
    {
        using var game = new TestGame().With(Saves.AfterTutorial);
        game.Outages.AdLoadsFail = true;
        var chest = Assert.Single(game.Launch().WaitForShop().Shown<AtmView>());
        game.Offer(BadgeType.InstantCash);
        game.Player.WalkTo(chest.InteractionArea);
        game.Run(seconds: 3);
        var spinner = chest.Node.Find<LoadingCircle>().circle;
        Assert.Equal((true, 0, 0, true), (chest.InteractionArea.IsEnabled, chest.progress.Fill, game.Coins, spinner.IsVisible));

        if (getsTicket)
        {
            game.Get<ITicketsWalletDataProxy>().AddToWallet(1);
        }
        else
        {
            game.Outages.AdLoadsFail = false;
            game.Get<AdsManager>().LoadRewardedAd();
        }

        game.Run(seconds: 1.9f);
        Assert.Equal((false, 0), (spinner.IsVisible, game.Coins));
        game.Run(seconds: 0.2f);
        if (!getsTicket)
        {
            game.WatchAd();
        }

        Assert.Equal((35, 0), (game.Saved.coins, game.Saved.ticketsModel.tickets));
        Assert.False(chest.InteractionArea.IsEnabled);
    }
}
