namespace Vorn.Platform.Notifications;

/// <summary>Shows notifications at set times while the game is in the background.</summary>
public interface INotificationCenter
{
    void RegisterChannel(GameNotificationChannel channel);

    void Schedule(GameNotification notification);

    void CancelAll();
}
