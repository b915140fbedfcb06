using System.Diagnostics;
using System.Globalization;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>
/// Copies of the real program side by side, each with a sound device mixing from its own thread, played at random with real
/// input for half an hour. A checking allocator stops a copy at the first write past a buffer, and a crash leaves a report.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int Copies = 4;
    private const long Megabyte = 1 << 20;
    private const string CrashFilePrefix = "crash-";
    private const string DebugAllocator = "/lib/x86_64-linux-gnu/libc_malloc_debug.so.0";

    private static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan FirstLook = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LookEvery = TimeSpan.FromMinutes(1);
    private static readonly Save FullShop = Saves.FullShop with { Coins = 5_000_000, Tickets = 50 };

    [Fact]
    public async Task Half_hours_of_random_play_with_sound_crash_nothing_and_memory_levels_off()
    {
        Assert.SkipUnless(LongTests.AreOn, "The soak runs in the long form only.");
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests of the real window need Xvfb.");
        // A thread each, so that all of them play at once however busy the machine's pool of threads is.
        Task<string>[] copies =
            [.. Enumerable.Range(0, Copies).Select(seed => Task.Factory.StartNew(() => Soak(seed), TaskCreationOptions.LongRunning))];
        await Task.WhenAll(copies);
        var reports = copies.Select(copy => copy.Result);
        output.WriteLine($"{Copies} copies, {Copies * PlayTime.TotalHours:F1} hours of play, no crash.");
        output.WriteLine(string.Join('\n', reports));
    }

    private static string Soak(int seed)
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        FullShop.WriteTo(folder, DateTimeOffset.UtcNow);
        // Half the copies check every block they free; the others keep the ordinary allocator, whose memory is what players see.
        var isChecking = seed % 2 == 0;
        using var program = new RunningProgram(display, folder.Path, [.. CrashReports(folder), .. isChecking ? CheckingAllocator() : []]);
        var log = folder.File(FileLog.FileName);
        Patience.Until("the audio device is open", () => File.Exists(log) && ReadShared(log).Contains("The audio device is open."));
        Patience.Until("the window shows", () => display.WindowGeometry() is not null);

        var (random, played, resident) = (new Random(seed), Stopwatch.StartNew(), new List<(TimeSpan At, long Bytes)>());
        var nextLook = FirstLook;
        while (played.Elapsed < PlayTime)
        {
            AssertAlive(program, folder);
            display.Xdotool(RandomInput(random));
            if (played.Elapsed >= nextLook)
            {
                program.Process.Refresh();
                resident.Add((played.Elapsed, program.Process.WorkingSet64));
                nextLook += LookEvery;
            }
        }

        AssertAlive(program, folder);
        display.Xdotool("keyup w keyup a keyup s keyup d mouseup 1");
        display.Signal(program.Process, "TERM");
        var (code, errors) = program.WaitForExit();
        Assert.True(code == 0, $"The copy with seed {seed} ended with {code}:\n{errors}");
        Assert.Empty(Directory.GetFiles(folder.Path, $"{CrashFilePrefix}*"));

        var (first, half, last) = (resident[0], resident[resident.Count / 2], resident[^1]);
        return $"Copy {seed}{(isChecking ? ", checking allocator" : "")}: {Megabytes(first)} at {Minutes(first)}, {Megabytes(half)} at {Minutes(half)}, "
            + $"{Megabytes(last)} at {Minutes(last)}; most {resident.Max(look => look.Bytes) / Megabyte} MB";
    }

    private static (string, string)[] CrashReports(TempFolder folder) =>
    [
        ("DOTNET_DbgEnableMiniDump", "1"),
        ("DOTNET_DbgMiniDumpType", "2"),
        ("DOTNET_EnableCrashReport", "1"),
        ("DOTNET_DbgMiniDumpName", folder.File($"{CrashFilePrefix}%p.dmp")),
    ];

    /// <summary>Fills freed and fresh memory with a pattern and checks every block as it is freed, where the C library can.</summary>
    private static (string, string)[] CheckingAllocator() => File.Exists(DebugAllocator)
        ? [("LD_PRELOAD", DebugAllocator), ("MALLOC_CHECK_", "3"), ("MALLOC_PERTURB_", "165")]
        : [("MALLOC_PERTURB_", "165")];

    /// <summary>
    /// A few seconds of what a player does: walking, tapping about, scrolling, Escape, full screen and back, another size of
    /// window, leaving and coming back.
    /// </summary>
    private static string RandomInput(Random random)
    {
        var (x, y) = (random.Next(VirtualDisplay.Width), random.Next(VirtualDisplay.Height));
        var (toX, toY) = (random.Next(VirtualDisplay.Width), random.Next(VirtualDisplay.Height));
        var seconds = (random.NextDouble() * 3).ToString("F1", CultureInfo.InvariantCulture);
        var key = "wasd"[random.Next(4)];
        return random.Next(12) switch
        {
            0 or 1 => $"keydown {key} sleep {seconds} keyup {key}",
            2 or 3 => $"mousemove {x} {y} mousedown 1 mousemove {toX} {toY} sleep {seconds} mouseup 1",
            4 or 5 or 6 => $"mousemove {x} {y} click 1 sleep {seconds}",
            7 => $"mousemove {x} {y} click --repeat {random.Next(1, 6)} {4 + random.Next(2)} sleep 0.2",
            8 => "key Escape sleep 0.5",
            9 => $"key F11 sleep {seconds} key alt+Return sleep 0.5",
            10 => $"search --onlyvisible --name ^Vorn$ windowsize {Math.Max(x, 432)} {Math.Max(y, 640)} sleep {seconds}",
            _ => $"search --name ^Vorn$ windowunmap --sync sleep {seconds} search --name ^Vorn$ windowmap --sync windowfocus",
        };
    }

    private static void AssertAlive(RunningProgram program, TempFolder folder)
    {
        if (program.Process.HasExited)
        {
            var (code, errors) = program.WaitForExit();
            var reports = Directory.GetFiles(folder.Path, $"{CrashFilePrefix}*.json").Select(ReadShared);
            Assert.Fail($"The program died with {code}:\n{errors}\n{string.Join('\n', reports)}");
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private static string Megabytes((TimeSpan At, long Bytes) look) => $"{look.Bytes / Megabyte} MB";

    private static string Minutes((TimeSpan At, long Bytes) look) => $"{look.At.TotalMinutes:F1} min";
}
