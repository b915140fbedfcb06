/*
 * Adds to the shared upgrade logic what a worker in the scene needs: how much it carries, how fast
 * it moves, whether it is hired and which stations it serves. Refresh derives these from the
 * levels, the balance and the speed boost preferences. The boost can also be applied alone,
 * through UpdateMovementSpeedMultiplier.
 */
using R3;
using Vorn.Engine.Ui;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Upgrades;

/// <summary>A worker, or the player's character.</summary>
public interface IWorkerDataProxy
{
    WorkerType WorkerType { get; }

    ReadOnlyReactiveProperty<bool> IsPurchased { get; }

    ReadOnlyReactiveProperty<int> ProductCapacity { get; }

    ReadOnlyReactiveProperty<float> MovementSpeedMultiplier { get; }

    Observable<UpgradeType> UpgradedSubject { get; }

    /// <summary>The stations that the worker serves.</summary>
    IReadOnlyList<PurchaseType> GetTargetObjects();
}

public sealed class WorkerDataProxy(
    WorkerModel model, WorkerBalance balance, ICoinWalletDataProxy wallet, AssetsProvider assets, PlayerPrefsHelper preferences)
    : UpgradableDataProxy(model, balance, wallet), IWorkerDataProxy
{
    private readonly IReadOnlyList<PurchaseType> _targetObjects = balance.targetObjects;
    private readonly ReactiveProperty<bool> _isPurchased = new();
    private readonly ReactiveProperty<int> _productCapacity = new();
    private readonly ReactiveProperty<float> _movementSpeedMultiplier = new();

    public WorkerType WorkerType { get; } = model.workerType;

    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;

    public ReadOnlyReactiveProperty<int> ProductCapacity => _productCapacity;

    public ReadOnlyReactiveProperty<float> MovementSpeedMultiplier => _movementSpeedMultiplier;

    protected override int Type => (int)WorkerType;

    protected override UpgradeItemType UpgradeItemType => UpgradeItemType.Worker;

    protected override UpgradeType CapacityUpgradeType => UpgradeType.CarryUp;

    protected override int MaxCapacityLevel => GlobalConstant.MaxWorkersCapacityLevel;

    public IReadOnlyList<PurchaseType> GetTargetObjects() => _targetObjects;

    /// <summary>
    /// Multiplies the boost's factor by the speed of the last refreshed level, not of the model. A
    /// level without a balance row counts as speed 1, so the boost still has something to act on.
    /// </summary>
    public void UpdateMovementSpeedMultiplier(bool isX2Active) =>
        _movementSpeedMultiplier.Value = Boost.Factor(isX2Active) * (GetBalance(BalanceType.Speed, SpeedLevel.CurrentValue)?.value ?? 1);

    protected override void Refresh()
    {
        // Must come first: it sets the levels that the capacity and speed below are looked up
        // with.
        base.Refresh();
        // A missing row gives a capacity of 0 here, where CapacityValue would throw. A fraction is
        // dropped.
        _productCapacity.Value = (int)(GetBalance(BalanceType.Capacity, CapacityLevel.CurrentValue)?.value ?? 0);
        // The character and the hired workers have separate boosts, so the type decides which
        // preference counts.
        UpdateMovementSpeedMultiplier(
            WorkerType == WorkerType.Player ? preferences.IsX2CharacterSpeedActive : preferences.IsX2WorkersSpeedActive);
        _isPurchased.Value = IsOpen;
    }

    protected override string Title() => WorkerType.ToString();

    protected override Sprite Icon() => assets.GetWorkerIcon(WorkerType);
}
