using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Upgrades;

namespace Vorn.Game.Gameplay.Workers;

internal abstract class WorkerPresenter(WorkerObjectsView workerObjectsView, IWorkerDataProxy workerDataProxy)
{
    protected WorkerObjectsView WorkerObjectsView => workerObjectsView;

    protected IWorkerDataProxy WorkerDataProxy => workerDataProxy;

    protected WorkerView View => workerObjectsView.WorkerView;

    /// <summary>Puts the worker on its spawn point and sets it to work.</summary>
    public void Initialize()
    {
        View.WorkerType = workerDataProxy.WorkerType;
        View.SetPositionAndRotation(workerObjectsView.SpawnPosition, workerObjectsView.SpawnRotation);
        workerDataProxy.MovementSpeedMultiplier.Subscribe(View.SetMovementSpeedMultiplier).AddTo(workerObjectsView);
        StartWorking();
    }

    protected abstract void StartWorking();
}
