/*
 * Shows the register in the customer's bubble and queues the customer at the nearest register,
 * then waits: nothing here moves the visit on.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Gameplay.CashRegisters;

namespace Vorn.Game.Gameplay.Customers.States;

/// <summary>The register ends this state after the payment.</summary>
internal sealed class CashRegisterQueueState(CustomerStateMachine customer, CashRegistersController cashRegistersController) : IState
{
    public void Enter()
    {
        customer.CustomerView.CustomerMindCloud.SetCashRegisterState();
        cashRegistersController.PutInNearestCashRegisterQueue(customer);
    }
}
