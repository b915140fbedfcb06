using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Platform.Advertising;
using Vorn.Platform.Analytics;
using Vorn.Platform.Device;
using Vorn.Platform.Network;
using Vorn.Platform.Notifications;
using Vorn.Platform.Push;
using Vorn.Platform.Storage;
using Vorn.Platform.Store;

namespace Vorn.Platform;

/// <summary>Everything that a phone would supply, opened on one data folder. Dispose it after the world that uses it.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly HostSystem _system;
    private readonly FileLog? _fileLog;

    /// <exception cref="StartupException">The data folder cannot be written, or another copy of the game has it.</exception>
    public PlatformServices(PlatformSettings settings, HostSystem? system = null)
    {
        _system = system ?? new HostSystem();
        Settings = settings;
        Folder = DataFolder.Open(settings.DataDirectory, WallClock);
        Log = _system.Log ?? (_fileLog = new FileLog(Folder, WallClock));
    }

    public PlatformSettings Settings { get; }

    public DataFolder Folder { get; }

    public ILog Log { get; }

    public TimeProvider WallClock => _system.WallClock;

    /// <summary>Adds the services to the project scope. The world must have its languages by now.</summary>
    public void Bind(Bindings bindings) => bindings
        .Instance(Settings)
        .Instance(Folder)
        .Instance(_system)
        .Instance(WallClock)
        .Instance(_system.Launcher)
        .Instance(_system.Outages)
        .Instance(OpenCredentials())
        .Single<PreferenceStore>()
        .Single<LanguagePreference>()
        .Single<AnalyticsFile>()
        .Single<SilentHaptics>()
        .Single<LinkOpener>()
        .Single<DesktopDevice>()
        .Single<EmptyInstallReferrer>()
        .Single<Reachability>()
        .Single<ConnectionCheck>()
        .Single<WebRequests>()
        .Single<PlaceholderAds>()
        .Single<PlaceholderStore>()
        .Single<PlaceholderPush>()
        .Single<DesktopNotifications>();

    /// <summary>The start went through: the warnings that it met reach the console now, and later ones at once.</summary>
    public void ConfirmStart() => _fileLog?.JoinConsole();

    /// <summary>Writes a refusal to start, with its cause, into the log, and from then on leaves the console to its one line.</summary>
    public void Record(StartupException refusal)
    {
        _fileLog?.LeaveConsole();
        Log.Error(refusal.Message, refusal);
    }

    public void Dispose()
    {
        _fileLog?.Dispose();
        Folder.Dispose();
    }

    /// <summary>The local server's token is worth nothing, so it is no reason to trouble the player's keychain.</summary>
    private ICredentialStore OpenCredentials() =>
        _system.Credentials ?? (Settings.Server is null ? new MemoryCredentialStore() : new SystemCredentialStore(Folder, Log));
}
