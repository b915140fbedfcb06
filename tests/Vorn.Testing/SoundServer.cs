using System.Diagnostics;

namespace Vorn.Testing;

/// <summary>
/// A sound server of the test's own that plays into nothing, so that the real program opens a real audio device and mixes
/// from the device's thread as it does on a player's machine.
/// </summary>
public sealed class SoundServer : IDisposable
{
    private const string SocketName = "native";

    private readonly Process _server;

    public SoundServer()
    {
        // Each server gets a folder of its own, so that servers of tests running side by side never meet.
        RuntimeFolder = Directory.CreateTempSubdirectory("vorn-sound-").FullName;
        var socket = Path.Combine(RuntimeFolder, SocketName);
        string[] arguments =
        [
            "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=false", "-n", "--load=module-null-sink",
            $"--load=module-native-protocol-unix socket={socket} auth-anonymous=1",
        ];
        var start = new ProcessStartInfo("pulseaudio", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_RUNTIME_DIR"] = RuntimeFolder, ["HOME"] = RuntimeFolder },
        };
        _server = Process.Start(start)!;
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        Address = $"unix:{socket}";
        Patience.Until("the sound server listens", () => File.Exists(socket) || _server.HasExited);
        Assert.False(_server.HasExited, "The sound server did not start.");
    }

    /// <summary>Where a program finds the server, as the sound library reads it from <c>PULSE_SERVER</c>.</summary>
    public string Address { get; }

    public string RuntimeFolder { get; }

    /// <summary>What a program needs in its environment to play here.</summary>
    public IEnumerable<(string Name, string Value)> Settings =>
        [("PULSE_SERVER", Address), ("XDG_RUNTIME_DIR", RuntimeFolder)];

    /// <summary>How many streams play into the server now.</summary>
    public int Players()
    {
        var start = new ProcessStartInfo("pactl", ["list", "short", "sink-inputs"]) { RedirectStandardOutput = true };
        foreach (var (name, value) in Settings)
        {
            start.Environment[name] = value;
        }

        using var pactl = Process.Start(start)!;
        var lines = pactl.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        pactl.WaitForExit();
        return lines.Length;
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(RuntimeFolder, recursive: true);
    }
}
