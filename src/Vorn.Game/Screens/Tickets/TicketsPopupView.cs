/*
 * Forwards throttled presses of the claim button as an event, leaving what a claim does to whoever
 * listens.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Tickets;

public sealed class TicketsPopupView : ProtoScreenView
{
    public event Action? ClickedClaimButton;

    public required UiButton claimButton { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        claimButton.ActionWithThrottle(() => ClickedClaimButton?.Invoke());
    }
}
