/*
 * Divides what a shop has bought and upgraded by what it could have, and caps the share at 1.
 */
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Income;

/// <summary>How much of a shop has been built and upgraded.</summary>
internal static class VornProgress
{
    private const int PurchasesPerShop = 31;
    private const int LevelsPerWorker = GlobalConstant.MaxWorkersCapacityLevel + GlobalConstant.MaxSpeedLevel;
    private const int LevelsPerWorkshop = GlobalConstant.MaxProductionsCapacityLevel + GlobalConstant.MaxSpeedLevel;

    public static float Of(LevelModel level, GameBalances balances)
    {
        // The same filtered list feeds both sums below, so the player and the two cashiers count
        // neither as done nor as possible.
        var workers = balances.workerBalances.GetRows(level.levelType)
            .Where(row => row.type is not (WorkerType.Player or WorkerType.Cashier_1 or WorkerType.Cashier_2))
            .Select(row => LevelsOf(level.workerModels.Find(worker => worker.workerType == row.type)))
            .ToList();
        var workshops = balances.blacksmithBalances.GetRows(level.levelType)
            .Select(row => LevelsOf(level.blacksmithModels.Find(workshop => workshop.type == row.type)))
            .ToList();

        var done = level.purchaseModels.Count(purchase => purchase.isPurchased) + workers.Sum() + workshops.Sum();
        // Counts come from the balance rows, so a worker without a model adds 0 to done but all
        // its levels here.
        var total = PurchasesPerShop + workers.Count * LevelsPerWorker + workshops.Count * LevelsPerWorkshop;
        // Without the cast, integer division would turn 10 of 40 into 0 instead of 0.25.
        return Math.Min(1, (float)done / total);
    }

    private static int LevelsOf(UpgradableModel? model) => model is { isOpen: true } ? model.capacityLevel + model.speedLevel : 0;
}
