/*
 * Makes controls tied to advertisements: a waiting state for a button, a triple reward button that
 * uses it, and a countdown badge. The nodes are built first, then a helper that holds them is
 * attached to the button or badge it serves.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Services.Ads;

namespace Vorn.Content.Screens;

internal static class AdWidgets
{
    private const float DialSize = 140;

    private static readonly ShapeSprite BadgeGround = new(Theme.Pill.Color, 44);

    /// <summary>While there is neither a ticket nor an advertisement, the button is greyed and a spinner stands for its icon.</summary>
    public static UiButton WaitsForAd(this UiButton button, UiImage icon)
    {
        // Measured from the icon as it is now, so the icon needs its final size first: 88 gives a
        // spinner of 66.
        var spinner = icon.Add(Widgets.Spinner(Palette.Ink, icon.Size.X * 0.75f).Hidden());
        new AdsButtonHelper { adsButton = button, adsIcon = icon, loader = new LoadingCircle { circle = spinner }.On(spinner) }.On(button);
        return button;
    }

    /// <summary>Trebles a reward for a ticket or an advertisement.</summary>
    public static UiButton TripleButton(out UiImage price) => Buttons
        .Fat(Theme.Violet, price = Widgets.Icon(Icons.Ad, 88), Labels.Outlined("CollectTriple", Theme.LargeSize))
        .Sized(500, Theme.ButtonHeight)
        .WaitsForAd(price);

    public static UiNode InterstitialBadge()
    {
        var timeLeft = Labels.Outlined(size: 52);
        var fill = Widgets.Spinner(Theme.Orange, DialSize);
        // The faint ring, 20 thick on a dial of 140, is the track under the fill, and the time is
        // added last to lie on top.
        var dial = Widgets.Icon(Theme.Ring(Color.White with { A = 0.2f }, DialSize / 7), DialSize).With(fill, timeLeft);
        var badge = new UiImage(BadgeGround, "Interstitial") { Padding = new Insets(10, 20, 10, 8) }
            .Sized(250, 236)
            .With(dial.At(Anchor.Top), Labels.Outlined("AdBreak", 40).Line(64).At(Anchor.BottomEdge));
        new InterstitialTimerBadge { toNextInterstitialTimeLeft = timeLeft, progressFill = fill, canvasGroup = badge }.On(badge);
        return badge;
    }
}
