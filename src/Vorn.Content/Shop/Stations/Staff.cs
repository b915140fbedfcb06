/*
 * Puts a worker for hire in the shop: the worker, their purchase area and their standing points
 * share one node, and a WorkerObjectsView on it ties them together.
 */
using Vorn.Content.Models.Characters;
using Vorn.Content.Shop.Templates;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

internal static class Staff
{
    /// <summary>A worker appears where the player hires them. Cashiers have no idle place: they stay at their register.</summary>
    public static void AddWorker(this Node shop, PurchaseType purchase, Vector3 hiredAt, Vector3? idlesAt = null)
    {
        var type = PurchasesHelper.ConvertToWorkerType(purchase);
        var node = shop.AddPoint(name: purchase.ToString());
        var spawn = node.AddPoint(hiredAt, FloorPlan.FacingSouth);
        var worker = node.AddView(PeopleTemplates.Worker(type));
        worker.Node.LocalPosition = hiredAt;
        // The area, the worker and the spawn point share the same coordinates under this node.
        // Without idlesAt, the idle position is the spawn node itself, not a copy of it.
        new WorkerObjectsView
        {
            purchaseType = purchase,
            purchaseAreaView = node.AddPurchaseArea(People.Worker(type).Portrait, at: hiredAt),
            workerView = worker,
            spawnPosition = spawn,
            idlePosition = idlesAt is { } place ? node.AddPoint(place, FloorPlan.FacingSouth) : spawn,
        }.On(node);
    }
}
