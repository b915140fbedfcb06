using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.CashRegisters;

/// <summary>The line at a cash register. Point 0 is at the counter.</summary>
public sealed class CustomerQueue(InteractionPoints interactionPoints)
{
    private readonly Queue<CustomerStateMachine> _customers = new();

    /// <summary>Raised when the head of the line has arrived at the counter.</summary>
    public event Action<CustomerStateMachine>? CustomerBecameFirst;

    public int Count => _customers.Count;

    public void AddCustomer(CustomerStateMachine customer)
    {
        _customers.Enqueue(customer);
        Place(customer, Count - 1);
    }

    public void Dequeue()
    {
        _customers.Dequeue();
        foreach (var (index, customer) in _customers.Index())
        {
            Place(customer, index);
        }
    }

    private void Place(CustomerStateMachine customer, int index)
    {
        if (index == 0)
        {
            customer.CustomerView.GoTo(interactionPoints[0].Position, null, () => CustomerBecameFirst?.Invoke(customer));
            return;
        }

        // Those beyond the end of the row share its last point.
        var point = Math.Min(index, interactionPoints.points.Count - 1);
        customer.CustomerView.GoTo(interactionPoints[point].Position, interactionPoints[Math.Max(point - 1, 0)].Position, null);
    }
}
