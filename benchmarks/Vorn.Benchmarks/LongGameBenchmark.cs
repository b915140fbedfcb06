using Vorn.Engine.Hosting;
using Vorn.Platform.Analytics;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>Eight hours in the full shop must leave a step as cheap, and the heap as small, as they were in the first.</summary>
internal static class LongGameBenchmark
{
    private const int Hours = 8;
    private const int MinutesPerHour = 60;
    private const double MostGrowth = 1.2;

    public static IEnumerable<Figure> Run() => Play(collectsCoins: false).Concat(Play(collectsCoins: true));

    private static IEnumerable<Figure> Play(bool collectsCoins)
    {
        using var shop = new StaffedShop(collectsCoins);
        using var logFolder = new TempFolder();
        using var logData = DataFolder.Open(logFolder.Path, TimeProvider.System);
        using var log = new FileLog(logData, TimeProvider.System);

        PlayAndLog(shop, hours: 1, log);
        var firstHeap = LiveHeap();
        PlayAndLog(shop, Hours - 2, log);
        var (first, last) = CompareWithFirstHour(shop, collectsCoins, log);
        var lastHeap = LiveHeap();

        var coins = collectsCoins ? "coins collected" : "coins left lying";
        yield return new($"Step in the 8th hour against the 1st, {coins}", last / first, "×")
        {
            AtMost = MostGrowth,
            Detail = $"{last.TotalMicroseconds:F0} against {first.TotalMicroseconds:F0} µs",
        };
        yield return new($"Live heap after 8 hours against 1, {coins}", lastHeap / firstHeap, "×")
        {
            AtMost = MostGrowth,
            Detail = $"{lastHeap:F1} against {firstHeap:F1} MB",
        };
        if (collectsCoins)
        {
            yield return SizeOf("Log", logFolder, FileLog.FileName, FileLog.SizeLimit);
            yield return SizeOf("Analytics", shop.Game.Folder, AnalyticsFile.FileName, AnalyticsFile.SizeLimit);
        }
    }

    /// <summary>The first hour is played again in a new game beside the last, so that both run on code that is fully compiled.</summary>
    private static (TimeSpan FirstStep, TimeSpan LastStep) CompareWithFirstHour(StaffedShop old, bool collectsCoins, ILog log)
    {
        using var young = new StaffedShop(collectsCoins);
        var (first, last) = Measure.InTurns(MinutesPerHour, () => young.PlayMinutes(1), () => old.PlayMinutes(1));
        CopyLog(old, log);
        return (first / StaffedShop.StepsPerMinute, last / StaffedShop.StepsPerMinute);
    }

    private static void PlayAndLog(StaffedShop shop, int hours, ILog log)
    {
        for (var minute = 0; minute < hours * MinutesPerHour; minute++)
        {
            shop.PlayMinutes(1);
            CopyLog(shop, log);
        }
    }

    /// <summary>The headless game logs to memory.</summary>
    private static void CopyLog(StaffedShop shop, ILog log)
    {
        while (shop.Game.Log.Infos.TryDequeue(out var line))
        {
            log.Info(line);
        }
    }

    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Measure.Megabyte;

    /// <summary>A full file is kept beside the one that follows it.</summary>
    private static Figure SizeOf(string name, TempFolder folder, string fileName, long limit)
    {
        var bytes = new DirectoryInfo(folder.Path).EnumerateFiles($"{fileName}*").Sum(file => file.Length);
        return new($"{name} files after 8 hours", bytes / Measure.Megabyte, " MB") { AtMost = 2 * limit / Measure.Megabyte };
    }
}
