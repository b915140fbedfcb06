/*
 * Keeps the contents of store offers as rows and scans them in order, so the first row for an
 * offer wins.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>What a store offer grants.</summary>
public sealed record InAppPurchaseBalance(
    InAppOfferType InAppPurchaseType, bool NoAds = false, long DollarsReward = 0, long TicketsReward = 0)
{
    /// <summary>
    /// Empty by default, not null, so a row without boosters can be looped over unchecked.
    /// </summary>
    public IReadOnlyList<BadgeType> Boosters { get; init; } = [];
}

public sealed class InAppPurchaseBalances(IReadOnlyList<InAppPurchaseBalance> inAppPurchaseBalances)
{
    /// <summary>An offer without a row grants nothing.</summary>
    public InAppPurchaseBalance GetBalance(InAppOfferType inAppPurchaseType) =>
        inAppPurchaseBalances.FirstOrDefault(balance => balance.InAppPurchaseType == inAppPurchaseType) ?? new(inAppPurchaseType);
}
