/*
 * Builds two views about free tickets: a popup with a prize and a claim button, and a panel that
 * counts watched ads with a row of pips. The amounts come from the presenters' constants, so the
 * layout follows when the rules change.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Tickets;

namespace Vorn.Content.Screens;

internal static class TicketsLayout
{
    private static readonly ShapeSprite NotWatched = new(Theme.Sand, ShapeSprite.Round) { Outline = new(Theme.Sand.Darker(0.2f), 5) };

    public static Node Popup()
    {
        // The same button goes to the view and into the layout, so the one the view listens to is
        // the one on screen.
        var claim = Buttons.Text(Theme.Green, "ClaimTickets");
        var amount = Labels.Golden(130).Saying($"×{TicketsPopupPresenter.FreeTicketsAmount}");
        return new PopupFrame("TicketsGiftTitle") { HeaderColor = Theme.Orange }.Build(
            new TicketsPopupView { claimButton = claim },
            Widgets.Prize(Icons.TicketBundles[1], amount, height: 380),
            Labels.Ink("TicketsGiftHint").Line(230),
            claim);
    }

    /// <summary>A row of pips that leads to a ticket. The room around the card takes its shadow off the screen with it.</summary>
    public static Node FreeTicketPanel()
    {
        // One pip for each ad that the reward asks for. The array is filled at once, so the panel
        // and the row below share the same pips.
        WatchedAdPanel[] pips = [.. Enumerable.Range(0, FreeTicketPanelPresenter.WatchedAdsNumberForTicketReward).Select(_ => Pip())];
        var card = new UiImage(Theme.Panel).Sized(600, 260).With(
            Labels.Ink("FreeTicketHint", 40).Sized(540, 84).At(Anchor.Top, y: -20),
            new UiRow { Spacing = 16 }.At(Anchor.Bottom, y: 30).With(pips.Select(pip => pip.Node)).With(Widgets.Icon(Icons.Ticket, 120)));
        return new UiNode("Free ticket") { Components = [new FreeTicketPanelView { watchedAdPanels = pips }] }
            .Sized(600, 360)
            .At(Anchor.Center, y: -320)
            .With(card);
    }

    private static WatchedAdPanel Pip()
    {
        var disc = Widgets.Tick(88);
        // Replaces the green disc that Tick brings, so that a new pip starts out as not watched.
        disc.Sprite = NotWatched;
        return new WatchedAdPanel { backgroundImage = disc, activeStateSprite = Theme.TickDisc, inactiveStateSprite = NotWatched }.On(disc);
    }
}
