/*
 * Holds a proxy for each worker of the current shop and one for the character, whose record lies
 * outside the shop's list. The records give the workers, OnRecordsRead adds the character, and
 * each child is watched so that its hiring is announced once.
 */
using R3;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Upgrades;

public interface IWorkersDataProxy
{
    /// <summary>A worker was hired, or its shop was loaded. The character is announced too.</summary>
    Observable<WorkerType> PurchasedWorker { get; }

    ReadOnlyReactiveProperty<bool> CanBuyUpgrade { get; }

    bool IsPurchased(WorkerType workerType);

    /// <summary>Without the character.</summary>
    List<WorkerType> GetPurchasedWorkers();

    WorkerDataProxy GetWorkerDataProxy(WorkerType workerType);
}

internal sealed class WorkersDataProxy(
    GameBalances balances, ICoinWalletDataProxy wallet, AssetsProvider assets, PlayerPrefsHelper preferences)
    : UpgradablesDataProxy<WorkerType, WorkerModel, WorkerDataProxy>, IWorkersDataProxy
{
    private readonly Subject<WorkerType> _purchasedWorker = new();

    public Observable<WorkerType> PurchasedWorker => _purchasedWorker;

    protected override IReadOnlyList<WorkerModel> Records => CurrentLevelModel.workerModels;

    public bool IsPurchased(WorkerType workerType) => Children[workerType].IsOpen;

    /// <summary>
    /// Goes through the saved records instead of the children, because the children include the
    /// character.
    /// </summary>
    public List<WorkerType> GetPurchasedWorkers() =>
        [.. Records.Where(record => record.isOpen && Owns(record)).Select(record => record.workerType)];

    public WorkerDataProxy GetWorkerDataProxy(WorkerType workerType) => Children[workerType];

    // An old save may keep a stray character among a shop's workers; the character is always characterModel.
    protected override bool Owns(WorkerModel record) => record.workerType != WorkerType.Player;

    protected override (WorkerType, WorkerDataProxy) CreateChild(WorkerModel record) =>
        (record.workerType, new(record, balances.workerBalances.GetRow(GameState.level, record.workerType), wallet, assets, preferences));

    /// <summary>
    /// A reactive property gives its present value on subscription, so a worker who is already
    /// hired is announced without a new purchase. Take(1) ends the subscription after the first
    /// true, so later refreshes do not announce the same child again.
    /// </summary>
    protected override void OnChildAdded(WorkerType key, WorkerDataProxy child) =>
        child.IsPurchased.Where(isPurchased => isPurchased).Take(1).Subscribe(_ => _purchasedWorker.OnNext(key));

    /// <summary>
    /// The check keeps the character from being added a second time when its child is already
    /// there.
    /// </summary>
    protected override void OnRecordsRead()
    {
        if (!Children.ContainsKey(WorkerType.Player))
        {
            AddChild(GameState.characterModel);
        }
    }
}
