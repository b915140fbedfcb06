/*
 * Exercises the upgrades popup: what its rows show for the player, hired workers and locked ones,
 * and how upgrades are paid for with coins, a ticket or an advertisement. The tests start from
 * saves adjusted to a given level or purse, press the capacity or speed button of a row and
 * compare the saved model with the analytics. They also check what surrounds a purchase, such as
 * the tab badge, the tab remembered on reopening and the shop that opens after failed attempts.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Upgrades;

public sealed class UpgradesPopupTests
{
    /// <summary>The next level of the first shelver's speed takes an advertisement.</summary>
    private static readonly Save AdUpgradeNext = Saves.UpTo(PurchaseType.ShelverA) with { Change = model => Shelver(model).speedLevel = 2 };

    [Fact]
    public void Rows_show_the_character_the_hired_and_the_locked()
    {
        // The shelver's stack costs 18 and its speed 20, so 19 coins make the first button usable
        // and leave the second disabled. Level 5 is the highest for the player's stack.
        using var game = TestGame.Start(
            Saves.UpTo(PurchaseType.ShelverA) with { Coins = 19, Change = model => model.characterModel.capacityLevel = 5 });
        var tab = game.OpenUpgrades(UpgradeItemType.Worker);

        Assert.Equal(5, tab.upgradeItemViews.Count);
        Assert.True(tab.tabButtonBadge.IsActive);
        Assert.Equal(["You", "Stack Lv 5", "MAX"], game.VisibleTexts(game.UpgradeRow(WorkerType.Player).Node));
        Assert.False(Capacity(game.UpgradeRow(WorkerType.Player)).IsInteractable);

        var shelver = game.UpgradeRow(WorkerType.Shelver_A);
        Assert.Equal(["Copper Shelver", "Stack Lv 1", "18", "Speed Lv 1", "20"], game.VisibleTexts(shelver.Node));
        Assert.Equal((true, false), (Capacity(shelver).IsInteractable, Speed(shelver).IsInteractable));

        var locked = game.UpgradeRow(WorkerType.Carrier_A);
        Assert.Equal(["???", "???", "???"], game.VisibleTexts(locked.Node));
        // A worker not yet hired keeps its picture, but blacked out, next to the hidden texts.
        Assert.Equal(Color.Black, locked.icon.Color);
    }

    [Fact]
    public void Coins_buy_a_level_and_the_popup_reopens_on_the_tab_chosen_last()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1) with { Coins = 50 });
        game.OpenUpgrades(UpgradeItemType.Worker);
        game.Click(Capacity(game.UpgradeRow(WorkerType.Player)));
        // Goes on only when the popup is open after the player's upgrade, and the extra 0.3 s lets
        // it finish opening before the next click.
        game.RunUntil(game.IsOpen<UpgradesPopupView>);
        game.Run(seconds: 0.3f);

        var workshops = game.Find<UpgradesPopupView>().GetTab(UpgradeItemType.Blacksmith);
        game.Click(workshops.tabButton);
        game.Click(Speed(game.UpgradeRow(BlacksmithType.Blacksmith1)));
        game.Click(game.Find<MainScreenView>().upgradesButton);

        // No tab was chosen after the main screen's button was clicked, so the popup itself must
        // have remembered the workshops.
        Assert.True(workshops.tab.IsActive);
        Assert.False(workshops.tabButtonBadge.IsActive);
        // 50 coins less 30 for the stack and 12 for the blacksmith's speed leave 8, too few for
        // another workshop upgrade, so the badge is off.
        Assert.Equal((8, 2), (game.Saved.coins, game.Saved.characterModel.capacityLevel));
        Assert.Equal(["character_upgrades type=capacity price=30"], game.Analytics(DevToDevKeys.character_upgrades));
        Assert.Equal(["spots_upgrades name=Blacksmith1 type=speed price=12 level=Level1"], game.Analytics(DevToDevKeys.spots_upgrades));
    }

    [Fact]
    public void A_ticket_stands_in_for_the_advertisement()
    {
        using var game = TestGame.Start(AdUpgradeNext with { Tickets = 1 });
        game.OpenUpgrades(UpgradeItemType.Worker);
        var row = game.UpgradeRow(WorkerType.Shelver_A);
        // Holding a ticket changes the button's icon before anything is clicked.
        Assert.Same(Icons.Ticket, row.speedUpgradePanelView.upgradeButtonIcon.Sprite);

        game.Click(Speed(row));

        Assert.Equal((0, 3), (game.Saved.ticketsModel.tickets, Shelver(game.Saved).speedLevel));
        Assert.Equal(
            ["ticket_used source=rewarded amount=1", "workers_upgrades name=Shelver_A type=speed price=ADs level=Level1"],
            game.Analytics().TakeLast(2));
    }

    [Fact]
    public void An_advertisement_upgrade_pulses_and_is_granted_only_when_watched_to_the_end()
    {
        using var game = TestGame.Start(AdUpgradeNext);
        game.OpenUpgrades(UpgradeItemType.Worker);
        var button = Speed(game.UpgradeRow(WorkerType.Shelver_A));
        // The button first leaves its normal size about 2.7 s after the tab opens.
        Assert.InRange(game.RunUntil(() => button.LocalScale != Vector3.One), 2.6f, 2.8f);

        game.Click(button);
        game.SkipAd();
        // Skipping the advertisement leaves the level at 2, and the same button can then be tried
        // again.
        Assert.Equal(2, Shelver(game.Saved).speedLevel);

        game.Run(seconds: 1);
        game.Click(button);
        game.WatchAd();
        Assert.Equal(3, Shelver(game.Saved).speedLevel);
    }

    [Theory]
    [InlineData(PurchaseType.Stall4, false)]
    [InlineData(PurchaseType.MineIron1, true)]
    public void From_the_iron_mine_on_a_second_failed_upgrade_opens_the_shop(PurchaseType lastBought, bool opensShop)
    {
        using var game = TestGame.Start(Saves.UpTo(lastBought));
        game.OpenUpgrades(UpgradeItemType.Worker);
        var button = Capacity(game.UpgradeRow(WorkerType.Player));
        // The player cannot afford this upgrade, so the button is enabled by hand to let the
        // clicks reach the failing purchase.
        button.IsInteractable = true;

        game.Click(button);
        // One failure is not enough, even in the save where the second one opens the shop.
        Assert.False(game.IsOpen<ShopPopupView>());
        game.Click(button);

        // In both cases the stack stays at level 1, so neither click gave the upgrade away.
        Assert.Equal((opensShop, 1), (game.IsOpen<ShopPopupView>(), game.Saved.characterModel.capacityLevel));
    }

    /// <summary>
    /// Looks in the current level's workers and throws unless exactly one Shelver_A is there, so it
    /// needs a save in which that worker exists.
    /// </summary>
    private static WorkerModel Shelver(GameStateModel model) =>
        model.GetCurrentLevelModel().workerModels.Single(worker => worker.workerType == WorkerType.Shelver_A);

    private static UiButton Capacity(UpgradeItemView row) => row.capacityUpgradePanelView.upgradeButton.Button;

    private static UiButton Speed(UpgradeItemView row) => row.speedUpgradePanelView.upgradeButton.Button;
}
