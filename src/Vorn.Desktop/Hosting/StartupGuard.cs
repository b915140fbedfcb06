using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop.Hosting;

/// <summary>
/// When raylib cannot open a window it logs a warning, carries on and crashes. This ends the process at the warning,
/// and stands down once the window is open: later warnings may come from the audio thread, which must never end the game.
/// </summary>
internal static unsafe class StartupGuard
{
    /// <summary>GLFW's codes for an unavailable API, version and pixel format, and its complaints about the driver.</summary>
    private static readonly string[] NoOpenGlWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "GLX: Failed", "WGL: Failed", "Failed to initialize Window"];

    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    public static void StandDown() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
        {
            Refuse("There is no display to open a window on.");
        }

        if (NoOpenGlWarnings.Any(message.Contains))
        {
            Refuse("This display does not offer OpenGL 3.3, which the game needs.");
        }
    }

    private static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
