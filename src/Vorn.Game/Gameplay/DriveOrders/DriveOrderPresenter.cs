/*
 * Takes the wagon through an order: it drives in or is parked, the driver's cloud follows the
 * loaded amounts, and it drives off. Entering the area starts the loading and opens the close-up,
 * and DisableDriveOrder undoes both when the character leaves or the area is hidden. The cloud's
 * subscriptions last from ActivateMindCloud until the departure or the next activation. Initialize
 * must run first, as it connects the area and the badge.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>The wagon: its arrival and departure, its driver's thoughts, and the character's visits.</summary>
internal sealed class DriveOrderPresenter(
    DriveOrderView view,
    DriveOrderTrunk trunk,
    DriveOrderCloseUp closeUp,
    IDriveOrdersDataProxy driveOrdersDataProxy,
    GameCamera gameCamera,
    AssetsProvider assetsProvider,
    DriveOrderBadge driveOrderBadge,
    SoundsManager soundsManager) : IInitializable, IDisposable
{
    private const float DeliveryArrivalTime = 4;
    private const float DeliveryLeavingTime = 8;
    private const float ShowingDuration = 2;

    private readonly CompositeDisposable _mindCloudCompositeDisposable = [];
    private bool _isCharacterInInteractionArea;

    public event Action? CharacterEnteredArea;

    public void Initialize()
    {
        view.InteractionArea.WatchCharacter(OnCharacterEntered, DisableDriveOrder);
        driveOrderBadge.ClickedDriveOrderButton += OnBadgeClicked;
    }

    public void SetInteractionAreaVisibility(bool visible)
    {
        view.InteractionArea.Node.IsActive = visible;
        // A character still inside gets the leaving steps here, without relying on the area to
        // report an exit once it is hidden. With nobody inside there is nothing to undo.
        if (!visible && _isCharacterInInteractionArea)
        {
            DisableDriveOrder();
        }
    }

    /// <summary>Puts the wagon of a saved order straight into its bay, loaded as it was left.</summary>
    public void SetActiveDelivery(bool active)
    {
        view.DeliveryTransform.IsActive = active;
        if (active)
        {
            view.ParkDelivery();
            ActivateMindCloud();
            trunk.Refill();
        }
    }

    public void SpawnDelivery()
    {
        view.SpawnAndMoveDelivery(DeliveryArrivalTime);
        gameCamera.AddObjectToShowingQueue(view.DeliveryTransform, ShowingDuration);
        ActivateMindCloud();
        view.SetCarGoBack(false);
    }

    public void DespawnDelivery()
    {
        // Empty runs as the arrival callback, so the goods ride along and are cleared only when
        // the wagon has reached its despawn point.
        view.MoveAndDespawnDelivery(DeliveryLeavingTime, trunk.Empty);
        _mindCloudCompositeDisposable.Clear();
        view.SetCarGoBack(true);
        closeUp.Close();
    }

    public void Dispose() => _mindCloudCompositeDisposable.Dispose();

    private void OnCharacterEntered()
    {
        CharacterEnteredArea?.Invoke();
        _isCharacterInInteractionArea = true;
        trunk.StartLoading();
        closeUp.Open();
        view.SetIsOpenedCarTrunk(true);
    }

    private void DisableDriveOrder()
    {
        _isCharacterInInteractionArea = false;
        closeUp.ForceClose();
        view.SetIsOpenedCarTrunk(false);
        trunk.StopLoading();
    }

    /// <summary>
    /// Only opens the view: loading starts from entering the area, so a look from afar moves no
    /// goods.
    /// </summary>
    private void OnBadgeClicked()
    {
        soundsManager.PlaySound(NativeAudioKey.Open);
        closeUp.OpenUntilSteered();
    }

    private void ActivateMindCloud()
    {
        var cloud = view.DriveOrderMindCloud;
        cloud.SetOrderInfoState();
        ConfigureMindCloud();
        // Clear drops the previous order's subscriptions, which would otherwise react a second
        // time, and leaves the container usable. After Dispose, anything added would be disposed
        // at once.
        _mindCloudCompositeDisposable.Clear();
        driveOrdersDataProxy.UpdatedCollectedOrderInfo
            .Subscribe(_ => UpdateMindCloudCollectedProducts())
            .AddTo(_mindCloudCompositeDisposable);
        driveOrdersDataProxy.OrderCollected.Subscribe(_ => cloud.SetExitShopState()).AddTo(_mindCloudCompositeDisposable);
        // Covers an order that was complete before the subscription above, without relying on
        // OrderCollected to repeat itself.
        if (driveOrdersDataProxy.IsOrderCollected)
        {
            cloud.SetExitShopState();
        }
    }

    private void ConfigureMindCloud()
    {
        // Zip stops at the shorter side: spare rows get no icon and are hidden by the update
        // below.
        foreach (var (row, position) in view.DriveOrderMindCloud.DriveOrderItemViews.Zip(driveOrdersDataProxy.GetPositions()))
        {
            row.SetProductIcon(assetsProvider.GetProductIcon(position.Ordered.ProductType));
        }

        UpdateMindCloudCollectedProducts();
    }

    /// <summary>The driver thinks only of what is still missing.</summary>
    private void UpdateMindCloudCollectedProducts()
    {
        var positions = driveOrdersDataProxy.GetPositions();
        foreach (var (index, row) in view.DriveOrderMindCloud.DriveOrderItemViews.Index())
        {
            // With positions loaded 3 of 3 and 1 of 4, row 0 hides, row 1 shows, and row 2 hides
            // for want of a position. The index test comes first to keep the list access in range.
            row.Node.IsActive = index < positions.Count && positions[index].Loaded.Amount != positions[index].Ordered.Amount;
            if (row.Node.IsActive)
            {
                row.UpdateCollectedAmount(positions[index].Ordered, positions[index].Loaded);
            }
        }
    }
}
