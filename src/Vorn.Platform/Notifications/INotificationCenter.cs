namespace Vorn.Platform.Notifications;

/// <summary>Shows notifications at set times while the game is in the background.</summary>
public interface INotificationCenter
{
    void RegisterChannel(GameNotificationChannel channel);

    void Schedule(GameNotification notification);

    void CancelAll();
}

public sealed record GameNotification(string ChannelId)
{
    public string Title { get; init; } = "";

    public string Body { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public DateTimeOffset DeliveryTime { get; init; }

    /// <summary>The number on the game's icon once this is delivered. The centre counts it, in the order of delivery.</summary>
    public int BadgeNumber { get; init; }
}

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
