using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Services.Ads;

namespace Vorn.Content.Screens;

internal static class AdWidgets
{
    /// <summary>While there is neither a ticket nor an advertisement, the button is greyed and a spinner stands for its icon.</summary>
    public static UiButton WaitsForAd(this UiButton button, UiImage icon)
    {
        var spinner = icon.Add(Widgets.Spinner(Palette.Ink, icon.Size.X * 0.75f).Hidden());
        new AdsButtonHelper { adsButton = button, adsIcon = icon, loader = new LoadingCircle { circle = spinner }.On(spinner) }.On(button);
        return button;
    }

    public static UiNode InterstitialBadge()
    {
        var timeLeft = Labels.Outlined(size: 40);
        var fill = Widgets.Spinner(Theme.Orange, 112);
        var dial = Widgets.Icon(Theme.Ring(Color.White with { A = 0.2f }, 16), 112).With(fill, timeLeft);
        var badge = new UiImage(Theme.Pill, "Interstitial") { Padding = new Insets(Left: 36, Right: 12) }.Sized(520, 136).With(
            new UiRow { Anchor = Anchor.Fill, Spacing = 14 }.With(Widgets.Icon(Icons.Ad, 96), Labels.Outlined("AdBreak"), dial));
        new InterstitialTimerBadge { toNextInterstitialTimeLeft = timeLeft, progressFill = fill, canvasGroup = badge }.On(badge);
        return badge;
    }
}
