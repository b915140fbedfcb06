using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

/// <summary>The next level of one line of the upgrades popup. One that takes an advertisement costs nothing.</summary>
public sealed record UpgradeOffer(UpgradeTab Tab, UpgradePanelView Panel, long Cost)
{
    /// <summary>Those of the character and of the workers and workshops that have been bought.</summary>
    public static IEnumerable<UpgradeOffer> AllIn(TestGame game) =>
        from tab in game.Get<UpgradesPopupView>().upgradeTabs
        from row in tab.upgradeItemViews.Index()
        let info = SubjectOf(game, tab.upgradeItemType, row.Index).GetUpgradeItemInfo()
        where info.IsOpen
        from line in new[]
        {
            (Next: info.CapacityUpgradeInfo, Panel: row.Item.capacityUpgradePanelView),
            (Next: info.SpeedUpgradeInfo, Panel: row.Item.speedUpgradePanelView),
        }
        where line.Next is { IsMaxLevel: false }
        select new UpgradeOffer(tab, line.Panel, line.Next!.UpgradeCost);

    /// <summary>Clicks its way there. Returns false if something got in the way, such as an advertisement.</summary>
    public bool TryToBuy(TestGame game) =>
        new[] { game.Get<MainScreenView>().upgradesButton, Tab.tabButton, Panel.upgradeButton.Button }.All(game.TryClick);

    private static IUpgradeSubjectDataProxy SubjectOf(TestGame game, UpgradeItemType type, int row) => type == UpgradeItemType.Worker
        ? game.Get<IWorkersDataProxy>().GetWorkerDataProxy((WorkerType)row)
        : game.Get<IBlacksmithsDataProxy>().GetDataProxy((BlacksmithType)row);
}
