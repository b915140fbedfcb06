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
}
