/*
 * Keeps one shop's records in step with its purchases. CompletePurchase asks PurchasesHelper what
 * a purchase stands for, then adds a record for a production, stall or cash register, or opens one
 * for a workshop or worker. Records to be opened must exist already, as
 * GameStateModel.CreateEmptyLevelModel provides them.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

/// <summary>One shop's records. The lists only ever grow.</summary>
public sealed class LevelModel
{
    public LevelType levelType;
    public List<PurchaseModel> purchaseModels = [];
    public List<StallModel> stallModels = [];
    public List<ProductionModel> productionModels = [];
    public List<CashRegisterModel> cashRegisterModels = [];
    public DriveOrdersModel driveOrdersModel = new();
    public List<WorkerModel> workerModels = [];
    public List<BlacksmithModel> blacksmithModels = [];
    public List<FurnaceModel> furnaceModels = [];

    /// <summary>Marks the purchase as made, and adds or opens the record of what it buys. Furnaces and expansions have none.</summary>
    public void CompletePurchase(PurchaseModel purchase)
    {
        purchase.isPurchased = true;
        var type = purchase.purchaseType;
        var info = PurchasesHelper.Of(type);
        if (info.IsProduction)
        {
            AddOnce(productionModels, new() { purchaseType = type }, model => model.purchaseType == type);
        }
        else if (info.Kind == PurchaseKind.Stall)
        {
            AddOnce(stallModels, new() { purchaseType = type }, model => model.purchaseType == type);
        }
        else if (info.Kind == PurchaseKind.CashRegister)
        {
            AddOnce(cashRegisterModels, new() { purchaseType = type }, model => model.purchaseType == type);
        }

        // Stands apart from the choice above, so one purchase can add a record and open another.
        if (info.Workshop is { } workshopType)
        {
            // First throws if the shop has no record of this type, and the purchase is already
            // marked as made by then.
            blacksmithModels.First(workshop => workshop.type == workshopType).isOpen = true;
        }

        if (info.Worker is { } workerType)
        {
            workerModels.First(worker => worker.workerType == workerType).isOpen = true;
        }
    }

    /// <summary>
    /// Leaves an existing record untouched, so completing the same purchase twice neither doubles
    /// it nor loses what it holds.
    /// </summary>
    private static void AddOnce<T>(List<T> records, T record, Predicate<T> isSame)
    {
        if (!records.Exists(isSame))
        {
            records.Add(record);
        }
    }
}
