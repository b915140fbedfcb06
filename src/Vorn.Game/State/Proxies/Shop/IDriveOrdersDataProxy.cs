using R3;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

/// <summary>
/// The drive-through. Two countdowns take turns: the time to fill an order, and the wait for the next wagon.
/// Apart from the payment, its changes reach the file with whatever is saved next.
/// </summary>
public interface IDriveOrdersDataProxy
{
    event Action? NextDeliveryArrivalTimerStarted;

    /// <summary>The listener generates the order; the time to fill it starts right afterwards.</summary>
    event Action? NextDeliveryArrivalTimerEnded;

    event Action? CollectOrderTimerStarted;

    event Action? CollectOrderTimerEnded;

    event Action? RewardGranted;

    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    ReadOnlyReactiveProperty<int> CollectOrderTimeLeft { get; }

    Observable<bool> OrderCollected { get; }

    /// <summary>The kind of each good that is loaded.</summary>
    Observable<ProductType> UpdatedCollectedOrderInfo { get; }

    /// <summary>Null before the shop's first order.</summary>
    DriveOrderInfo? DriveOrderInfo { get; }

    /// <summary>What has been loaded, position by position.</summary>
    DriveOrderInfo? CollectedOrderInfo { get; }

    /// <summary>Whether the order is complete and waits to be paid.</summary>
    bool IsOrderCollected { get; }

    void SetDriveOrdersAvailable();

    DriveOrderInfo GenerateOrder();

    /// <summary>Zero starts it at its full length.</summary>
    void StartCollectOrderTimer(int timeLeftInSeconds);

    void StartNextDeliveryArrivalTimer();

    /// <summary>The saved time. It is zero when no wagon waits, and so also once the order has been paid.</summary>
    int GetCollectOrderTimeLeft();

    void AddProductToCollectedOrder(ProductType productType);

    void CheckIsOrderCollected();

    /// <summary>Pays a complete order into the wallet, once. The coins and the end of the order are saved together.</summary>
    bool TryCollectReward(int multiplier, out long coins);

    /// <summary>Only raises <see cref="RewardGranted"/>.</summary>
    void SetRewardGranted();
}
