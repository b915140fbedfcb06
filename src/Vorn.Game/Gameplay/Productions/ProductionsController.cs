/*
 * Builds a Production for each station that is opened and answers questions about them by
 * PurchaseType. Activate hands the base class the unlocked productions and the stream of later
 * unlocks; Open builds the production, stores it in _productions, relays its RefreshWork and
 * starts its generation. Views gives the scene objects, while _productions holds only what has
 * been opened, so before opening some lookups give null or a default and others throw. Callers who
 * are not sure that a production is open can ask GetProduction first.
 */
using R3;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>The mines and workshops of the level. Every search for a first match goes in the order they were opened.</summary>
public sealed class ProductionsController(
    IEnumerable<ProductionView> views,
    IProductionsDataProxy productionsDataProxy,
    ProductFactory productFactory,
    CharacterPresenter characterPresenter,
    AssetsProvider assetsProvider,
    UpgradeShowcase upgradeShowcase) : StationsController<ProductionView>(views), IActivatable
{
    private readonly OrderedDictionary<PurchaseType, Production> _productions = [];

    public event Action<WorkRefreshParameters>? RefreshWork;

    public void Activate() => OpenStations(productionsDataProxy.GetUnlockedProductions(), productionsDataProxy.ProductionUnlocked);

    public bool IsAvailableAnyProduction() => _productions.Count > 0;

    /// <summary>
    /// Gives kinds of goods, not productions: two open mines of the same ore yield one entry.
    /// </summary>
    public List<ProductType> GetUnlockedProductions() => [.. _productions.Values.Select(each => each.GeneratedProductType).Distinct()];

    public Production? GetProduction(PurchaseType purchaseType) => _productions.GetValueOrDefault(purchaseType);

    public ProductionView? GetProductionView(PurchaseType productionType) => Views.GetValueOrDefault(productionType);

    public PurchaseType? GetProductionByProduct(ProductType productType) => FindFirst(productType, needsProducts: false);

    /// <summary>
    /// When nothing is found, productionType holds the enum's default value, so it may be used only
    /// if the result is true.
    /// </summary>
    public bool TryGetAvailableProduction(ProductType productType, out PurchaseType productionType)
    {
        var found = FindFirst(productType, needsProducts: true);
        productionType = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>
    /// Like the other members that index _productions directly, this throws KeyNotFoundException
    /// for a production that is not open.
    /// </summary>
    public bool HasPotentiallyAvailableGeneratedProducts(PurchaseType productionType) =>
        _productions[productionType].HasPotentiallyAvailableGeneratedProducts();

    public bool CanTakeAnyProduct(PurchaseType productionType, WorkerType worker) => _productions[productionType].CanTakeAnyProduct(worker);

    public ProductView? TryReceiveProduct(PurchaseType productionType) => _productions[productionType].TryReceiveProduct();

    public bool TrySendToken(PurchaseType productionType, ProductView productView) =>
        _productions[productionType].TrySendProduct(productView);

    public void AddWorker(PurchaseType productionType, WorkerView view) => _productions[productionType].AddWorker(view);

    public void RemoveWorker(PurchaseType productionType, WorkerView view) => _productions[productionType].RemoveWorker(view);

    /// <summary>A production that is not bought yet counts as full.</summary>
    public bool IsOutputFull(PurchaseType productionType) => GetProduction(productionType)?.IsOutputFull ?? true;

    public bool IsEmpty(PurchaseType productionType) => _productions[productionType].IsOutputEmpty;

    /// <summary>
    /// True when the output has no room and the proxy names no missing input. The production must
    /// be open, because the second check indexes _productions.
    /// </summary>
    public bool IsFullInputAndOutput(PurchaseType productionType) =>
        IsOutputFull(productionType) && !_productions[productionType].DataProxy.TryGetMissedIncomingProduct(out _);

    public IReadOnlyList<ProductType>? GetInputProductForProduction(PurchaseType type) =>
        GetProduction(type)?.DataProxy.GetIncomingProducts();

    /// <summary>
    /// Read from Views, so the production need not be in _productions.
    /// </summary>
    public Vector3 GetProductionPosition(PurchaseType productionType) => Views[productionType].Position;

    public Vector3 GetGeneratedProductWorkerPosition(PurchaseType productionType) => Views[productionType].GeneratedProductWorkerPosition;

    public Vector3 GetIncomingProductWorkerPosition(PurchaseType productionType) => Views[productionType].IncomingProductWorkerPosition;

    /// <summary>
    /// Reaches listeners as one RefreshWork event for each open production.
    /// </summary>
    public void RefreshWorkByProvider()
    {
        foreach (var production in _productions.Values)
        {
            production.RefreshWorkByProvider();
        }
    }

    protected override bool IsPurchased(PurchaseType type) => productionsDataProxy.IsPurchased(type);

    protected override void Open(ProductionView view, bool isNew)
    {
        var dataProxy = productionsDataProxy.GetProductionDataProxy(view.PurchaseType);
        var production = view is FurnaceMineProductionView
            ? new FurnaceMineProduction(view, dataProxy, productFactory, characterPresenter, assetsProvider)
            : new Production(view, dataProxy, productFactory, characterPresenter, assetsProvider);
        // Stored before generation starts and before the refresh below, so that listeners who ask
        // this controller about the production find it. Adding the same key twice throws.
        _productions.Add(view.PurchaseType, production);
        production.RefreshWork += parameters => RefreshWork?.Invoke(parameters);
        production.ActivateProductGeneration();
        Subscriptions.Add(dataProxy.UpgradedSubject.Subscribe(upgrade =>
            upgradeShowcase.Show(view.Node, () => view.levelUpView?.PlayLevelUpAnimation(upgrade), returnToUpgrades: false)));
        // With isNew false nothing is announced here; RefreshWorkByProvider can do it later for
        // all open productions together.
        if (isNew)
        {
            production.RefreshWorkByProvider();
        }
    }

    /// <summary>
    /// If the first of two matching productions is empty and idle and the second has goods,
    /// needsProducts picks the second; without it the first is returned.
    /// </summary>
    private PurchaseType? FindFirst(ProductType productType, bool needsProducts)
    {
        foreach (var (type, production) in _productions)
        {
            if (production.GeneratedProductType == productType && (!needsProducts || production.HasPotentiallyAvailableGeneratedProducts()))
            {
                return type;
            }
        }

        return null;
    }
}
