/*
 * Moves on to the next order line and its stall, or to the cash register after the last line.
 */
using Vorn.Game.Frame.States;

namespace Vorn.Game.Gameplay.Customers.States;

internal sealed class FinishStallQueueState(CustomerStateMachine customer) : IState
{
    public void Enter()
    {
        if (customer.TryChangeCurrentStall())
        {
            customer.Enter<StallQueueState>();
        }
        else
        {
            customer.Enter<CashRegisterQueueState>();
        }
    }
}
