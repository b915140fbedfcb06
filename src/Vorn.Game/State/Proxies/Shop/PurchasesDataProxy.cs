/*
 * Keeps the current level's purchases and drives the chain in which completing one starts those
 * that follow it. StartPurchase adds a record and raises the state change, through which the base
 * class creates the child; OnChildAdded listens for its completion and lets a free one complete at
 * once. Each completion leads to StartPurchasesAfter, so a single payment can set off several
 * starts. After a level is loaded, ResumeChain makes up for starts that were missed.
 */
using R3;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface IPurchasesDataProxy
{
    /// <summary>A purchase that costs nothing has already completed when it is announced here.</summary>
    Observable<PurchaseType> StartedPurchasing { get; }

    Observable<PurchaseType> CompletedPurchasing { get; }

    /// <summary>In the current shop.</summary>
    bool IsPurchased(PurchaseType purchaseType);

    bool IsPurchased(LevelType levelType, PurchaseType purchaseType);

    bool IsMandatoryPurchase(PurchaseType purchaseType);

    /// <summary>Started but not paid in full, in the order of their starts.</summary>
    List<PurchaseType> GetPurchasesInProgress();

    /// <summary>A purchase can be started only once.</summary>
    void StartPurchase(PurchaseType purchaseType);

    IPurchaseDataProxy GetPurchaseDataProxy(PurchaseType purchaseType);

    /// <summary>Whether it has been started, paid or not.</summary>
    bool IsPurchasing(PurchaseType purchaseType);
}

internal sealed class PurchasesDataProxy(GameBalances balances, DevToDevManager analytics)
    : PerLevelDataProxy<PurchaseType, PurchaseModel, PurchaseDataProxy>, IPurchasesDataProxy, IDisposable
{
    private readonly Subject<PurchaseType> _startedPurchasing = new();
    private readonly Subject<PurchaseType> _completedPurchasing = new();
    private readonly CompositeDisposable _completions = [];
    /// <summary>
    /// False from ClearData until the next refresh, which is thereby known as the one that loads a
    /// level.
    /// </summary>
    private bool _isLevelLoaded;

    public Observable<PurchaseType> StartedPurchasing => _startedPurchasing;

    public Observable<PurchaseType> CompletedPurchasing => _completedPurchasing;

    protected override IReadOnlyList<PurchaseModel> Records => CurrentLevelModel.purchaseModels;

    private LevelPurchaseBalances Chain => balances.PurchasesBalance.GetPurchaseBalances(GameState.level);

    /// <summary>
    /// Goes by the coins in the child. The overload with a level reads the saved mark instead,
    /// since the children belong to the current level only.
    /// </summary>
    public bool IsPurchased(PurchaseType purchaseType) => Children.TryGetValue(purchaseType, out var purchase) && purchase.IsPurchased();

    public bool IsPurchased(LevelType levelType, PurchaseType purchaseType) =>
        GameState.FindLevelModel(levelType)?.purchaseModels.Exists(each => each.purchaseType == purchaseType && each.isPurchased) ?? false;

    public bool IsMandatoryPurchase(PurchaseType purchaseType) => Chain.IsMandatoryPurchase(purchaseType);

    public List<PurchaseType> GetPurchasesInProgress() =>
        [.. Records.Where(model => !model.isPurchased).Select(model => model.purchaseType)];

    public void StartPurchase(PurchaseType purchaseType)
    {
        if (IsPurchasing(purchaseType))
        {
            throw new InvalidOperationException();
        }

        // The record must exist before the state change, because the child is created from it, and
        // the start is announced only after that.
        CurrentLevelModel.purchaseModels.Add(new PurchaseModel { purchaseType = purchaseType });
        RaiseGameStateChanged();
        _startedPurchasing.OnNext(purchaseType);
    }

    public IPurchaseDataProxy GetPurchaseDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    public bool IsPurchasing(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    public override void ClearData()
    {
        base.ClearData();
        // Clear ends the subscriptions but leaves the collection usable for the next level; after
        // Dispose, whatever is added would be disposed at once.
        _completions.Clear();
        _isLevelLoaded = false;
    }

    public void Dispose() => _completions.Dispose();

    protected override void Refresh()
    {
        var isLoading = !_isLevelLoaded;
        // Set before the children are created, because a free purchase among them may complete and
        // raise a state change that leads back here.
        _isLevelLoaded = true;
        base.Refresh();
        if (isLoading)
        {
            // Must follow the base refresh. Before it the children are missing, and IsPurchasing
            // would let recorded purchases be started a second time.
            ResumeChain();
        }
    }

    protected override (PurchaseType, PurchaseDataProxy) CreateChild(PurchaseModel record) =>
        (record.purchaseType, new PurchaseDataProxy(record, Chain.GetUnlockCost(record.purchaseType), analytics));

    protected override void OnChildAdded(PurchaseType key, PurchaseDataProxy child)
    {
        // Subscribed before CompleteIfPaid, because a Subject does not repeat past values and the
        // completion of a free purchase would be lost.
        _completions.Add(child.CompletedPurchasing.Subscribe(_ =>
        {
            _completedPurchasing.OnNext(key);
            StartPurchasesAfter(key);
        }));
        child.CompleteIfPaid();
    }

    /// <summary>A completion is saved before the starts that follow it, and the game may have stopped in between.</summary>
    private void ResumeChain()
    {
        // Copied to a list, because StartPurchase adds to the records during the loop.
        foreach (var completed in Records.Where(model => model.isPurchased).ToList())
        {
            StartPurchasesAfter(completed.purchaseType);
        }
    }

    private void StartPurchasesAfter(PurchaseType completed)
    {
        // The filter runs just before each start. If A leads to B and C, and B is free and leads
        // to C as well, starting B already starts C; the loop then skips C instead of throwing.
        foreach (var next in Chain.GetNextPurchases(completed).Where(next => !IsPurchasing(next)))
        {
            StartPurchase(next);
        }
    }
}
