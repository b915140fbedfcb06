/*
 * Ends a visit by showing the rate-us popup if it is due, then disposing of the view and the state
 * machine.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.State;

namespace Vorn.Game.Gameplay.Customers.States;

public sealed class DespawnState(
    CustomerStateMachine customer,
    ScreenNavigationSystem screenNavigationSystem,
    PlayerPrefsHelper preferences) : IState
{
    public void Enter()
    {
        if (customer.IsRateUsTrigger && preferences.CanShowRateUs)
        {
            screenNavigationSystem.Show<RateUsPopupView>();
        }

        // The view goes first, since disposing of the machine raises Disposed, which may spawn
        // another customer.
        customer.CustomerView.Dispose();
        customer.Dispose();
    }
}
