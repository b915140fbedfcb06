/*
 * Runs the stock and the queue of one stall. Goods come in through TrySendProduct from workers,
 * through StartUnloading from the character, or through CreateProducts at the start.
 * ServeCustomers runs each frame and hands them out to the customers added by AddCustomer. The
 * views in _productViews and the count in StallDataProxy describe the same stock and must change
 * together. RefreshWork is raised when a customer joins and when a good is added by AddProduct or
 * handed out.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Stalls;

/// <summary>Displays one kind of good and hands it to every waiting customer at one good a second.</summary>
public sealed class Stall
{
    private const float ProductReceivingInterval = 0.1f;
    private const float ProductSendingInterval = 1;

    private readonly StallView _view;
    private readonly CharacterPresenter _characterPresenter;
    private readonly ProductFactory _productFactory;
    private readonly ProductSlots _productViews = new();
    private readonly List<WaitingCustomer> _customers = [];
    /// <summary>
    /// Set only while the character is unloading, which TrySendProduct reads as a sign that more
    /// goods are coming.
    /// </summary>
    private IDisposable? _characterDisposable;

    public Stall(StallView view, IStallDataProxy dataProxy, CharacterPresenter characterPresenter, ProductFactory productFactory)
    {
        (_view, StallDataProxy, _characterPresenter, _productFactory) = (view, dataProxy, characterPresenter, productFactory);
        view.InteractionArea.WatchCharacter(StartUnloading, StopUnloading);
        view.EveryFrame(ServeCustomers);
    }

    public event Action<WorkRefreshParameters>? RefreshWork;

    public IStallDataProxy StallDataProxy { get; }

    public PurchaseType PurchaseType => StallDataProxy.Id;

    public bool IsEmpty => StallDataProxy.IsEmpty;

    public int TotalCustomers => _customers.Count;

    private ProductType ProductType => StallDataProxy.ProductType;

    public IEnumerable<CustomerStateMachine> GetCustomers() => _customers.Select(waiting => waiting.Customer);

    public IInteractionPoint GetNearestCustomerPoint(Vector3 searchPosition) =>
        _view.CustomerInteractionPoints.GetNearestInteractionPoint(searchPosition);

    public void RefreshWorkByProvider() => RefreshWork?.Invoke(new WorkRefreshParameters(PurchaseType));

    public void AddCustomer(CustomerStateMachine customerStateMachine)
    {
        // Negative infinity makes the time since the last good infinite, so a new customer is
        // served on the next frame with stock.
        _customers.Add(new WaitingCustomer(customerStateMachine, LastSendingTime: double.NegativeInfinity));
        RefreshWorkByProvider();
    }

    /// <summary>Refuses a shelver's good when the player, unloading here, already carries enough to fill the stall.</summary>
    public bool TrySendProduct(ProductView productView)
    {
        // With room for 10, 7 goods on the stall and 3 carried by the unloading player, 7 + 3
        // reaches the capacity and the shelver is refused. The type is written with its namespace
        // because the plain name means the property here.
        var promised = _characterDisposable is null ? 0 : _characterPresenter.GetProductsNumber(ProductType);
        if (_productViews.Count + promised >= State.Proxies.Shop.StallDataProxy.ProductCapacity)
        {
            return false;
        }

        AddProduct(productView, callback: null);
        return true;
    }

    public void AddProduct(ProductView productView, Action? callback)
    {
        // The good takes its slot and is counted before it jumps, so fullness includes goods in
        // the air. Only the feedback and the callback wait for the landing.
        var slot = _view.GetProductPosition(_productViews.Add(productView));
        productView.SetParent(_view.ProductsRoot);
        productView.JumpWithScaleToPosition(slot.Position, slot.LocalRotation, Landed, ProductView.FastMovingDuration);
        StallDataProxy.AddProduct();
        RefreshWorkByProvider();

        void Landed()
        {
            _view.PlayStocked();
            callback?.Invoke();
        }
    }

    /// <summary>Lays goods out without any motion.</summary>
    public void CreateProducts(int productsCount)
    {
        for (var i = 0; i < productsCount; i++)
        {
            // The slot is looked up before the good is added because the factory needs its
            // position to create the view.
            var slot = _view.GetProductPosition(_productViews.LowestFree);
            var product = _productFactory.Create(new ProductViewInfo(ProductType, slot.Position, slot.Rotation));
            product.SetParent(_view.ProductsRoot);
            _productViews.Add(product);
            StallDataProxy.AddProduct();
        }
    }

    /// <summary>Only what the character carries on entering is unloaded.</summary>
    private void StartUnloading()
    {
        // Ends any earlier transfer, so that two timers cannot unload at once.
        StopUnloading();
        var left = _characterPresenter.GetProductsNumber(ProductType);
        if (left == 0)
        {
            return;
        }

        _characterDisposable = _view.Every(ProductReceivingInterval, () =>
        {
            // A full stall pauses the transfer without using up the count, so unloading resumes
            // once a customer takes a good.
            if (StallDataProxy.IsFull)
            {
                return;
            }

            // The tick after the last good ends the transfer: with 2 carried, two ticks take goods
            // and the third finds 0 and stops. A tick that receives no product still lowers the
            // count.
            if (left-- == 0)
            {
                StopUnloading();
            }
            else if (_characterPresenter.ReceiveProduct(ProductType) is { } product)
            {
                AddProduct(product, _characterPresenter.FeelLanding);
            }
        });
    }

    private void StopUnloading()
    {
        _characterDisposable?.Dispose();
        _characterDisposable = null;
    }

    private void ServeCustomers()
    {
        var now = _view.World.Time.Game.Now;
        // Customers who joined earlier come first when stock is short, and the loop ends as soon
        // as the stall is empty.
        for (var i = 0; i < _customers.Count && !IsEmpty; i++)
        {
            var (customer, lastSendingTime) = _customers[i];
            if ((float)(now - lastSendingTime) < ProductSendingInterval)
            {
                continue;
            }

            // The time is kept for each customer, so one customer's wait does not hold up the
            // others.
            _customers[i] = new WaitingCustomer(customer, now);
            HandProductTo(customer);
            if (customer.IsFullCurrentProduct())
            {
                // Stepping back keeps the next customer from being skipped: after index 1 is
                // removed, the former index 2 stands at 1 and is visited next.
                _customers.RemoveAt(i--);
            }
        }
    }

    private void HandProductTo(CustomerStateMachine customer)
    {
        var product = _productViews.TakeTop();
        StallDataProxy.RemoveProduct();
        RefreshWorkByProvider();
        customer.SendProduct(product, () =>
        {
            // ServeCustomers drops a full customer from the list at once, but the change of state
            // waits for this callback.
            if (customer.IsFullCurrentProduct())
            {
                customer.Enter<FinishStallQueueState>();
            }
        });
    }

    private readonly record struct WaitingCustomer(CustomerStateMachine Customer, double LastSendingTime);
}
