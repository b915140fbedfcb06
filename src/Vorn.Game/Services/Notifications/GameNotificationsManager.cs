/*
 * Registers the notification channel and hands notifications to the platform's centre for later
 * delivery. Initialize has to run first, as it creates the channel and starts withdrawing
 * notifications whenever the game regains focus. PushNotificationManager checks IsInitialized
 * before it schedules anything.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Platform;
using Vorn.Platform.Notifications;

namespace Vorn.Game.Services.Notifications;

/// <summary>Schedules local notifications on the game's one channel, and withdraws them when the player is back.</summary>
internal sealed class GameNotificationsManager(INotificationCenter center, PlatformSettings settings, AppLifecycle app, Clocks clocks)
    : IDisposable
{
    private static readonly TimeSpan MinimumDeliveryDelay = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Doubles as the sign that Initialize has run.
    /// </summary>
    private IDisposable? _focusSubscription;

    public bool IsInitialized => _focusSubscription is not null;

    public void Initialize()
    {
        center.RegisterChannel(new GameNotificationChannel(
            settings.NotificationChannel,
            Name: "Default Game Channel",
            Description: "Generic notifications",
            NotificationStyle.Popup,
            ShowsBadge: true,
            ShowLights: true,
            Vibrates: true,
            HighPriority: true,
            NotificationPrivacy.Public,
            VibrationPattern: [0]));
        // Withdraws what an earlier run left scheduled; the subscription below does the same each
        // time focus returns.
        center.CancelAll();
        _focusSubscription = app.FocusChanged.Where(hasFocus => hasFocus).Subscribe(_ => center.CancelAll());
    }

    public GameNotification CreateNotification() => new(settings.NotificationChannel);

    public void ScheduleNotification(GameNotification notification)
    {
        var earliest = clocks.UtcNow + MinimumDeliveryDelay;
        // A delivery time that is past or too near is moved to two seconds from now, on a copy:
        // one due in 1 second comes in 2. Later times pass unchanged.
        center.Schedule(notification.DeliveryTime < earliest ? notification with { DeliveryTime = earliest } : notification);
    }

    public void Dispose() => _focusSubscription?.Dispose();
}
