using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Jobs;

/// <summary>What the job board knows of one worker.</summary>
internal sealed class WorkerWorkProfile(
    IWorkerDataProxy workerDataProxy,
    IProductionsDataProxy productionsDataProxy,
    IStallsDataProxy stallsDataProxy,
    ProductionsController productionsController)
{
    private readonly IReadOnlyList<PurchaseType> _targetObjects = workerDataProxy.GetTargetObjects();
    private WorkData? _current;

    public WorkerType WorkerType => workerDataProxy.WorkerType;

    /// <summary>Those of the worker's stations that are bought.</summary>
    public IEnumerable<PurchaseType> AvailableTargets => _targetObjects.Where(target =>
        WorkersHelper.IsCarrier(WorkerType) ? productionsDataProxy.IsPurchased(target) : stallsDataProxy.IsPurchased(target));

    public bool Fits(WorkData work) =>
        work.FitWorkers.Contains(WorkerType) && AvailableTargets.Contains(work.Creator) && FilterByResources(work.Request.Product);

    /// <summary>Each carrier keeps to its own metal; a shelver only sets out for goods that exist or are being made.</summary>
    public bool FilterByResources(ProductType productType) => WorkerType switch
    {
        WorkerType.Shelver_A or WorkerType.Shelver_B => productionsController.GetProductionByProduct(productType) is { } source
            && productionsController.HasPotentiallyAvailableGeneratedProducts(source),
        WorkerType.Carrier_A => productType != ProductType.IronBar,
        WorkerType.Carrier_B => productType != ProductType.CopperBar,
        _ => false,
    };

    public void StartWork(WorkData work) => _current = work;

    /// <summary>Returns the creator of the job that the worker had, if any.</summary>
    public PurchaseType? FinishCurrentWork()
    {
        var creator = _current?.Creator;
        _current = null;
        return creator;
    }
}
