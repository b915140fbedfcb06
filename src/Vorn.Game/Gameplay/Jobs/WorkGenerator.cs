/*
 * Listens for refresh requests from productions and stalls and for finished jobs, and compares the
 * stock of the station named with its capacity. What is missing goes to the job board: carriers
 * supply workshops, shelvers supply stalls. When nothing is missing, the station's posted jobs are
 * withdrawn. An empty stall can also refresh the workshop that makes its product, so demand
 * travels up the chain.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Jobs;

/// <summary>Turns what the workshops and stalls lack into jobs, the more urgent the nearer a customer is to waiting.</summary>
internal sealed class WorkGenerator(
    IWorkController workController,
    ProductionsController productionsController,
    StallsController stallsController) : IInitializable, IActivatable
{
    public void Initialize()
    {
        productionsController.RefreshWork += ProductWorkGenerator;
        stallsController.RefreshWork += StallWorkGenerator;
        workController.WorkFinished += OnWorkFinished;
    }

    public void Activate()
    {
        productionsController.RefreshWorkByProvider();
        stallsController.RefreshWorkByProvider();
    }

    private void OnWorkFinished(PurchaseType type) => PerformRefreshByType(new WorkRefreshParameters(type));

    /// <summary>
    /// An id with a production view is a workshop; any other is tried as a stall, and the stall
    /// generator ignores ids it cannot find.
    /// </summary>
    private void PerformRefreshByType(WorkRefreshParameters parameters)
    {
        if (productionsController.GetProductionView(parameters.PurchaseType) is not null)
        {
            ProductWorkGenerator(parameters);
        }
        else
        {
            StallWorkGenerator(parameters);
        }
    }

    private void ProductWorkGenerator(WorkRefreshParameters parameters)
    {
        if (productionsController.GetProduction(parameters.PurchaseType) is not { DataProxy: var data } production)
        {
            return;
        }

        if (!data.TryGetMissedIncomingProduct(out _))
        {
            workController.RemoveWorkFor(data.Id);
            return;
        }

        var priority = GetPriority(production);
        foreach (var kind in data.GetIncomingProducts())
        {
            // Each kind is measured against the full capacity on its own: with capacity 10 and
            // stocks of 10 and 4, only the second gets a job, for 6.
            if (data.Capacity.CurrentValue - data.IncomingProductsNumber[kind] is > 0 and var missing)
            {
                CreateWork(data.Id, isProduction: true, priority, kind, missing);
            }
        }
    }

    private void StallWorkGenerator(WorkRefreshParameters parameters)
    {
        if (stallsController.GetStall(parameters.PurchaseType) is not { StallDataProxy: var data } stall)
        {
            return;
        }

        if (data.IsFull)
        {
            workController.RemoveWorkFor(data.Id);
            return;
        }

        var source = productionsController.GetProductionByProduct(data.ProductType);
        var isSourceFull = source is not null && productionsController.IsOutputFull(source.Value);
        // A source with full output already has goods to fetch, so only a source with room has its
        // own supplies checked.
        if (data.IsEmpty && source is not null && !isSourceFull)
        {
            ProductWorkGenerator(new WorkRefreshParameters(source.Value));
        }

        var stock = data.ProductsNumber.CurrentValue;
        // The fewer goods, the more urgent: 5 in stock gives Priority1, 2 gives Priority2. With a
        // full source, 2 gives Trigger0, which outranks even an empty stall with at most one
        // customer (Priority3).
        var priority = stock switch
        {
            >= 8 => WorkPriority.Priority0,
            >= 4 => WorkPriority.Priority1,
            >= 1 => isSourceFull ? WorkPriority.Trigger0 : WorkPriority.Priority2,
            _ => stall.TotalCustomers > 1 ? WorkPriority.Trigger1 : WorkPriority.Priority3,
        };
        CreateWork(data.Id, isProduction: false, priority, data.ProductType, StallDataProxy.ProductCapacity - stock);
    }

    private WorkPriority GetPriority(Production production)
    {
        var (data, output) = (production.DataProxy, production.GeneratedProductType);
        // More than one customer at an empty stall gives the highest priority there is, whatever
        // the workshop itself holds.
        if (stallsController.IsStallWithProductEmpty(output) && stallsController.GetCustomersNearStall(output) > 1)
        {
            return WorkPriority.Trigger3;
        }

        var counts = data.GetIncomingProducts().Select(kind => data.IncomingProductsNumber[kind]).ToList();
        // The filled share of one capacity is multiplied by the number of kinds: with capacity 10,
        // stocks of 1 and 1 give 0.4 and pass, 2 and 1 give 0.6 and do not.
        if (production.IsOutputFull && (float)counts.Sum() / data.Capacity.CurrentValue * counts.Count <= 0.5f)
        {
            return WorkPriority.Priority1;
        }

        return !production.IsOutputEmpty && counts.Contains(0) ? WorkPriority.Priority2 : WorkPriority.Common;
    }

    private void CreateWork(PurchaseType type, bool isProduction, WorkPriority priority, ProductType product, int count) =>
        workController.AddWork(
            new WorkData(isProduction ? WorkersHelper.Carriers : WorkersHelper.Shelvers, priority, type, new JobRequest(product, count)));
}
