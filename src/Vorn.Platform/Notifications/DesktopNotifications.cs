using Vorn.Engine.Hosting;
using Vorn.Platform.Device;
using Vorn.Platform.Storage;

namespace Vorn.Platform.Notifications;

/// <summary>
/// Keeps the schedule in the data folder and shows what falls due through the desktop's notifier, where there is one.
/// The world takes no steps in the background, so this watches the wall clock from a timer thread.
/// </summary>
public sealed class DesktopNotifications(DataFolder folder, TimeProvider wallClock, IProgramLauncher launcher, ILog log)
    : INotificationCenter, IDisposable
{
    public const string FileName = "notifications.json";

    // One long timer would come late after the machine has slept.
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(10);

    private readonly JsonFile<GameNotification[]> _file = new(folder.GetFile(FileName), log);
    private readonly HashSet<string> _channels = [];
    private readonly Lock _gate = new();
    private GameNotification[] _pending = [];
    private ITimer? _watch;

    public void RegisterChannel(GameNotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(GameNotification notification)
    {
        if (!_channels.Contains(notification.ChannelId))
        {
            throw new InvalidOperationException($"There is no notification channel {notification.ChannelId}.");
        }

        lock (_gate)
        {
            var inOrder = _pending.Append(notification).OrderBy(each => each.DeliveryTime);
            Keep(inOrder.Select((each, index) => each with { BadgeNumber = index + 1 }));
            _watch ??= wallClock.CreateTimer(_ => ShowDue(), state: null, CheckInterval, CheckInterval);
        }
    }

    public void CancelAll()
    {
        lock (_gate)
        {
            Dispose();
            Keep([]);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _watch?.Dispose();
            _watch = null;
        }
    }

    private void ShowDue()
    {
        lock (_gate)
        {
            var now = wallClock.GetUtcNow();
            var due = _pending.TakeWhile(notification => notification.DeliveryTime <= now).ToList();
            if (_watch is not null && due.Count > 0)
            {
                due.ForEach(Show);
                Keep(_pending.Skip(due.Count));
            }
        }
    }

    private void Keep(IEnumerable<GameNotification> pending) => _file.Save(_pending = [.. pending]);

    private void Show(GameNotification notification)
    {
        const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

        var isShown = OperatingSystem.IsMacOS()
            ? launcher.TryStart("osascript", "-e", MacScript, "--", notification.Title, notification.Body)
            : launcher.TryStart("notify-send", $"--app-name={AppInfo.Name}", "--", notification.Title, notification.Body);
        if (!isShown)
        {
            log.Info("A notification fell due, but this desktop has no notifier");
        }
    }
}
