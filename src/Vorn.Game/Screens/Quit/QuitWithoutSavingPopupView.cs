/*
 * Passes the clicks on its two buttons on as events and leaves it to the subscriber to quit or to
 * close the popup.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Quit;

/// <summary>Asked when the window is closed while the game cannot be saved.</summary>
public sealed class QuitWithoutSavingPopupView : ProtoScreenView
{
    public event Action? QuitButtonClicked;

    public event Action? KeepPlayingButtonClicked;

    public required UiButton quitButton { get; init; }

    public required UiButton keepPlayingButton { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Reads the event at click time, so a handler may be added after the view is created.
        quitButton.ActionWithThrottle(() => QuitButtonClicked?.Invoke());
        keepPlayingButton.ActionWithThrottle(() => KeepPlayingButtonClicked?.Invoke());
    }
}
