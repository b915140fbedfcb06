using Vorn.Content.Models;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Tickets;

namespace Vorn.Content.Screens;

internal static class TicketsLayout
{
    private static readonly ShapeSprite Watched = new(Theme.Green, ShapeSprite.Round) { Outline = new(Theme.Green.Darker(0.5f), 5) };
    private static readonly ShapeSprite NotWatched = new(Theme.Sand, ShapeSprite.Round) { Outline = new(Theme.Sand.Darker(0.2f), 5) };

    public static Node Popup()
    {
        var claim = Buttons.Text(Theme.Green, "ClaimTickets");
        var amount = Labels.Outlined(size: 130).Saying($"×{TicketsPopupPresenter.FreeTicketsAmount}").Sized(220, 160);
        return new PopupFrame("TicketsGiftTitle") { HeaderColor = Theme.Orange }.Build(
            new TicketsPopupView { claimButton = claim },
            new UiImage(Theme.Well).Line(380).With(Widgets.Row(Widgets.Icon(Icons.TicketBundles[1], 350), amount)),
            Labels.Ink("TicketsGiftHint").Line(190),
            claim);
    }

    /// <summary>A row of pips that leads to a ticket. The room around the card takes its shadow off the screen with it.</summary>
    public static Node FreeTicketPanel()
    {
        WatchedAdPanel[] pips = [.. Enumerable.Range(0, FreeTicketPanelPresenter.WatchedAdsNumberForTicketReward).Select(_ => Pip())];
        var card = new UiImage(Theme.Panel).Sized(640, 240).With(
            Labels.Ink("FreeTicketHint", 40).Sized(570, 60).At(Anchor.Top, y: -22),
            new UiRow { Spacing = 16 }.At(Anchor.Bottom, y: 30).With(pips.Select(pip => pip.Node)).With(Widgets.Icon(Icons.Ticket, 130)));
        return new UiNode("Free ticket") { Components = [new FreeTicketPanelView { watchedAdPanels = pips }] }
            .Sized(640, 340)
            .At(Anchor.Center, y: -290)
            .With(card);
    }

    private static WatchedAdPanel Pip()
    {
        var disc = Widgets.Icon(NotWatched, 92).With(Widgets.Icon(Icons.Check, 56).Tinted(Palette.Panel));
        return new WatchedAdPanel { backgroundImage = disc, activeStateSprite = Watched, inactiveStateSprite = NotWatched }.On(disc);
    }
}
