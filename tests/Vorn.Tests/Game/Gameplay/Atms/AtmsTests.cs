/*
 * Checks how a player collects money by standing at a cash chest while the instant cash booster is
 * on offer. Each test starts a simulated game from a save, makes the offer, walks the player into
 * a chest's area and advances game time by set amounts. It then compares coins, tickets and the
 * chest's progress. The offer opens the areas, a hold of two seconds completes the deal, and a
 * ticket or a watched advertisement pays for it.
 */
using Vorn.Game.Gameplay.Atms;
using Vorn.Game.Screens.Widgets;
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
        // The extra expansion puts two chests on the floor, so the number of tickets can also
        // serve below as the index of the chest to use.
        using var game = TestGame.Start(Saves.AfterTutorial.And(PurchaseType.Expansion1) with { Tickets = tickets });
        var chests = game.Shown<AtmView>();
        Assert.Equal([false, false], chests.Select(chest => chest.InteractionArea.IsEnabled));
        game.Player.WalkTo(chests[tickets].InteractionArea.Node.Position);

        game.Offer(BadgeType.InstantCash);
        // 1.9 seconds stop just short of the two-second hold, so nothing may be paid yet; the next
        // 0.2 seconds carry it past.
        game.Run(seconds: 1.9f);
        Assert.All(chests, chest => Assert.Equal(["35"], game.VisibleTexts(chest.Node)));
        Assert.Equal(0, game.Coins);

        game.Run(seconds: 0.2f);
        if (tickets == 0)
        {
            game.WatchAd();
        }

        // The player is still standing in the area, so a second payout would show here as more
        // than 35 coins.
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
            // Three units along X take the player out of the area, while the other case leaves the
            // player in place and withdraws the offer.
            game.Player.WalkTo(game.Character.Position + 3 * Vector3.UnitX);
        }
        else
        {
            game.SwitchWindows(seconds: 1);
        }

        game.Run(seconds: 2);
        Assert.Equal((0, 1, 0, Vector3.One), (game.Coins, game.Tickets, chest.progress.Fill, chest.scaleTransform.LocalScale));
    }

    [Fact]
    public void With_neither_a_ticket_nor_an_advertisement_the_hold_still_runs_and_then_closes_the_chests_unpaid()
    {
        using var game = new TestGame().With(Saves.AfterTutorial);
        // The outage has to be set before Launch, which is why this test does not use
        // TestGame.Start.
        game.Outages.AdLoadsFail = true;
        var chest = Assert.Single(game.Launch().WaitForShop().Shown<AtmView>());
        game.Offer(BadgeType.InstantCash);
        game.Player.WalkTo(chest.InteractionArea);
        game.Run(seconds: 1);
        Assert.True(chest.InteractionArea.IsEnabled);
        Assert.InRange(chest.progress.Fill, 0.3f, 0.7f);
        Assert.Equal((true, 1f), (chest.icon.IsVisible, chest.icon.Color.A));
        Assert.DoesNotContain(chest.Node.FindAll<LoadingCircle>(), spinner => spinner.circle.IsVisible);

        // Together with the first second this makes 2.2, just past the end of the hold.
        game.Run(seconds: 1.2f);
        Assert.False(chest.InteractionArea.IsEnabled);
        Assert.False(game.IsAdShowing);

        // What comes later cannot pay for this hold, and the badge keeps its own offer.
        game.Get<ITicketsWalletDataProxy>().AddToWallet(1);
        game.Run(seconds: 3);
        Assert.Equal((0, 1, false), (game.Saved.coins, game.Saved.ticketsModel.tickets, chest.InteractionArea.IsEnabled));
        Assert.Equal(BoosterState.Available, game.Booster(BadgeType.InstantCash).State.CurrentValue);
    }
}
