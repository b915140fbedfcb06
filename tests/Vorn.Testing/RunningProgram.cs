using System.Diagnostics;
using System.Text.RegularExpressions;
using Vorn.Platform.Storage;

namespace Vorn.Testing;

/// <summary>The real program in a process of its own.</summary>
public sealed partial class RunningProgram : IDisposable
{
    private readonly Task<string> _errors;
    private readonly string _log;

    /// <param name="display">Null for a machine that has none.</param>
    public RunningProgram(VirtualDisplay? display, string dataFolder, params (string Name, string Value)[] settings)
        : this(Path.Combine(AppContext.BaseDirectory, "Vorn.Desktop.dll"), display, dataFolder, settings)
    {
    }

    /// <param name="program">The program's main assembly, for a build other than the one beside the tests.</param>
    /// <param name="display">Null for a machine that has none.</param>
    public RunningProgram(string program, VirtualDisplay? display, string dataFolder, params (string Name, string Value)[] settings)
    {
        var start = new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["VORN_DATA_DIR"] = dataFolder, ["LANG"] = "C.UTF-8" },
        };
        foreach (var (name, value) in display is null ? settings : [.. display.Sound.Settings, .. settings])
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        _errors = Process.StandardError.ReadToEndAsync();
        _log = Path.Combine(dataFolder, FileLog.FileName);
    }

    public Process Process { get; }

    /// <summary>The messages that the program has logged so far, without their times and levels.</summary>
    public List<string> Logged()
    {
        if (!File.Exists(_log))
        {
            return [];
        }

        // The program goes on writing while this reads, so what follows the last line's end may be only part of an entry.
        using var stream = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var lines = new StreamReader(stream).ReadToEnd().Split('\n')[..^1];
        return [.. lines.Select(line => Entry().Match(line)).Where(entry => entry.Success).Select(entry => entry.Groups["message"].Value)];
    }

    public (int Code, string Errors) WaitForExit()
    {
        Patience.Until("the program has ended", () => Process.HasExited);
        return (Process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>A line that starts an entry; the lines of an exception that follow it do not.</summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[[A-Z]{3}\] (?<message>.*)$")]
    private static partial Regex Entry();
}
