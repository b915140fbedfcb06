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
        if (PurchasesHelper.Productions.Contains(type))
        {
            AddOnce(productionModels, new() { purchaseType = type }, model => model.purchaseType == type);
            if (PurchasesHelper.CanConvertToBlacksmithType(type))
            {
                blacksmithModels.First(workshop => workshop.type == PurchasesHelper.ConvertToBlacksmithType(type)).isOpen = true;
            }
        }
        else if (PurchasesHelper.Stalls.Contains(type))
        {
            AddOnce(stallModels, new() { purchaseType = type }, model => model.purchaseType == type);
        }
        else if (PurchasesHelper.CashRegisters.Contains(type))
        {
            AddOnce(cashRegisterModels, new() { purchaseType = type }, model => model.purchaseType == type);
        }
        else if (PurchasesHelper.Workers.Contains(type))
        {
            workerModels.First(worker => worker.workerType == PurchasesHelper.ConvertToWorkerType(type)).isOpen = true;
        }
    }

    private static void AddOnce<T>(List<T> records, T record, Predicate<T> isSame)
    {
        if (!records.Exists(isSame))
        {
            records.Add(record);
        }
    }
}
