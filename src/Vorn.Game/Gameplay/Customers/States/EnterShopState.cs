/*
 * Passes straight on to the first stall, without waiting for anything.
 */
using Vorn.Game.Frame.States;

namespace Vorn.Game.Gameplay.Customers.States;

internal sealed class EnterShopState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<StallQueueState>();
}
