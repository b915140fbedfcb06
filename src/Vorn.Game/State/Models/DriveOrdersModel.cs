namespace Vorn.Game.State.Models;

public sealed class DriveOrdersModel
{
    public bool isAvailable;

    /// <summary>Seconds.</summary>
    public int collectOrderTimeLeft;

    /// <summary>What the driver wants.</summary>
    public DriveOrderInfo? driveOrderInfo;

    /// <summary>What has been loaded so far.</summary>
    public DriveOrderInfo? collectedOrderInfo;

    public bool isCollected;
}
