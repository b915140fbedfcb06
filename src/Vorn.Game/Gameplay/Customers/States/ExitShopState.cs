/*
 * Shows a smile and walks the customer to the despawn point nearest to where it stands; arrival
 * enters DespawnState.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers.States;

internal sealed class ExitShopState(CustomerStateMachine customer, ShopNavigator shopNavigator) : IState
{
    public void Enter()
    {
        var view = customer.CustomerView;
        view.CustomerMindCloud.SetExitShopState();
        view.GoTo(Utils.GetNearestPoint(view.Position, shopNavigator.AvailableCustomerDespawnPoints), null, customer.Enter<DespawnState>);
    }
}
