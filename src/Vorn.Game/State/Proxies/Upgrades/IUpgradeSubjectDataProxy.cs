using R3;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Upgrades;

/// <summary>A worker or a workshop with its two upgrade lines.</summary>
public interface IUpgradeSubjectDataProxy
{
    ReadOnlyReactiveProperty<int> CapacityLevel { get; }

    ReadOnlyReactiveProperty<int> SpeedLevel { get; }

    /// <summary>Emits once a bought upgrade has been saved.</summary>
    Observable<UpgradeType> UpgradedSubject { get; }

    int CapacityValue { get; }

    float SpeedValue { get; }

    bool IsOpen { get; set; }

    UpgradeItemInfo GetUpgradeItemInfo();

    /// <summary>False when the coins do not suffice. There must be a next level.</summary>
    bool TryToUpgradeCapacityLevel();

    /// <inheritdoc cref="TryToUpgradeCapacityLevel"/>
    bool TryToUpgradeSpeedLevel();
}
