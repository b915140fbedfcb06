/*
 * Holds the popup's tabs and reports throttled tab clicks by type; the page changes only when
 * ShowTab is called from outside.
 */
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Upgrades;

public sealed class UpgradesPopupView : ProtoScreenView
{
    public event Action<UpgradeItemType>? ClickedTabButton;

    public required IReadOnlyList<UpgradeTab> upgradeTabs { get; init; }

    /// <summary>
    /// Throws when no tab has the type, so each type asked for needs an entry in upgradeTabs.
    /// </summary>
    public UpgradeTab GetTab(UpgradeItemType type) => upgradeTabs.First(tab => tab.upgradeItemType == type);

    public void ShowTab(UpgradeItemType type)
    {
        foreach (var upgradeTab in upgradeTabs)
        {
            upgradeTab.tab.IsActive = upgradeTab.upgradeItemType == type;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var tab in upgradeTabs)
        {
            tab.tabButton.ActionWithThrottle(() => ClickedTabButton?.Invoke(tab.upgradeItemType));
        }
    }
}
