namespace Vorn.Game.State.Balances;

/// <summary>One level of one upgrade line.</summary>
/// <param name="value">A speed factor, or a capacity.</param>
/// <param name="upgradeCost">The coins that it takes to get here from the level below.</param>
/// <param name="forAds">Whether getting here takes an advertisement.</param>
public sealed record UpgradeBalance(int level, float value, long upgradeCost = 0, bool forAds = false);
