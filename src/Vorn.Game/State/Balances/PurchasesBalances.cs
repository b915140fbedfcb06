using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>What each purchase costs, and which purchases it opens.</summary>
public sealed class PurchasesBalances
{
    private readonly Dictionary<LevelType, LevelPurchaseBalances> _purchasesBalances;

    /// <summary>Refuses, naming it, a purchase that opens one without an entry, which would stop the chain when it completes.</summary>
    public PurchasesBalances(IEnumerable<BalanceByLevel<PurchaseBalance>> shops)
    {
        _purchasesBalances = shops
            .GroupBy(shop => shop.levelType)
            .ToDictionary(shop => shop.Key, shop => new LevelPurchaseBalances(shop.SelectMany(group => group.rows)));
        foreach (var (level, chain) in _purchasesBalances)
        {
            foreach (var entry in chain.Entries)
            {
                var missing = entry.NextPurchases.Where(next => !chain.Contains(next)).ToList();
                if (missing.Count > 0)
                {
                    throw new InvalidOperationException($"{entry.Purchase} in {level} opens {string.Join(", ", missing)}, which has no entry.");
                }
            }
        }
    }

    public LevelPurchaseBalances GetPurchaseBalances(LevelType levelType) => _purchasesBalances[levelType];
}
