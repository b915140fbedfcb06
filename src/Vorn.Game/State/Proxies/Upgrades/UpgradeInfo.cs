namespace Vorn.Game.State.Proxies.Upgrades;

/// <summary>One upgrade line as the upgrades popup shows it. The price is that of the next level.</summary>
public sealed record UpgradeInfo(int Level, bool IsMaxLevel, long UpgradeCost, bool UpgradeForAds, bool IsButtonInteractable);
