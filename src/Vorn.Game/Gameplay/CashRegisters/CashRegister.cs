/*
 * Joins a customer queue, a checkout and a coin pile into one counter. A customer who reaches the
 * head of the queue turns to the cashier's place and is then held as waiting. TryServe starts the
 * checkout once there is both a waiting customer and someone to serve, so whichever of these
 * changes calls it. Payment fills the pile and moves the queue up, which in time brings the next
 * customer to the counter.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.CashRegisters;

/// <summary>Serves the head of its queue as soon as a cashier or the character stands at the counter.</summary>
public sealed class CashRegister
{
    private readonly CashRegisterView _view;
    private readonly Checkout _checkout;
    private readonly CharacterPresenter _characterPresenter;
    private CustomerStateMachine? _waitingCustomer;
    private bool _isCharacterInInteractionArea;
    /// <summary>
    /// Once set it stays set, and from then on the character's coming and going no longer matters
    /// to serving.
    /// </summary>
    private bool _isCashierInWorkplace;

    public CashRegister(CashRegisterView view, CoinPile coinPile, Checkout checkout, CharacterPresenter characterPresenter)
    {
        (_view, CoinPile, _checkout, _characterPresenter) = (view, coinPile, checkout, characterPresenter);
        CustomerQueue = new CustomerQueue(view.CustomerInteractionPoints);
        CustomerQueue.CustomerBecameFirst += OnCustomerBecameFirst;
        coinPile.Activate();
        view.InteractionArea.WatchCharacter(() => SetIsCharacterInside(true), () => SetIsCharacterInside(false));
    }

    public event Action? CustomerBecameFirst;

    /// <summary>The player, not a cashier, has begun to serve a customer.</summary>
    public event Action? CharacterActivatedCashRegister;

    public CustomerQueue CustomerQueue { get; }

    public CoinPile CoinPile { get; }

    public Node Transform => _view.Transform;

    public Vector3 GetFirstPositionInQueuePoint() => _view.CustomerInteractionPoints[0].Position;

    public void AddCashierInWorkspace()
    {
        _isCashierInWorkplace = true;
        TryServe();
    }

    private void SetIsCharacterInside(bool isInside)
    {
        _isCharacterInInteractionArea = isInside;
        // On leaving, this starts nothing unless a cashier is there. A checkout already begun is
        // not stopped.
        TryServe();
    }

    private void OnCustomerBecameFirst(CustomerStateMachine customer)
    {
        CustomerBecameFirst?.Invoke();
        customer.CustomerView.LookAt(_view.CashierPositionTransform.Position, () =>
        {
            // Set only after the turn has ended, so goods are not packed while the customer is
            // still turning.
            _waitingCustomer = customer;
            TryServe();
        });
    }

    private void TryServe()
    {
        if (_waitingCustomer is not { } customer || !(_isCashierInWorkplace || _isCharacterInInteractionArea))
        {
            return;
        }

        // Cleared before the checkout starts, so that a character who steps out and in again
        // cannot start a second one for the same customer.
        _waitingCustomer = null;
        if (!_isCashierInWorkplace)
        {
            CharacterActivatedCashRegister?.Invoke();
            _characterPresenter.FeelLanding();
        }

        _checkout.StartCashRegisterCalculation(_view, customer, onPaid: total =>
        {
            CoinPile.Receive(total, customer.CustomerView.CoinsStartPosition);
            // Only now do the others move up; until payment the served customer keeps the head of
            // the queue and counts in its length.
            CustomerQueue.Dequeue();
            customer.Enter<FinishCashRegisterQueueState>();
        });
    }
}
