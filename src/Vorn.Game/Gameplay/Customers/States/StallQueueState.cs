/*
 * Sends the customer to the nearest point for the current line's product and puts it in the
 * stall's queue on arrival.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Stalls;

namespace Vorn.Game.Gameplay.Customers.States;

/// <summary>The stall ends this state when the line's last good lands.</summary>
internal sealed class StallQueueState(CustomerStateMachine customer, StallsController stallsController) : IState
{
    private IInteractionPoint? _point;

    public void Enter()
    {
        var kind = customer.CurrentStallProductType;
        _point = stallsController.GetNearestCustomerPoint(kind, customer.CustomerView.Position);
        // Reserved for the walk and the wait, until Exit frees it.
        _point.IsAvailable = false;
        customer.CustomerView.GoTo(_point.Position, _point.GetLookAtPosition(), () => stallsController.PutInStallQueue(kind, customer));
    }

    public void Exit() => _point?.IsAvailable = true;
}
