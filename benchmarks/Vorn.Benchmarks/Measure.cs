using System.Diagnostics;

namespace Vorn.Benchmarks;

internal static class Measure
{
    public const double Megabyte = 1024 * 1024;

    public static TimeSpan Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The bytes that the action allocates.</summary>
    public static double Garbage(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static TimeSpan Median(int turns, Action action) => Enumerable.Range(0, turns).Select(_ => Time(action)).Percentile(50);

    /// <summary>The median time of each action. They take turns, so that whatever else the machine does slows both alike.</summary>
    public static (TimeSpan First, TimeSpan Second) InTurns(int turns, Action first, Action second)
    {
        var times = Enumerable.Range(0, turns).Select(_ => (First: Time(first), Second: Time(second))).ToList();
        return (times.Select(turn => turn.First).Percentile(50), times.Select(turn => turn.Second).Percentile(50));
    }

    public static T Percentile<T>(this IEnumerable<T> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
