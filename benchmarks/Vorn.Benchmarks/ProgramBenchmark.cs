/*
 * Runs the published program on a virtual display and measures it from outside, by the screen's
 * pixels, xdotool and the process's own counters. Run first times five launches, each with a new
 * save folder, and then starts the program twice on one folder to measure memory and processor
 * time in the second run. The walk comes before the background measurement, which hides the window
 * and leaves it hidden. Figures are yielded as they are measured, so the work starts when the
 * caller begins to read them.
 */
using System.Diagnostics;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>The built program with the full shop, in a process of its own on the software renderer.</summary>
internal static class ProgramBenchmark
{
    private const int Launches = 5;
    /// <summary>
    /// Taken off the measured times, so that the targets cover just what comes on top of it. The
    /// names of two figures spell the number out and have to change with it.
    /// </summary>
    private const double LoadingScreenSeconds = 1.95;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    /// <summary>The program as players get it, which scripts/benchmark publishes beside this build.</summary>
    private static readonly string Published = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../play/Vorn.Desktop.dll"));
    private static readonly TimeSpan BackgroundTime = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Run()
    {
        if (!File.Exists(Published))
        {
            throw new FileNotFoundException("The published program is missing. scripts/benchmark publishes it first.", Published);
        }

        using var screen = new MappedScreen();
        // ToList launches the program five times, once for all. Without it, each list below would
        // launch it again.
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeLaunch(screen)).ToList();
        var toWindow = launches.Select(static launch => launch.Window.TotalSeconds).ToList();
        var toLoading = launches.Select(static launch => (launch.LoadingScreen - launch.Window).TotalSeconds).ToList();
        // If the loading screen shows at 0.9 s and the shop at 3.1 s, this is 2.2 - 1.95 = 0.25 s,
        // and the figure for the whole launch is 3.1 - 1.95 = 1.15 s.
        var toShop = launches.Select(static launch => (launch.Shop - launch.LoadingScreen).TotalSeconds - LoadingScreenSeconds).ToList();
        var inAll = launches.Select(static launch => launch.Shop.TotalSeconds).ToList();
        yield return new("Launch to the window", toWindow.Percentile(50), " s") { Detail = Spread(toWindow) };
        yield return new("Window to the loading screen's first frame", toLoading.Percentile(50), " s")
        {
            AtMost = 0.5,
            Detail = Spread(toLoading),
        };
        yield return new("Loading screen to a playable shop, beyond its 1.95 s", toShop.Percentile(50), " s")
        {
            AtMost = 0.5,
            Detail = Spread(toShop),
        };
        yield return new("Launch to a playable shop, beyond the loading screen's 1.95 s", inAll.Percentile(50) - LoadingScreenSeconds, " s")
        {
            AtMost = 1.5,
            Detail = $"{inAll.Percentile(50):F2} s in all; {Spread(inAll.Select(static seconds => seconds - LoadingScreenSeconds).ToList())}",
        };

        // Both runs below share this folder, so that the second starts from what the first has
        // left there.
        using var folder = FolderWithFullShop();

        // The first run opens the timed offer, which would keep the keys from steering.
        Launch(screen, folder).Dispose();
        using var program = Launch(screen, folder);
        // The counters are read once the shop shows, which keeps the work of starting up out of
        // the walk's load.
        var (walk, processor) = (Stopwatch.StartNew(), program.Process.TotalProcessorTime);
        WalkAcrossTheShop(screen.Display);
        var walking = (program.Process.TotalProcessorTime - processor) / walk.Elapsed;
        // The process object keeps the memory numbers that it has read, so they are dropped to get
        // the peak as it is after the walk.
        program.Process.Refresh();
        yield return new("Most resident memory with the full shop", program.Process.PeakWorkingSet64 / Measure.Megabyte, " MB")
        {
            AtMost = 300,
        };
        yield return new("Processor time in the foreground, walking across the full shop", walking, " cores");
        // The load is a share of one core, so 0.05 s of work in the 5 s measured is 0.01, or 1%,
        // just within the target.
        yield return new("Processor time in the background", 100 * BackgroundLoad(screen.Display, program.Process), "% of a core")
        {
            AtMost = 1,
        };
    }

    private static string Spread(List<double> seconds) => $"{seconds.Min():F2} to {seconds.Max():F2} s";

    private static LaunchTimes TimeLaunch(MappedScreen screen)
    {
        using var folder = FolderWithFullShop();
        // The save is already written when the watch starts, and the process is not yet started,
        // so its start counts towards the window's time.
        var watch = Stopwatch.StartNew();
        using var program = new RunningProgram(Published, screen.Display, folder.Path);
        Patience.Until("the window shows", () => ShowsWindow(screen.Display), Glance);
        var window = watch.Elapsed;
        Patience.Until("the loading screen shows", () => screen.ShowsLoadingScreen, Glance);
        var loadingScreen = watch.Elapsed;
        // The shop is recognised by the sky having gone, which is also true before the loading
        // screen shows. The wait above must therefore come first.
        Patience.Until("the shop shows", () => !screen.ShowsLoadingScreen, Glance);
        return new(window, loadingScreen, watch.Elapsed);
    }

    private static bool ShowsWindow(VirtualDisplay display)
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "Vorn"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var process = Process.Start(search)!;
        // The output is not used, but it is read to its end so that xdotool cannot stall on a full
        // pipe. The exit code tells whether a window was found.
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Returns with the shop on screen. The caller owns the program and ends it by disposing it.
    /// </summary>
    private static RunningProgram Launch(MappedScreen screen, TempFolder folder)
    {
        var program = new RunningProgram(Published, screen.Display, folder.Path);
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

    /// <summary>
    /// The keys are held one after another for 8, 3 and 8 s, so the walk lasts about 19 s.
    /// </summary>
    private static void WalkAcrossTheShop(VirtualDisplay display) =>
        display.Xdotool("keydown d sleep 8 keyup d keydown w sleep 3 keyup w keydown a sleep 8 keyup a");

    private static double BackgroundLoad(VirtualDisplay display, Process program)
    {
        display.Xdotool("search --name Vorn windowunmap");
        // The second's pause keeps the work of hiding the window out of the load measured next.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = program.TotalProcessorTime;
        Thread.Sleep(BackgroundTime);
        return (program.TotalProcessorTime - before) / BackgroundTime;
    }

    /// <summary>Times from the start of the process.</summary>
    private readonly record struct LaunchTimes(TimeSpan Window, TimeSpan LoadingScreen, TimeSpan Shop);
}
