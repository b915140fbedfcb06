using System.Text.Json;
using Vorn.Content.Models;
using Vorn.Game.Services.Analytics;
using Vorn.Platform;
using Vorn.Platform.Analytics;
using Vorn.Platform.Device;
using Vorn.Platform.Storage;

namespace Vorn.Testing;

// The world around the game. All of it can be arranged before the launch, and outlasts a restart.
public sealed partial class TestGame
{
    private PlatformServices? _platform;

    /// <summary>Read at each launch. The data folder is always the test's own.</summary>
    public PlatformSettings Settings { get; set; } = new();

    public string SystemLanguage { get; set; } = "en";

    public Outages Outages { get; } = new();

    public TestServer Server { get; } = new();

    public RecordingLauncher Launcher { get; } = new();

    public List<string> OpenedLinks =>
        [.. Launcher.Started.Where(start => start.Program == LinkOpener.Program).Select(start => start.Arguments.Single())];

    /// <summary>Every analytics event on disk, oldest first, in the form "name first=value second=value".</summary>
    public List<string> Analytics()
    {
        using var file = new StreamReader(new FileStream(
            Folder.File(AnalyticsFile.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return [.. file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Describe)];

        static string Describe(string line)
        {
            var json = JsonElement.Parse(line);
            var parameters = json.GetProperty("parameters").EnumerateObject().Select(parameter => $" {parameter.Name}={parameter.Value}");
            return json.GetProperty("event") + string.Concat(parameters);
        }
    }

    /// <summary>The events of that name, in the same form.</summary>
    public List<string> Analytics(DevToDevKeys name) => Analytics().FindAll(line => line.Split(' ')[0] == name.ToString());

    private PlatformServices OpenPlatform() => _platform = new PlatformServices(
        Settings with { DataDirectory = Folder.Path },
        new HostSystem
        {
            WallClock = WallClock,
            Log = Log,
            LanguageCode = SystemLanguage,
            Launcher = Launcher,
            Credentials = new MemoryCredentialStore(),
            HasNetwork = () => true,
            RunOnOtherThread = RunOnOtherThreadAndWait,
            WrapTransport = Server.Wrap,
            Outages = Outages,
        });

    /// <summary>Waiting makes the work arrive in the same step of every run.</summary>
    private static void RunOnOtherThreadAndWait(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }
}
