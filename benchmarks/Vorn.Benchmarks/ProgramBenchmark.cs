using System.Diagnostics;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>The built program with the full shop, in a process of its own on the software renderer.</summary>
internal static class ProgramBenchmark
{
    private const int Launches = 5;
    private const double LoadingScreenSeconds = 1.95;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan BackgroundTime = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Run()
    {
        using var screen = new MappedScreen();
        var launch = Enumerable.Range(0, Launches).Select(_ => TimeLaunch(screen)).Percentile(50).TotalSeconds;
        yield return new("Launch to a playable shop, beyond the loading screen's 1.95 s", launch - LoadingScreenSeconds, " s")
        {
            AtMost = 1.5,
            Detail = $"{launch:F2} s in all",
        };

        using var folder = FolderWithFullShop();

        // The first run opens the timed offer, which would keep the keys from steering.
        Launch(screen, folder).Dispose();
        using var program = Launch(screen, folder);
        WalkAcrossTheShop(screen.Display);
        program.Process.Refresh();
        yield return new("Most resident memory with the full shop", program.Process.PeakWorkingSet64 / Measure.Megabyte, " MB")
        {
            AtMost = 300,
        };
        yield return new("Processor time in the background", 100 * BackgroundLoad(screen.Display, program.Process), "% of a core")
        {
            AtMost = 1,
        };
    }

    private static TimeSpan TimeLaunch(MappedScreen screen)
    {
        using var folder = FolderWithFullShop();
        var watch = Stopwatch.StartNew();
        using var program = Launch(screen, folder);
        return watch.Elapsed;
    }

    private static RunningProgram Launch(MappedScreen screen, TempFolder folder)
    {
        var program = new RunningProgram(screen.Display, folder.Path);
        Patience.Until("the loading screen shows", () => screen.ShowsLoadingScreen, Glance);
        Patience.Until("the shop shows", () => !screen.ShowsLoadingScreen, Glance);
        return program;
    }

    private static TempFolder FolderWithFullShop()
    {
        var folder = new TempFolder();
        Saves.FullShop.WriteTo(folder, DateTimeOffset.UtcNow);
        return folder;
    }

    private static void WalkAcrossTheShop(VirtualDisplay display) =>
        display.Xdotool("keydown d sleep 8 keyup d keydown w sleep 3 keyup w keydown a sleep 8 keyup a");

    private static double BackgroundLoad(VirtualDisplay display, Process program)
    {
        display.Xdotool("search --name Vorn windowunmap");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = program.TotalProcessorTime;
        Thread.Sleep(BackgroundTime);
        return (program.TotalProcessorTime - before) / BackgroundTime;
    }
}
