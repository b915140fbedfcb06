using R3;
using Vorn.Engine.Composition;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>Every worker stands in the scene from the start; this shows the hired ones and sets them to work.</summary>
internal sealed class WorkersController(
    IEnumerable<WorkerObjectsView> views,
    IWorkersDataProxy workersDataProxy,
    IProductionsDataProxy productionsDataProxy,
    WorkerServices shop,
    StallsController stallsController,
    CashRegistersController cashRegistersController,
    GameCamera gameCamera,
    UpgradeShowcase upgradeShowcase) : IInitializable, IActivatable, IDisposable
{
    private const float HiredShowingDuration = 2;

    private readonly Dictionary<WorkerType, WorkerObjectsView> _workerObjectsViews = views.ToDictionary(view => view.WorkerType);
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        foreach (var (type, view) in _workerObjectsViews)
        {
            view.WorkerView.SetActive(workersDataProxy.IsPurchased(type));
        }
    }

    public void Activate()
    {
        foreach (var type in workersDataProxy.GetPurchasedWorkers().Where(_workerObjectsViews.ContainsKey))
        {
            CreateNewWorker(type);
        }

        _compositeDisposable.Add(workersDataProxy.PurchasedWorker.Where(_workerObjectsViews.ContainsKey).Subscribe(OnHired));
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnHired(WorkerType workerType)
    {
        var body = _workerObjectsViews[workerType].WorkerView;
        body.SetActive(true);
        CreateNewWorker(workerType);
        gameCamera.AddObjectToShowingQueue(body.Node, HiredShowingDuration);
    }

    private void CreateNewWorker(WorkerType workerType)
    {
        var (view, dataProxy) = (_workerObjectsViews[workerType], workersDataProxy.GetWorkerDataProxy(workerType));
        WorkerPresenter worker = workerType switch
        {
            WorkerType.Shelver_A or WorkerType.Shelver_B => new ShelverPresenter(view, dataProxy, shop, stallsController),
            WorkerType.Carrier_A or WorkerType.Carrier_B => new CarrierPresenter(view, dataProxy, shop, productionsDataProxy),
            WorkerType.Cashier_1 or WorkerType.Cashier_2 => new CashierPresenter(view, dataProxy, cashRegistersController),
            _ => throw new ArgumentOutOfRangeException(nameof(workerType)),
        };
        worker.Initialize();
        _compositeDisposable.Add(dataProxy.UpgradedSubject.Subscribe(upgrade =>
            upgradeShowcase.Show(view.WorkerView.Node, () => view.WorkerView.PlayLevelUpAnimation(upgrade), returnToUpgrades: true)));
    }
}
