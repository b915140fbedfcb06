using System.Diagnostics;

namespace Vorn.Testing;

/// <summary>The real program in a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Task<string> _errors;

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
    }

    public Process Process { get; }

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
}
