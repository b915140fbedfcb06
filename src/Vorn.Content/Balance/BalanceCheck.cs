/*
 * Walks the loaded balance tables and throws at the first gap. For each shop it checks the upgrade
 * lines of workers and workshops and the interstitial timing, then the store offers once for all
 * shops. CheckLine tests a line level by level, and Require turns a failed condition into an
 * exception that names the row. BalanceData.Load runs it before returning, so its callers get no
 * tables that fail here.
 */
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Content.Balance;

/// <summary>Makes sure that the tables that come as data hold every row that a player can reach.</summary>
internal static class BalanceCheck
{
    public static void EnsureComplete(GameBalances balances)
    {
        foreach (var shop in Enum.GetValues<LevelType>())
        {
            foreach (var worker in Enum.GetValues<WorkerType>())
            {
                var (capacityLevels, speedLevels) = LevelsOf(worker);
                CheckLine(balances.workerBalances, shop, worker, BalanceType.Capacity, capacityLevels);
                CheckLine(balances.workerBalances, shop, worker, BalanceType.Speed, speedLevels);
                // The player needs no stations of his own, and the short circuit skips the lookup
                // for him.
                var hasWork = worker == WorkerType.Player || balances.workerBalances.GetTargetObjects(shop, worker).Count > 0;
                Require(hasWork, $"{worker} serves no station in {shop}.");
            }

            foreach (var workshop in Enum.GetValues<BlacksmithType>())
            {
                CheckLine(balances.blacksmithBalances, shop, workshop, BalanceType.Capacity, GlobalConstant.MaxProductionsCapacityLevel);
                CheckLine(balances.blacksmithBalances, shop, workshop, BalanceType.Speed, GlobalConstant.MaxSpeedLevel);
            }

            Require(balances.adsBalances.DynamicInterstitialBalances.Any(row => row.Level == shop), $"{shop} has no interstitial timing.");
        }

        // The offers from the beret on are hats, and those are in the catalogue.
        foreach (var offer in Enum.GetValues<InAppOfferType>().Where(offer => offer < InAppOfferType.RainbowBeret))
        {
            // The filter compares enum values, so a new offer is checked here only if its value
            // lies below RainbowBeret.
            var reward = balances.inAppPurchaseBalances.GetBalance(offer);
            Require(reward.NoAds || reward.DollarsReward > 0 || reward.TicketsReward > 0, $"{offer} grants nothing.");
        }
    }

    /// <summary>
    /// The highest level to check on each line. Cashiers have level 1 only, which CheckLine lets
    /// pass without a price.
    /// </summary>
    private static (int Capacity, int Speed) LevelsOf(WorkerType worker) => worker switch
    {
        WorkerType.Player => (GlobalConstant.MaxPlayerCapacityLevel, GlobalConstant.PlayerMaxSpeedLevel),
        WorkerType.Cashier_1 or WorkerType.Cashier_2 => (1, 1),
        _ => (GlobalConstant.MaxWorkersCapacityLevel, GlobalConstant.MaxSpeedLevel),
    };

    private static void CheckLine<TType, TRow>(UpgradeBalances<TType, TRow> table, LevelType shop, TType type, BalanceType line, int levels)
        where TType : struct, Enum where TRow : SubjectBalance<TType>
    {
        for (var level = 1; level <= levels; level++)
        {
            var row = table.GetBalance(shop, type, level, line);
            var name = $"{line} level {level} of {type} in {shop}";
            // A null row fails the pattern as well, so a missing row and a value of zero give the
            // same message.
            Require(row is { value: > 0 }, $"{name} is missing or has no value.");
            // Level 1 needs no price. Above it, an advertisement with cost 0 passes and so does a
            // cost of 50 without one, but an advertisement with cost 50, or neither, fails.
            Require(level == 1 || row is { forAds: true, upgradeCost: 0 } or { forAds: false, upgradeCost: > 0 },
                $"{name} must cost either coins or an advertisement.");
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidOperationException(problem);
        }
    }
}
