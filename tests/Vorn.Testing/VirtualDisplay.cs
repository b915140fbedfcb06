using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Vorn.Desktop.Drawing;

namespace Vorn.Testing;

/// <summary>
/// An X server of the test's own, with no window manager, a mouse and a keyboard to work it with, and a sound server beside it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The screen's size, unless the test asks the server for another.</summary>
    public const int Width = 1280;
    public const int Height = 800;

    private readonly Process _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests of the real window need Xvfb.");

        // The server picks a free number and prints it once it takes connections.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", .. serverOptions];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        var size = Encoding.ASCII.GetString(Run("xdotool", "getdisplaygeometry")).Split(' ', StringSplitOptions.TrimEntries);
        (ScreenWidth, ScreenHeight) = (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
        Sound = new SoundServer();
    }

    public string Name { get; }

    /// <summary>The size that the server gave the screen, which a test may have asked to be other than the usual.</summary>
    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    public SoundServer Sound { get; }

    /// <summary>.NET keeps its own copy of the environment, which native code does not see.</summary>
    public void UseInThisProcess() => setenv("DISPLAY", Name, overwrite: 1);

    /// <summary>Presses and releases in the same instant, at a point counted from the bottom left like every screen position.</summary>
    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    /// <summary>Presses at one point and moves to the other, where the button stays down until the next drag.</summary>
    public void Drag(Vector2 from, Vector2 to) => Xdotool($"mouseup 1 {MoveTo(from)} mousedown 1 {MoveTo(to)}");

    /// <summary>Runs a chain of xdotool commands, such as "keydown w".</summary>
    public void Xdotool(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>Where the game's window is and how large, in the server's pixels from the top left. Null while it is not shown.</summary>
    public (int X, int Y, int Width, int Height)? WindowGeometry()
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "^Vorn$", "getwindowgeometry", "--shell"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var process = Process.Start(start)!;
        var values = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        process.WaitForExit();
        int Value(string name) => int.Parse(values[name], CultureInfo.InvariantCulture);
        return process.ExitCode == 0 && values.ContainsKey("WIDTH") ? (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT")) : null;
    }

    /// <summary>Whether a window manager has taken the screen: only one answers which desktop is shown.</summary>
    public bool HasWindowManager()
    {
        var start = new ProcessStartInfo("xdotool", ["get_desktop"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public Picture Screenshot() => new(ScreenWidth, ScreenHeight, Run("import", "-silent", "-window", "root", "-depth", "8", "rgb:-"));

    public void Signal(Process process, string signal) => Run("kill", $"-{signal}", process.Id.ToString(CultureInfo.InvariantCulture));

    public void Dispose()
    {
        // Unlike Kill, this lets the server remove its socket.
        Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        Sound.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {ScreenHeight - (int)point.Y}";

    private byte[] Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', arguments)} failed.");
        return output.ToArray();
    }
}
