/*
 * Connects the order proxy's timers to the wagon and the badge. The end of the arrival countdown
 * generates an order and sends the wagon in; the start of the collecting countdown opens the area
 * and shows the badge. Running out of time and being rewarded both end in DisableOrder. Initialize
 * also resumes a saved order, and Activate makes orders available once Blacksmith1 is unlocked.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>Runs the wagon's comings and goings on the proxy's two countdowns.</summary>
internal sealed class DriveOrdersController(
    IDriveOrdersDataProxy driveOrdersDataProxy,
    IProductionsDataProxy productionsDataProxy,
    DriveOrderBadge driveOrderBadge,
    DriveOrderPresenter driveOrderPresenter) : IInitializable, IActivatable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        driveOrderBadge.SetWaitingBadgeActivity(false);
        driveOrdersDataProxy.CollectOrderTimeLeft.Subscribe(driveOrderBadge.UpdateWaitingTimeLeftText).AddTo(_compositeDisposable);
        driveOrderPresenter.CharacterEnteredArea += () => driveOrderBadge.SetAttentionBadgeActivity(false);
        // The handlers are attached before the saved countdown is started below, so that its start
        // also opens the area and shows the badge.
        driveOrdersDataProxy.CollectOrderTimerStarted += OnCollectOrderTimerStarted;
        driveOrdersDataProxy.CollectOrderTimerEnded += DisableOrder;
        driveOrdersDataProxy.NextDeliveryArrivalTimerEnded += OnNextCarArrivalTimerEnded;
        driveOrdersDataProxy.RewardGranted += DisableOrder;

        var savedTimeLeft = driveOrdersDataProxy.GetCollectOrderTimeLeft();
        if (savedTimeLeft > 0)
        {
            driveOrdersDataProxy.StartCollectOrderTimer(savedTimeLeft);
        }

        // With no time left the wagon is hidden; otherwise it is parked and refilled without a
        // drive.
        driveOrderPresenter.SetActiveDelivery(savedTimeLeft > 0);
        // The time left is read whenever availability changes, so no new wagon is scheduled while
        // an order is still running.
        driveOrdersDataProxy.IsAvailable
            .Where(isAvailable => isAvailable && driveOrdersDataProxy.GetCollectOrderTimeLeft() <= 0)
            .Subscribe(_ => driveOrdersDataProxy.StartNextDeliveryArrivalTimer())
            .AddTo(_compositeDisposable);
    }

    public void Activate() => productionsDataProxy.ProductionUnlocked
        .Where(type => type == PurchaseType.Blacksmith1)
        .Subscribe(_ => driveOrdersDataProxy.SetDriveOrdersAvailable())
        .AddTo(_compositeDisposable);

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        driveOrdersDataProxy.CollectOrderTimerStarted -= OnCollectOrderTimerStarted;
        driveOrdersDataProxy.CollectOrderTimerEnded -= DisableOrder;
        driveOrdersDataProxy.NextDeliveryArrivalTimerEnded -= OnNextCarArrivalTimerEnded;
        driveOrdersDataProxy.RewardGranted -= DisableOrder;
    }

    private void OnNextCarArrivalTimerEnded()
    {
        // The order must exist before the wagon comes, because SpawnDelivery fills the driver's
        // cloud from it.
        driveOrdersDataProxy.GenerateOrder();
        driveOrderPresenter.SpawnDelivery();
    }

    private void OnCollectOrderTimerStarted()
    {
        driveOrderPresenter.SetInteractionAreaVisibility(true);
        driveOrderBadge.ActivateWaitingTimer();
    }

    private void DisableOrder()
    {
        // Hiding the area first ends a visit in progress, so loading stops and the trunk shuts
        // before the wagon drives off.
        driveOrderPresenter.SetInteractionAreaVisibility(false);
        driveOrderBadge.SetWaitingBadgeActivity(false);
        driveOrderPresenter.DespawnDelivery();
    }
}
