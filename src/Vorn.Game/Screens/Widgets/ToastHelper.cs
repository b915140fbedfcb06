/*
 * Shows one toast at a time on a single label, with a later call replacing the toast before it.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Widgets;

/// <summary>A notice that fades in, stays for a while and fades out.</summary>
internal sealed class ToastHelper : Component
{
    private const float FadeDuration = 0.5f;

    private IDisposable? _stay;

    public required UiText label { get; init; }

    public void ShowToast(string text, float seconds)
    {
        // Otherwise the earlier toast's pending fade-out would hide the new text.
        _stay?.Dispose();
        label.StopTweens();
        label.Text = text;
        label.Opacity = 0;
        label.IsActive = true;
        label.TweenFade(1, FadeDuration);
        // With seconds at 2 the fade-in ends at 0.5, the fade-out starts at 2.5 and the label goes
        // at 3.
        _stay = After(FadeDuration + seconds, () => label.TweenFade(0, FadeDuration).OnComplete(Hide));
    }

    private void Hide()
    {
        label.IsActive = false;
        label.Opacity = 1;
    }
}
