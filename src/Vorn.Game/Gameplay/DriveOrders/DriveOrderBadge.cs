using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>Counts down a waiting order on the main screen, and opens it from anywhere.</summary>
public sealed class DriveOrderBadge : Component
{
    public event Action? ClickedDriveOrderButton;

    public required UiText waitingTimeLeft { get; init; }

    public required UiButton driveOrderButton { get; init; }

    /// <summary>Asks for attention until the character has been to the wagon.</summary>
    public required Node badge { get; init; }

    public void UpdateWaitingTimeLeftText(int timeLeftSeconds) => waitingTimeLeft.ShowTime(timeLeftSeconds);

    public void SetWaitingBadgeActivity(bool active) => driveOrderButton.IsActive = active;

    public void SetAttentionBadgeActivity(bool active) => badge.IsActive = active;

    public void ActivateWaitingTimer()
    {
        SetWaitingBadgeActivity(true);
        SetAttentionBadgeActivity(true);
    }

    protected override void OnCreated() => driveOrderButton.ActionWithThrottle(() => ClickedDriveOrderButton?.Invoke());
}
