/*
 * Follows the count of watched rewarded advertisements to the tickets it earns: a one-time gift of
 * four tickets at the fifth, and after that one ticket for every fourth. Start sets the saved
 * count and whether the gift was already given, WatchAd adds one advertisement, and the tests then
 * run just long enough for the popup or the sliding panel to appear. The saved model and the
 * analytics show that a reward was granted exactly once.
 */
using Vorn.Game.Screens.RateUs;
using Vorn.Game.Screens.Tickets;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Tickets;

public sealed class FreeTicketsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fifth_advertisement_brings_four_tickets_however_the_popup_is_clicked_away(bool claimsFirst)
    {
        using var game = Start(watched: 3, hadGift: false);
        WatchAd(game);
        game.Run(seconds: 0.6f);
        // This was the fourth advertisement. Before the gift, neither the popup nor the progress
        // panel may show at that count.
        Assert.False(game.Screens.IsAnyScreens() || IsPanelInView(game));

        WatchAd(game);
        game.Run(seconds: 0.3f);
        var popup = game.Find<TicketsPopupView>();
        game.Tap(claimsFirst ? popup.claimButton : popup.closeButton!);
        // Presses the other button straight after the first. Whichever comes first, the gift must
        // be paid once, as the single analytics event confirms.
        game.Click(claimsFirst ? popup.closeButton! : popup.claimButton);

        var saved = game.Saved.ticketsModel;
        Assert.Equal((4, 0, true), (saved.tickets, saved.watchedRewardedAdsNumber, saved.showedTicketsPopup));
        Assert.Equal(["ticket_added source=free_ticket amount=4"], game.Analytics(DevToDevKeys.ticket_added));
        Assert.False(game.Screens.IsAnyScreens());
    }

    [Fact]
    public void The_gift_waits_for_a_popup_that_the_reward_closes()
    {
        using var game = Start(watched: 4, hadGift: false);
        game.Open<RateUsPopupView>();

        // The fifth advertisement is watched with a popup open, and its reward closes that popup.
        // The gift has to wait for this and then appear by itself.
        game.Get<TicketOrAd>().Pay(AdsPlacement.x3_deliver, game.Screens.Close<RateUsPopupView>);
        game.WatchAd();
        game.Run(seconds: 0.3f);

        Assert.True(game.IsOpen<TicketsPopupView>());
    }

    [Fact]
    public void After_the_gift_every_fourth_advertisement_earns_a_ticket()
    {
        using var game = Start(watched: 2, hadGift: true);
        WatchAd(game);
        game.Run(seconds: 0.6f);
        var pips = game.Find<FreeTicketPanelView>().watchedAdPanels;
        Assert.True(IsPanelInView(game));
        // Two saved advertisements and this one light three of the four pips.
        Assert.Equal([true, true, true, false], pips.Select(pip => pip.backgroundImage.Sprite == pip.activeStateSprite));

        // The crash comes after the third advertisement, so the fourth completes the row only if
        // the count was already saved.
        WatchAd(game.Crash());
        // After 0.9 s the ticket is not yet paid; by 1.6 s it is, and the panel has left the
        // screen.
        game.Run(seconds: 0.9f);
        Assert.Equal(0, game.Tickets);
        game.Run(seconds: 0.7f);
        Assert.Equal((1, false), (game.Tickets, IsPanelInView(game)));

        game.Click(game.Offer(BadgeType.X2Income).availableBadge);
        // The ticket pays for the offer in place of an advertisement, so the count stays at 0.
        Assert.Equal((0, 0), (game.Tickets, game.Saved.ticketsModel.watchedRewardedAdsNumber));
    }

    [Fact]
    public void An_advertisement_that_interrupts_the_panel_does_not_double_the_ticket()
    {
        using var game = Start(watched: 3, hadGift: true);
        WatchAd(game);
        game.Run(seconds: 0.6f);
        // The fourth advertisement has filled the row and its panel is still in view when this one
        // is watched. The reward under way must be paid neither twice nor lost.
        WatchAd(game);
        game.Run(seconds: 2);

        Assert.Equal(1, game.Tickets);
    }

    private static TestGame Start(int watched, bool hadGift) => TestGame.Start(Saves.AfterTutorial with
    {
        Change = save => (save.ticketsModel.watchedRewardedAdsNumber, save.ticketsModel.showedTicketsPopup) = (watched, hadGift),
    });

    private static void WatchAd(TestGame game)
    {
        // Takes an offer that is paid with an advertisement while the player holds no ticket; the
        // badge must be available.
        game.Tap(game.Offer(BadgeType.InstantCash).availableBadge);
        game.WatchAd();
    }

    private static bool IsPanelInView(TestGame game)
    {
        // Brings the layout up to date first, since the answer depends on the panel's current
        // position. A Y at or beyond the screen height means it is out of view.
        game.World.Ui.Refresh();
        return game.Find<FreeTicketPanelView>().Node.Position.Y < game.World.ScreenSize.Y;
    }
}
