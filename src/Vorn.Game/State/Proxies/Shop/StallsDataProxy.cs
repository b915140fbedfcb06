/*
 * Holds the stalls of the current level, built from its saved records, and finds them by purchase
 * or by the good they sell. A stall counts as purchased when it has a child here. The records say
 * only which stalls exist, so a newly created child starts empty.
 */
using R3;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface IStallsDataProxy
{
    /// <summary>A stall was bought, or its shop was loaded.</summary>
    Observable<PurchaseType> StallUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    IReadOnlyList<PurchaseType> GetUnlockedStalls();

    IStallDataProxy GetStallDataProxy(PurchaseType purchaseType);

    /// <summary>Null while no stall sells that kind.</summary>
    IStallDataProxy? GetStallDataProxy(ProductType productType);
}

internal sealed class StallsDataProxy : PerLevelDataProxy<PurchaseType, StallModel, StallDataProxy>, IStallsDataProxy
{
    private readonly Subject<PurchaseType> _stallUnlocked = new();

    public Observable<PurchaseType> StallUnlocked => _stallUnlocked;

    protected override IReadOnlyList<StallModel> Records => CurrentLevelModel.stallModels;

    public bool IsPurchased(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    public IReadOnlyList<PurchaseType> GetUnlockedStalls() => [.. Children.Keys];

    /// <summary>
    /// Expects an unlocked stall, unlike the overload by product, which returns null when it finds
    /// none.
    /// </summary>
    public IStallDataProxy GetStallDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    /// <summary>
    /// If several stalls sold the same kind, the first among the children would be returned.
    /// </summary>
    public IStallDataProxy? GetStallDataProxy(ProductType productType) =>
        Children.Values.FirstOrDefault(stall => stall.ProductType == productType);

    /// <summary>
    /// The good depends on the level as well as on the purchase, so the level must be the one that
    /// the record belongs to.
    /// </summary>
    protected override (PurchaseType, StallDataProxy) CreateChild(StallModel record) =>
        (record.purchaseType, new(record.purchaseType, PurchasesHelper.ConvertToProductType(record.purchaseType, GameState.level)));

    protected override void OnChildAdded(PurchaseType key, StallDataProxy child) => _stallUnlocked.OnNext(key);
}
