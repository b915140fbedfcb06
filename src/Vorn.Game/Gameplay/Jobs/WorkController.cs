/*
 * Keeps the posted jobs in one sorted list and hands a worker the first one its profile accepts. A
 * taken job leaves the list and stays in the worker's profile until that worker asks again, which
 * counts as finishing it. A worker type must be registered before it asks for work.
 */
using Vorn.Engine.Hosting;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Jobs;

public interface IWorkController
{
    /// <summary>Carries the creator of each finished job.</summary>
    event Action<PurchaseType>? WorkFinished;

    /// <summary>Posts a job, unless its creator already has one for that kind that is at least as urgent.</summary>
    void AddWork(WorkData request);

    /// <summary>Finishes the worker's current job and hands out the most urgent one that it may do.</summary>
    WorkData? GetNextWork(WorkerType type);

    void RemoveWorkFor(PurchaseType id);

    void RegisterWorker(IWorkerDataProxy workerDataProxy);
}

/// <summary>The job board.</summary>
internal sealed class WorkController(
    IProductionsDataProxy productionsDataProxy, IStallsDataProxy stallsDataProxy, ProductionsController productionsController, ILog log)
    : IWorkController
{
    private readonly List<WorkData> _sortedAvailableJobs = [];
    private readonly Dictionary<WorkerType, WorkerWorkProfile> _workersData = [];

    public event Action<PurchaseType>? WorkFinished;

    public void AddWork(WorkData request)
    {
        var posted = _sortedAvailableJobs.Find(job => job.Creator == request.Creator && job.Request.Product == request.Request.Product);
        if (posted is not null)
        {
            if (posted.Priority >= request.Priority)
            {
                return;
            }

            // The more urgent request replaces the old job, because the place in the list depends
            // on the priority.
            _sortedAvailableJobs.Remove(posted);
        }

        // Order is priority descending, then creator ascending, with equals in order of arrival.
        // Into priorities 3, 2, 2, 0 a new 2 with the highest creator goes in at index 3.
        var lastAhead = _sortedAvailableJobs.FindLastIndex(job =>
            job.Priority > request.Priority || (job.Priority == request.Priority && job.Creator <= request.Creator));
        _sortedAvailableJobs.Insert(lastAhead + 1, request);
    }

    public WorkData? GetNextWork(WorkerType type)
    {
        var worker = _workersData[type];
        if (worker.FinishCurrentWork() is { } creator)
        {
            // Raised before the search, so jobs that a listener posts in response can be handed
            // out in this same call.
            WorkFinished?.Invoke(creator);
        }

        if (_sortedAvailableJobs.Find(worker.Fits) is not { } work)
        {
            return null;
        }

        _sortedAvailableJobs.Remove(work);
        worker.StartWork(work);
        return work;
    }

    public void RemoveWorkFor(PurchaseType id) => _sortedAvailableJobs.RemoveAll(job => job.Creator == id);

    /// <summary>
    /// Registering a type again replaces its profile, and with it the record of its current job.
    /// </summary>
    public void RegisterWorker(IWorkerDataProxy workerDataProxy)
    {
        _workersData[workerDataProxy.WorkerType] =
            new WorkerWorkProfile(workerDataProxy, productionsDataProxy, stallsDataProxy, productionsController);
        log.Info($"RegisterWorker {workerDataProxy.WorkerType}");
    }
}
