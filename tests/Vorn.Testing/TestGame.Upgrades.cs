/*
 * Finds rows in the upgrades popup and opens its tabs by clicking, as a player would.
 */
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// The upgrades popup.
public sealed partial class TestGame
{
    /// <summary>
    /// The enum's number is the row's index, so WorkerType must keep the order of the tab's rows.
    /// </summary>
    public UpgradeItemView UpgradeRow(WorkerType worker) =>
        Find<UpgradesPopupView>().GetTab(UpgradeItemType.Worker).upgradeItemViews[(int)worker];

    public UpgradeItemView UpgradeRow(BlacksmithType workshop) =>
        Find<UpgradesPopupView>().GetTab(UpgradeItemType.Blacksmith).upgradeItemViews[(int)workshop];

    /// <summary>Clicks the main screen's button and then the tab.</summary>
    public UpgradeTab OpenUpgrades(UpgradeItemType type)
    {
        Click(Find<MainScreenView>().upgradesButton);
        // Click has already waited for the popup to open, so Find can see it.
        var tab = Find<UpgradesPopupView>().GetTab(type);
        Click(tab.tabButton);
        return tab;
    }
}
