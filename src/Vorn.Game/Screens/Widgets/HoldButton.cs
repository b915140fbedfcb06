/*
 * Turns presses into clicks with one timer, first for the hold delay and then for the repeat.
 * Released after 0.3 seconds it clicks once, on release; held for 0.75 it clicks at about 0.5, 0.6
 * and 0.7, and not on release.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Widgets;

/// <summary>Clicks once when tapped, and over and over while held down.</summary>
public sealed class HoldButton : Component, IPointerHandler
{
    private const float HoldDelay = 0.5f;
    private const float RepeatInterval = 0.1f;

    private IDisposable? _timer;
    private bool _isTap;

    public event Action? Clicked;

    public void OnPointerDown(Vector2 position)
    {
        _isTap = true;
        _timer = After(HoldDelay, () =>
        {
            _isTap = false;
            // Stored before the first held click, so a handler that disables the button also ends
            // the repeat.
            _timer = Every(RepeatInterval, () => Clicked?.Invoke());
            Clicked?.Invoke();
        });
    }

    public void OnPointerUp(Vector2 position)
    {
        _timer?.Dispose();
        if (_isTap)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        _timer?.Dispose();
        // A release after disabling must not count as a tap.
        _isTap = false;
    }
}
