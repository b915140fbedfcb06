namespace Vorn.Platform.Notifications;

public enum NotificationStyle
{
    Quiet,
    Popup,
}

/// <summary>How much a locked screen shows.</summary>
public enum NotificationPrivacy
{
    Private,
    Public,
}

public sealed record GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationStyle Style,
    bool ShowsBadge,
    bool ShowLights,
    bool Vibrates,
    bool HighPriority,
    NotificationPrivacy Privacy,
    IReadOnlyList<int> VibrationPattern);
