/*
 * Starts a visit by handing over to EnterShopState at once.
 */
using Vorn.Game.Frame.States;

namespace Vorn.Game.Gameplay.Customers.States;

public sealed class SpawnState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<EnterShopState>();
}
