using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>A page of the upgrades popup. Row i is for the worker or workshop type of value i; later types may lack one.</summary>
public sealed record UpgradeTab(
    UpgradeItemType upgradeItemType, UiButton tabButton, Node tabButtonBadge, Node tab, IReadOnlyList<UpgradeItemView> upgradeItemViews);
