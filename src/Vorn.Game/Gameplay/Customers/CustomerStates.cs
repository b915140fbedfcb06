/*
 * Drives a visit as a chain of states that CustomerStateMachine registers and that share the
 * machine as their context. Spawning and entering pass straight on to the first stall, and leaving
 * walks to the nearest despawn point, where DespawnState releases the view and the machine. The
 * stall and register states only start a wait: the matching finishing state has to be entered from
 * outside for the visit to go on.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.State;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

// A customer's visit, in the order it happens.

internal sealed class SpawnState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<EnterShopState>();
}

internal sealed class EnterShopState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<StallQueueState>();
}

/// <summary>The stall ends this state when the line's last good lands.</summary>
internal sealed class StallQueueState(CustomerStateMachine customer, StallsController stallsController) : IState
{
    private IInteractionPoint? _point;

    public void Enter()
    {
        var kind = customer.CurrentStallProductType;
        _point = stallsController.GetNearestCustomerPoint(kind, customer.CustomerView.Position);
        // Taken before the walk starts and given back in Exit, so the point stays reserved during
        // both the walk and the wait.
        _point.IsAvailable = false;
        // The customer joins the queue on arrival, not at the start of the walk.
        customer.CustomerView.GoTo(_point.Position, _point.GetLookAtPosition(), () => stallsController.PutInStallQueue(kind, customer));
    }

    public void Exit() => _point?.IsAvailable = true;
}

internal sealed class FinishStallQueueState(CustomerStateMachine customer) : IState
{
    public void Enter()
    {
        // True means that another line is waiting at its stall; after the last line the customer
        // goes to pay.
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

/// <summary>The register ends this state after the payment.</summary>
internal sealed class CashRegisterQueueState(CustomerStateMachine customer, CashRegistersController cashRegistersController) : IState
{
    public void Enter()
    {
        customer.CustomerView.CustomerMindCloud.SetCashRegisterState();
        cashRegistersController.PutInNearestCashRegisterQueue(customer);
    }
}

internal sealed class FinishCashRegisterQueueState(CustomerStateMachine customer) : IState
{
    public void Enter() => customer.Enter<ExitShopState>();
}

internal sealed class ExitShopState(CustomerStateMachine customer, ShopNavigator shopNavigator) : IState
{
    public void Enter()
    {
        var view = customer.CustomerView;
        view.CustomerMindCloud.SetExitShopState();
        // No look-at position is given, and arrival itself enters DespawnState.
        view.GoTo(Utils.GetNearestPoint(view.Position, shopNavigator.AvailableCustomerDespawnPoints), null, customer.Enter<DespawnState>);
    }
}

internal sealed class DespawnState(CustomerStateMachine customer, ScreenNavigationSystem screenNavigationSystem, PlayerPrefsHelper preferences)
    : IState
{
    public void Enter()
    {
        if (customer.IsRateUsTrigger && preferences.CanShowRateUs)
        {
            screenNavigationSystem.Show<RateUsPopupView>();
        }

        // The view goes first, because disposing of the machine raises Disposed, and its handler
        // may spawn the next customer at once.
        customer.CustomerView.Dispose();
        customer.Dispose();
    }
}
