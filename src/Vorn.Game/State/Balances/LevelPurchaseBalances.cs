using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <param name="NextPurchases">Started in this order when the purchase completes.</param>
public sealed record PurchaseBalance(PurchaseType Purchase, long UnlockCost, IReadOnlyList<PurchaseType>? NextPurchases = null)
{
    public IReadOnlyList<PurchaseType> NextPurchases { get; } = NextPurchases ?? [];
}

/// <summary>One shop's chain of purchases.</summary>
public sealed class LevelPurchaseBalances(IReadOnlyDictionary<PurchaseType, PurchaseBalance> purchaseBalances)
{
    public bool Contains(PurchaseType purchaseType) => purchaseBalances.ContainsKey(purchaseType);

    public long GetUnlockCost(PurchaseType purchaseType) => purchaseBalances[purchaseType].UnlockCost;

    public IReadOnlyList<PurchaseType> GetNextPurchases(PurchaseType currentPurchase) => purchaseBalances[currentPurchase].NextPurchases;

    /// <summary>Whether it is the first thing that some other purchase opens.</summary>
    public bool IsMandatoryPurchase(PurchaseType purchaseType) =>
        purchaseBalances.Values.Any(balance => balance.NextPurchases is [var first, ..] && first == purchaseType);
}
