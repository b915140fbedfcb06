namespace Vorn.Platform.Notifications;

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
