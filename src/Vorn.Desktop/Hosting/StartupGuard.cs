using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop.Hosting;

/// <summary>When raylib cannot open a window it logs a warning, carries on and crashes. This ends the process at the warning.</summary>
internal static unsafe class StartupGuard
{
    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "There is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "This display does not offer OpenGL 3.3, which the game needs.",
            _ => null,
        };
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
    }
}
