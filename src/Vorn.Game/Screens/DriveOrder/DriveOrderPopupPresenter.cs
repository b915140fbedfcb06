/*
 * Runs the order popup from show to payment. Each show rebuilds the product rows and then
 * subscribes to the order's time, amounts and completion and to the ticket-or-ad icon; each hide
 * drops those subscriptions. Both collect buttons end in CollectMoney, the triple one by way of a
 * ticket or an ad. CollectMoney asks the proxy for the reward first, and goes on to the animation,
 * closing and analytics if that succeeds.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Screens.Main;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.DriveOrder;

/// <summary>Lists the waiting order, and pays for it once it is complete.</summary>
internal sealed class DriveOrderPopupPresenter(
    DriveOrderPopupView view,
    IDriveOrdersDataProxy driveOrdersDataProxy,
    AssetsProvider assetsProvider,
    TicketOrAd ticketOrAd,
    GameCamera gameCamera,
    MainScreenPresenter mainScreenPresenter,
    DevToDevManager analytics) : IInitializable, IDisposable
{
    private const int BonusMultiplier = 3;

    /// <summary>
    /// Rows by product type, which is how amount updates find them. ConfigureView refills it at
    /// each show.
    /// </summary>
    private readonly Dictionary<ProductType, DriveOrderItemView> _itemViews = [];
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = _ => OnShow();
        view.GetScreenPresenter().OnHideCallback = OnHide;
        view.CollectButtonClicked += () => CollectMoney(isX3: false);
        view.CollectX3ButtonClicked += OnCollectX3ButtonClicked;
        view.OnClickCloseButton += () => gameCamera.SetActiveDriveOrderCamera(false);
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnShow()
    {
        // The rows must exist before the subscriptions start, because
        // UpdateCollectedProductsAmount looks them up.
        ConfigureView();
        driveOrdersDataProxy.CollectOrderTimeLeft
            .Subscribe(view.UpdateCollectOrderTimeLeftText)
            .AddTo(_compositeDisposable);
        driveOrdersDataProxy.UpdatedCollectedOrderInfo.Subscribe(_ => UpdateCollectedProductsAmount()).AddTo(_compositeDisposable);
        driveOrdersDataProxy.OrderCollected.Subscribe(_ => UpdateCollectButtonsActivity()).AddTo(_compositeDisposable);
        ticketOrAd.Icon.Subscribe(_ => UpdateCollectButtonsActivity()).AddTo(_compositeDisposable);
    }

    private void OnHide()
    {
        // Clear ends the subscriptions but leaves the container usable. After Dispose it would at
        // once dispose whatever the next show adds.
        _compositeDisposable.Clear();

        // An upgrade closes every popup, and must not leave the camera behind at the wagon.
        gameCamera.SetActiveDriveOrderCamera(false);
    }

    private void ConfigureView()
    {
        // Rows of the last show are still under the parent, and would stand beside the new ones if
        // they were not destroyed.
        foreach (var row in _itemViews.Values)
        {
            row.Destroy();
        }

        _itemViews.Clear();
        // An empty order stands in when none is waiting, so that the popup can still be drawn.
        var order = driveOrdersDataProxy.DriveOrderInfo ?? new DriveOrderInfo();
        var (parent, template) = view.GetDriveOrderItemParentAndPrefab();
        foreach (var kind in order.products.Select(position => position.ProductType))
        {
            // One row per product type: an order is expected to name each type once, since a
            // repeat would replace the entry of the earlier row.
            _itemViews[kind] = parent.Instantiate(template);
            _itemViews[kind].SetProductIcon(assetsProvider.GetProductIcon(kind));
        }

        UpdateCollectedProductsAmount();
        view.UpdateRewardText(order.reward.ToString(CultureInfo.InvariantCulture));
    }

    private void UpdateCollectedProductsAmount()
    {
        foreach (var (ordered, loaded) in driveOrdersDataProxy.GetPositions())
        {
            // The indexer throws for a type without a row, so the positions must match the order
            // that ConfigureView last listed.
            _itemViews[ordered.ProductType].UpdateCollectedAmount(ordered, loaded);
        }
    }

    /// <summary>
    /// Reads the current state instead of an event's value, because both a completed order and a
    /// changed icon lead here.
    /// </summary>
    private void UpdateCollectButtonsActivity() =>
        view.SetCollectButtonsActivity(driveOrdersDataProxy.IsOrderCollected, ticketOrAd.CurrentIcon);

    private void OnCollectX3ButtonClicked()
    {
        // The fading popup of a paid order still takes clicks, which must cost nothing.
        if (driveOrdersDataProxy.IsOrderCollected)
        {
            // The reward is collected in the callback, so nothing is granted until Pay calls it.
            ticketOrAd.Pay(AdsPlacement.x3_deliver, () => CollectMoney(isX3: true));
        }
    }

    private void CollectMoney(bool isX3)
    {
        // The proxy decides whether the reward may be taken. On false, nothing is animated, closed
        // or logged. On true, the coins it reports are the amount used for both the animation and
        // the analytics event.
        if (!driveOrdersDataProxy.TryCollectReward(isX3 ? BonusMultiplier : 1, out var coins))
        {
            return;
        }

        mainScreenPresenter.PlayFlyingCoinsAnimation(coins);
        view.GetScreenPresenter().OnClose?.Invoke();
        driveOrdersDataProxy.SetRewardGranted();
        analytics.SetEventWithParams(
            DevToDevKeys.order_complete,
            (DevToDevKeys.type, nameof(DevToDevKeys.drive)),
            (DevToDevKeys.cash, coins.ToString(CultureInfo.InvariantCulture)));
    }
}
