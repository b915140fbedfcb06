/*
 * Runs the drive-through's cycle for the current level: a countdown for filling an order, then a
 * wait of 300 seconds, each started from the end of the other. GenerateOrder stores the wanted
 * order together with a second one of the same kinds at amount 0, and loaded goods are counted in
 * the second. Completion is found only when CheckIsOrderCollected compares the two, and
 * TryCollectReward then pays. The orders and the time left live in the level's model, while
 * _isPaid and the wait between orders exist only in memory.
 */
using R3;
using Vorn.Engine.Time;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Shop;

internal sealed class DriveOrdersDataProxy(
    IProductionsDataProxy productions, IProductsDataProxy products, ICoinWalletDataProxy wallet, Random random, Clocks clocks)
    : DataProxy, IDriveOrdersDataProxy
{
    public const int NextDeliveryArrivalTimeInSeconds = 300;

    private readonly ReactiveProperty<bool> _isAvailable = new();
    private readonly Subject<bool> _orderCollected = new();
    private readonly Subject<ProductType> _updatedCollectedOrderInfo = new();
    private readonly Countdown _collecting = new(clocks);
    private readonly Countdown _nextArrival = new(clocks);
    /// <summary>
    /// True from the payment until the next order or ClearData. The amounts still match after the
    /// payment and isCollected is false again, so without this flag the same order could be
    /// completed and paid twice.
    /// </summary>
    private bool _isPaid;

    public event Action? NextDeliveryArrivalTimerStarted;

    public event Action? NextDeliveryArrivalTimerEnded;

    public event Action? CollectOrderTimerStarted;

    public event Action? CollectOrderTimerEnded;

    public event Action? RewardGranted;

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public ReadOnlyReactiveProperty<int> CollectOrderTimeLeft => _collecting.TimeLeft;

    public Observable<bool> OrderCollected => _orderCollected;

    public Observable<ProductType> UpdatedCollectedOrderInfo => _updatedCollectedOrderInfo;

    public DriveOrderInfo? DriveOrderInfo => Model.driveOrderInfo;

    public DriveOrderInfo? CollectedOrderInfo => Model.collectedOrderInfo;

    public bool IsOrderCollected => Model.isCollected;

    /// <summary>
    /// Each read draws a new number, so code that needs the same amount twice must keep it in a
    /// local.
    /// </summary>
    private int RandomProductsAmountInPosition => random.Next(GlobalConstant.MinDriveOrderProducts, GlobalConstant.MaxDriveOrderProducts);

    private DriveOrdersModel Model => CurrentLevelModel.driveOrdersModel;

    public void SetDriveOrdersAvailable()
    {
        Model.isAvailable = true;
        _isAvailable.Value = true;
    }

    public DriveOrderInfo GenerateOrder()
    {
        var candidates = productions.GetUnlockedProducts();
        var order = new DriveOrderInfo();
        var loaded = new DriveOrderInfo();
        // Each drawn kind leaves the list, so an order holds no kind twice and the loop ends even
        // with few products unlocked. With none unlocked the order stays empty.
        while (candidates.Count > 0 && order.products.Count < GlobalConstant.MaxOrderSize)
        {
            var kind = random.GetRandomElementAndRemove(candidates);
            var amount = RandomProductsAmountInPosition;
            order.products.Add(new DriveOrderPositionInfo { ProductType = kind, Amount = amount });
            loaded.products.Add(new DriveOrderPositionInfo { ProductType = kind });
            // Adds up over the positions: 3 goods at 10 and 2 goods at 25 make a reward of 80.
            order.reward += products.GetProductInDriveOrderPrice(kind) * amount;
        }

        Model.driveOrderInfo = order;
        Model.collectedOrderInfo = loaded;
        Model.isCollected = false;
        _isPaid = false;
        return order;
    }

    public void StartCollectOrderTimer(int timeLeftInSeconds)
    {
        var seconds = timeLeftInSeconds == 0 ? GlobalConstant.DeliveryWaitingTime : timeLeftInSeconds;
        // After the payment the countdown goes on but stores 0, so it cannot overwrite the zero
        // that TryCollectReward left in the model.
        _collecting.Start(seconds, OnCollectingEnded, timeLeft => Model.collectOrderTimeLeft = _isPaid ? 0 : timeLeft);
        CollectOrderTimerStarted?.Invoke();
    }

    public void StartNextDeliveryArrivalTimer()
    {
        // A caller may come here while the order's countdown still runs. Left running, it would
        // end later and start this wait over again.
        _collecting.Stop();
        _collecting.SetTimeLeft(0);
        Model.collectOrderTimeLeft = 0;
        _nextArrival.Start(NextDeliveryArrivalTimeInSeconds, OnArrival);
        NextDeliveryArrivalTimerStarted?.Invoke();
    }

    public int GetCollectOrderTimeLeft() => Model.collectOrderTimeLeft;

    public void AddProductToCollectedOrder(ProductType productType)
    {
        // Throws when the order has no such kind. Nothing here stops at the wanted amount, and
        // completion needs equal amounts, so 4 loaded of 3 wanted does not count as complete.
        LoadedPosition(productType).Amount++;
        _updatedCollectedOrderInfo.OnNext(productType);
    }

    public void CheckIsOrderCollected()
    {
        // The count must be above zero because TrueForAll is true for an empty list, which would
        // complete an order without goods.
        if (!_isPaid
            && !Model.isCollected
            && DriveOrderInfo is { products: { Count: > 0 } positions }
            && positions.TrueForAll(position => LoadedPosition(position.ProductType).Amount == position.Amount))
        {
            // Set before the notification, so that a subscriber can already collect the reward.
            Model.isCollected = true;
            _orderCollected.OnNext(true);
        }
    }

    public bool TryCollectReward(int multiplier, out long coins)
    {
        coins = 0;
        if (Model is not { isCollected: true, driveOrderInfo: { } order })
        {
            return false;
        }

        // To the file the order is over from here on, and the wallet's save says so. Only the running countdown goes on.
        _isPaid = true;
        Model.isCollected = false;
        Model.collectOrderTimeLeft = 0;
        // A reward of 80 with a multiplier of 2 pays 160. As isCollected is already false, a
        // second call returns false and 0 coins.
        coins = order.reward * multiplier;
        wallet.AddToWallet(coins);
        return true;
    }

    public void SetRewardGranted() => RewardGranted?.Invoke();

    public override void ClearData()
    {
        // The countdowns' callbacks look up the current level's model when they run, so one left
        // running would write into whichever level is current by then.
        _collecting.Stop();
        _nextArrival.Stop();
        _isPaid = false;
    }

    protected override void Refresh() => _isAvailable.Value = Model.isAvailable;

    /// <summary>
    /// Throws both when there is no order yet and when the order lacks this kind.
    /// </summary>
    private DriveOrderPositionInfo LoadedPosition(ProductType productType) =>
        CollectedOrderInfo?.products.Find(position => position.ProductType == productType) ?? throw new InvalidOperationException();

    private void OnCollectingEnded()
    {
        CollectOrderTimerEnded?.Invoke();
        StartNextDeliveryArrivalTimer();
    }

    private void OnArrival()
    {
        // Handlers run before the countdown starts. An order generated there clears _isPaid in
        // time, and the new countdown stores its real time left instead of 0.
        NextDeliveryArrivalTimerEnded?.Invoke();
        StartCollectOrderTimer(0);
    }
}
