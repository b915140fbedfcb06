using R3;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Upgrades;

/// <summary>One row of the upgrades popup. A line that has no next level, and is not at its highest, is null.</summary>
/// <param name="Id">The value of a <see cref="WorkerType"/> or of a <see cref="BlacksmithType"/>.</param>
/// <param name="Title">A term.</param>
public sealed record UpgradeItemInfo(
    int Id,
    UpgradeItemType UpgradeItemType,
    Sprite Icon,
    string Title,
    bool IsOpen,
    UpgradeInfo? CapacityUpgradeInfo,
    UpgradeInfo? SpeedUpgradeInfo)
{
    public ReadOnlyReactiveProperty<bool>? IsRewardedReady { get; set; }

    public bool IsCharacter => UpgradeItemType == UpgradeItemType.Worker && Id == (int)WorkerType.Player;
}
