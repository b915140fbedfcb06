using Vorn.Game.Frame.States;

namespace Vorn.Game.Gameplay.Customers.States;

internal sealed class SpawnState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<EnterShopState>();
}
