/*
 * Tracks the registers bought in the current shop, with one child for each saved record. A refresh
 * adds children for new records and announces them. After ClearData, the next refresh announces
 * them all again.
 */
using R3;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface ICashRegistersDataProxy
{
    /// <summary>A register was bought, or its shop was loaded.</summary>
    Observable<PurchaseType> CashRegisterUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    IReadOnlyList<PurchaseType> GetUnlockedCashRegisters();
}

internal sealed class CashRegistersDataProxy
    : PerLevelDataProxy<PurchaseType, CashRegisterModel, CashRegisterDataProxy>, ICashRegistersDataProxy
{
    private readonly Subject<PurchaseType> _cashRegisterUnlocked = new();

    public Observable<PurchaseType> CashRegisterUnlocked => _cashRegisterUnlocked;

    protected override IReadOnlyList<CashRegisterModel> Records => CurrentLevelModel.cashRegisterModels;

    /// <summary>
    /// Having a child means being bought, so a new record counts only after a refresh has read it.
    /// </summary>
    public bool IsPurchased(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    public IReadOnlyList<PurchaseType> GetUnlockedCashRegisters() => [.. Children.Keys];

    protected override (PurchaseType, CashRegisterDataProxy) CreateChild(CashRegisterModel record) => (record.purchaseType, new());

    /// <summary>
    /// The child is already stored, so an observer that calls IsPurchased gets true.
    /// </summary>
    protected override void OnChildAdded(PurchaseType key, CashRegisterDataProxy child) => _cashRegisterUnlocked.OnNext(key);
}
