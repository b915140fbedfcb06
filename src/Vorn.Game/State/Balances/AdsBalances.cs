using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>How often interstitials come once that purchase has been made.</summary>
public sealed record DynamicInterstitialBalance(
    LevelType Level, PurchaseType PurchaseType, int MinSecondsToNextInterstitial, int MaxSecondsToNextInterstitial);

public sealed record AdsBalances(IReadOnlyList<DynamicInterstitialBalance> DynamicInterstitialBalances);
