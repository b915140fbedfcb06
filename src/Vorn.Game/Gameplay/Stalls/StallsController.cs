/*
 * Creates a Stall for each unlocked stall view and answers questions about them by product or by
 * purchase type. Activate opens those already unlocked, listens for later ones through the base
 * class and lays out the first goods. Each stall's work events are passed on through RefreshWork,
 * while changes in stock and queues are checked here for overflow. Lookups by product throw until
 * the stall of that product is open.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Stalls;

/// <summary>The stalls of the level, one for each kind of good on sale.</summary>
public sealed class StallsController(
    IEnumerable<StallView> views, IStallsDataProxy stallsDataProxy, CharacterPresenter characterPresenter, ProductFactory productFactory)
    : StationsController<StallView>(views), IActivatable
{
    private const int DefaultProductsCount = 3;
    private const int MaxCalmQueue = 3;

    /// <summary>
    /// Keyed by product, so opening a second stall for the same product throws.
    /// </summary>
    private readonly OrderedDictionary<ProductType, Stall> _stalls = [];
    private bool _isTutorial;

    public event Action<WorkRefreshParameters>? RefreshWork;

    /// <summary>Half of the stalls or more are full.</summary>
    public event Action? StallsAreOverflow;

    /// <summary>Some stall has a crowd waiting.</summary>
    public event Action? CustomersAreOverflow;

    public void Activate()
    {
        // The stalls must be open before the loop can stock them. One unlocked later is not in
        // this loop and starts empty.
        OpenStations(stallsDataProxy.GetUnlockedStalls(), stallsDataProxy.StallUnlocked);
        foreach (var stall in _stalls.Values)
        {
            stall.CreateProducts(_isTutorial ? 0 : DefaultProductsCount);
        }
    }

    /// <summary>
    /// Has an effect only before Activate, which reads the flag once to leave the stalls empty.
    /// </summary>
    public void SetIsTutorial(bool isTutorial) => _isTutorial = isTutorial;

    public bool IsAvailableAnyStall() => _stalls.Count > 0;

    public List<ProductType> GetUnlockedStalls() => [.. _stalls.Keys];

    /// <summary>
    /// Gives null for a stall that is not open, where the lookups by product would throw.
    /// </summary>
    public Stall? GetStall(PurchaseType purchaseType) => _stalls.Values.FirstOrDefault(stall => stall.PurchaseType == purchaseType);

    public bool TrySendToken(ProductType productType, ProductView productView) => _stalls[productType].TrySendProduct(productView);

    public bool IsStallWithProductEmpty(ProductType outputProduct) => _stalls[outputProduct].IsEmpty;

    public int GetCustomersNearStall(ProductType outputProduct) => _stalls[outputProduct].TotalCustomers;

    public int GetTotalProductsOnStall(PurchaseType stall) => stallsDataProxy.GetStallDataProxy(stall).ProductsNumber.CurrentValue;

    public IInteractionPoint GetNearestCustomerPoint(ProductType productType, Vector3 searchPosition) =>
        _stalls[productType].GetNearestCustomerPoint(searchPosition);

    public Vector3 GetWorkerPosition(PurchaseType stallType) => Views[stallType].WorkerPosition;

    public Vector3 GetStallPosition(PurchaseType stallType) => Views[stallType].Position;

    public Node GetStallTransform(PurchaseType stallType) => Views[stallType].Node;

    public void PutInStallQueue(ProductType stallProductType, CustomerStateMachine customerStateMachine)
    {
        _stalls[stallProductType].AddCustomer(customerStateMachine);
        // The crowd begins with the fourth customer at one stall. The event is raised again for
        // each customer who joins any queue while such a crowd lasts.
        if (_stalls.Values.Any(stall => stall.TotalCustomers > MaxCalmQueue))
        {
            CustomersAreOverflow?.Invoke();
        }
    }

    public void RefreshWorkByProvider()
    {
        foreach (var stall in _stalls.Values)
        {
            stall.RefreshWorkByProvider();
        }
    }

    protected override bool IsPurchased(PurchaseType type) => stallsDataProxy.IsPurchased(type);

    protected override void Open(StallView view, bool isNew)
    {
        var dataProxy = stallsDataProxy.GetStallDataProxy(view.PurchaseType);
        var stall = new Stall(view, dataProxy, characterPresenter, productFactory);
        _stalls.Add(dataProxy.ProductType, stall);
        stall.RefreshWork += parameters => RefreshWork?.Invoke(parameters);
        // The property sends its current value on subscribing. Skipping it means that only real
        // changes in stock lead to a check, not the opening itself.
        Subscriptions.Add(dataProxy.ProductsNumber.Skip(1).Subscribe(_ => CheckStallsOverflow()));
        // Announces the work at a stall unlocked during play, which has no goods yet.
        if (isNew)
        {
            stall.RefreshWorkByProvider();
        }
    }

    private void CheckStallsOverflow()
    {
        // Doubling avoids the rounding of an integer half: with 3 open stalls, 1 full gives 2 and
        // is not enough, while 2 full give 4 and raise the event. Locked stalls do not count.
        if (2 * _stalls.Values.Count(stall => stall.StallDataProxy.IsFull) >= _stalls.Count)
        {
            StallsAreOverflow?.Invoke();
        }
    }
}
