using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>What each purchase costs, and which purchases it opens.</summary>
public sealed class PurchasesBalances(IEnumerable<BalanceByLevel<PurchaseBalance>> shops)
{
    private readonly Dictionary<LevelType, LevelPurchaseBalances> _purchasesBalances = shops
        .GroupBy(shop => shop.levelType)
        .ToDictionary(
            shop => shop.Key,
            shop => new LevelPurchaseBalances(shop.SelectMany(group => group.rows).ToDictionary(row => row.Purchase)));

    public LevelPurchaseBalances GetPurchaseBalances(LevelType levelType) => _purchasesBalances[levelType];
}
