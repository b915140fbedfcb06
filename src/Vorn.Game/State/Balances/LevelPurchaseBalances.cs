using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <param name="NextPurchases">Started in this order when the purchase completes.</param>
public sealed record PurchaseBalance(PurchaseType Purchase, long UnlockCost, IReadOnlyList<PurchaseType>? NextPurchases = null)
{
    public IReadOnlyList<PurchaseType> NextPurchases { get; } = NextPurchases ?? [];
}

/// <summary>One shop's chain of purchases. A later entry for a purchase replaces the earlier one.</summary>
public sealed class LevelPurchaseBalances
{
    private readonly Dictionary<PurchaseType, PurchaseBalance> _purchaseBalances = [];

    public LevelPurchaseBalances(IEnumerable<PurchaseBalance> purchaseBalances)
    {
        foreach (var balance in purchaseBalances)
        {
            _purchaseBalances[balance.Purchase] = balance;
        }
    }

    public IEnumerable<PurchaseBalance> Entries => _purchaseBalances.Values;

    public bool Contains(PurchaseType purchaseType) => _purchaseBalances.ContainsKey(purchaseType);

    public long GetUnlockCost(PurchaseType purchaseType) => _purchaseBalances[purchaseType].UnlockCost;

    public IReadOnlyList<PurchaseType> GetNextPurchases(PurchaseType currentPurchase) => _purchaseBalances[currentPurchase].NextPurchases;

    /// <summary>Whether it is the first thing that some other purchase opens.</summary>
    public bool IsMandatoryPurchase(PurchaseType purchaseType) =>
        _purchaseBalances.Values.Any(balance => balance.NextPurchases is [var first, ..] && first == purchaseType);
}
