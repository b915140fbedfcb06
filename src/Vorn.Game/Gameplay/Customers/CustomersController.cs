/*
 * Spawns customers on a timer and keeps the list of those in the shop. Activate subscribes to the
 * tutorial, speed and purchase streams; once the tutorial is over, a spawn is tried at once and
 * then every five seconds. Each attempt goes through SpawnNextCustomer, which checks that the shop
 * can serve and has room, and asks GenerateOrder for an order. CreateNewCustomer builds the view
 * and the state machine, and DespawnCustomer drops the machine from the list when it is disposed.
 */
using R3;
using Vorn.Engine.Time;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>Decides when a customer walks in and with what order.</summary>
public sealed class CustomersController(
    ICustomersDataProxy customersDataProxy,
    IReadOnlyList<CustomerFactory> customerFactories,
    CustomerServices shop,
    ProductionsController productionsController,
    IPurchasesDataProxy purchasesDataProxy,
    ITutorialDataProxy tutorialDataProxy,
    IStallsDataProxy stallsDataProxy,
    Clocks clocks,
    Random random) : IActivatable, IDisposable
{
    private const float CustomerSpawnInterval = 5;
    /// <summary>
    /// An order of this many goods gets a cart; the larger number applies once six kinds are
    /// unlocked.
    /// </summary>
    private const int MinProductsNumberForCart = 4;
    private const int NextMinProductsNumberForCart = 5;
    private const int KindsForNextCartThreshold = 6;

    private readonly List<CustomerStateMachine> _customers = [];
    private readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Null until the first spawn after the tutorial. It also marks whether the timer has started,
    /// so it is kept apart from the other subscriptions.
    /// </summary>
    private IDisposable? _customerSpawnInterval;
    private bool _isTutorial;

    /// <summary>
    /// Customers now in the shop; the data proxy's value of the same name is the limit.
    /// </summary>
    public int CustomersCount => _customers.Count;

    public void Activate()
    {
        _compositeDisposable.Add(tutorialDataProxy.IsTutorialFinished.Subscribe(SetIsTutorial));
        customersDataProxy.UpdateCustomersCount();
        _compositeDisposable.Add(customersDataProxy.MovementSpeedMultiplier.Subscribe(SetMovementSpeedMultiplier));
        _compositeDisposable.Add(purchasesDataProxy.CompletedPurchasing.Subscribe(OnCompletedPurchasing));
    }

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _customerSpawnInterval?.Dispose();
    }

    public void SpawnTutorialCustomer() => SpawnNextCustomer(SpawnReason.ByInterval);

    public void SetIsTutorial(bool isTutorialFinished)
    {
        _isTutorial = !isTutorialFinished;
        TryCreateCustomerSpawnInterval();
    }

    /// <summary>
    /// Reaches only customers already listed; CreateNewCustomer applies the current value to new
    /// ones.
    /// </summary>
    public void SetMovementSpeedMultiplier(float speedMultiplier) =>
        _customers.ForEach(customer => customer.CustomerView.SetMovementSpeedMultiplier(speedMultiplier));

    private void OnCompletedPurchasing(PurchaseType purchaseType)
    {
        customersDataProxy.UpdateCustomersCount();
        if (purchaseType is PurchaseType.Blacksmith2 or PurchaseType.Blacksmith4)
        {
            SpawnNextCustomer(SpawnReason.RateUsTrigger);
        }
    }

    private void TryCreateCustomerSpawnInterval()
    {
        // Once the timer is set, a repeated signal changes nothing.
        if (_customerSpawnInterval is null && !_isTutorial)
        {
            SpawnNextCustomer(SpawnReason.ByInterval);
            _customerSpawnInterval = clocks.Game.Every(CustomerSpawnInterval, () => SpawnNextCustomer(SpawnReason.ByInterval));
        }
    }

    private void SpawnNextCustomer(SpawnReason spawnReason)
    {
        var isShopOpen = shop.StallsController.IsAvailableAnyStall()
            && shop.CashRegistersController.IsAvailableAnyCashRegister()
            && productionsController.IsAvailableAnyProduction();
        // With a limit of 5 and five customers inside, a timed customer is turned away, but a
        // rate-us one still becomes the sixth.
        var hasRoom = spawnReason == SpawnReason.RateUsTrigger || CustomersCount < customersDataProxy.CustomersCount.CurrentValue;
        // The order is generated last, and an empty one brings no customer.
        if (isShopOpen && hasRoom && GenerateOrder(spawnReason) is { Count: > 0 } order)
        {
            CreateNewCustomer(order, spawnReason);
        }
    }

    private List<OrderProductInfo> GenerateOrder(SpawnReason spawnReason)
    {
        var kindsMade = productionsController.GetUnlockedProductions();
        if (spawnReason == SpawnReason.RateUsTrigger)
        {
            // One piece of the last unlocked kind, without regard to demand or stock.
            return [new OrderProductInfo(kindsMade[^1], 1)];
        }

        // Demand counts customers, not pieces: one still missing three of a kind adds 1.
        var generator = new OrderGenerator(
            random,
            getDemand: kind => _customers.Count(customer => customer.HasUncollectedProductInOrder(kind)),
            isStallFull: kind => stallsDataProxy.GetStallDataProxy(kind) is { IsFull: true });
        // Only kinds with both an unlocked stall and an unlocked production are on sale. FindAll
        // keeps the stalls' order, which matters because the generator takes the last kind as the
        // newest.
        return generator.GenerateOrder(shop.StallsController.GetUnlockedStalls().FindAll(kindsMade.Contains));
    }

    private void CreateNewCustomer(List<OrderProductInfo> order, SpawnReason spawnReason)
    {
        var entrance = random.GetRandomElement(shop.ShopNavigator.AvailableEntrancePoints);
        var view = random.GetRandomElement(customerFactories).Create(new CustomerSpawnInfo(entrance.Position, entrance.Rotation));
        view.SetMovementSpeedMultiplier(customersDataProxy.MovementSpeedMultiplier.CurrentValue);

        var minProductsNumberForCart = productionsController.GetUnlockedProductions().Count >= KindsForNextCartThreshold
            ? NextMinProductsNumberForCart
            : MinProductsNumberForCart;
        var customer = new CustomerStateMachine(view, order, minProductsNumberForCart, shop)
        {
            IsRateUsTrigger = spawnReason == SpawnReason.RateUsTrigger,
        };
        customer.Disposed += DespawnCustomer;
        customer.Enter<SpawnState>();
        _customers.Add(customer);
    }

    /// <summary>During the tutorial no interval runs, and each customer sends in the next.</summary>
    private void DespawnCustomer(CustomerStateMachine customerStateMachine)
    {
        // Removed before the next spawn, so that the leaver no longer counts towards the limit or
        // the demand.
        _customers.Remove(customerStateMachine);
        if (_customerSpawnInterval is null)
        {
            SpawnNextCustomer(SpawnReason.ByInterval);
        }
    }
}
