/*
 * Follows upgrades from the payment to their effect on a production or on the character. One test
 * buys a workshop's speed level and checks that price and level are saved together and reach the
 * production. The other raises the character's capacity until no level is left, and compares the
 * affordable flag after each step. Both read the effect from a different proxy than the one that
 * was upgraded.
 */
using R3;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Proxies.Upgrades;

public sealed class UpgradesTests
{
    [Fact]
    public void A_workshop_upgrade_is_saved_with_its_price_and_reaches_the_production()
    {
        // The upgrade costs 12, so one coin is missing at first and the flag must turn with the
        // next coin.
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1) with { Coins = 11 });
        var workshops = game.Get<IBlacksmithsDataProxy>();
        var workshop = workshops.GetDataProxy(BlacksmithType.Blacksmith1);
        var production = game.Production(PurchaseType.Blacksmith1);
        Assert.False(workshops.CanBuyUpgrade.CurrentValue);
        Assert.False(workshop.TryToUpgradeSpeedLevel());
        game.Get<ICoinWalletDataProxy>().AddToWallet(1);
        Assert.True(workshops.CanBuyUpgrade.CurrentValue);

        var saves = new List<(long Coins, int Level)>();
        // Records coins and level as saved at each wallet change. A single entry of 0 and 2 means
        // that the file did not hold the payment without the level.
        game.Get<CoinWalletDataProxy>().GameStateChanged +=
            () => saves.Add((game.Saved.coins, game.Saved.GetCurrentLevelModel().blacksmithModels[0].speedLevel));
        using var announced = production.UpgradedSubject.ToLiveList();
        Assert.True(workshop.TryToUpgradeSpeedLevel());

        Assert.Equal([(0, 2)], saves);
        Assert.Equal([UpgradeType.SpeedUp], announced);
        Assert.Equal(1.25f, production.Speed.CurrentValue);

        // The flag takes effect once UpdateSpeed recalculates: 1.25 * 2 = 2.5, while the capacity
        // stays 4.
        game.Get<PlayerPrefsHelper>().IsX2ProductionSpeedActive = true;
        production.UpdateSpeed();
        Assert.Equal((2.5f, 4), (production.Speed.CurrentValue, production.Capacity.CurrentValue));
    }

    [Fact]
    public void The_character_climbs_to_its_highest_level_and_an_advertisement_level_is_never_called_affordable()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 1000 });
        var workers = game.Get<IWorkersDataProxy>();
        var player = workers.GetWorkerDataProxy(WorkerType.Player);
        var steps = new List<(int Capacity, bool CanBuy)>();

        while (player.GetUpgradeItemInfo().CapacityUpgradeInfo is { IsMaxLevel: false })
        {
            Assert.True(player.TryToUpgradeCapacityLevel());
            steps.Add((game.Get<ICharacterDataProxy>().ProductCapacity.CurrentValue, workers.CanBuyUpgrade.CurrentValue));
        }

        // The flag is about the next level. After 8 it is false because that level costs an
        // advertisement, though the upgrade itself still succeeds and gives 10. After 12 it is
        // false because no level is left.
        Assert.Equal([(6, true), (8, false), (10, true), (12, false)], steps);
        Assert.Null(player.GetUpgradeItemInfo().SpeedUpgradeInfo);
        Assert.Equal(12, game.Crash().Get<ICharacterDataProxy>().ProductCapacity.CurrentValue);
    }
}
