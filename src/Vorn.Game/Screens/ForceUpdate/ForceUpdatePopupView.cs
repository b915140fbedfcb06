/*
 * Passes throttled clicks on the update button to the presenter, which holds the link and opens
 * it.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.ForceUpdate;

public sealed class ForceUpdatePopupView : ProtoScreenView
{
    public event Action? ClickedUpdateButton;

    public required UiButton updateButton { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        updateButton.ActionWithThrottle(() => ClickedUpdateButton?.Invoke());
    }
}
