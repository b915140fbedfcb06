using System.Diagnostics;

namespace Vorn.Testing;

/// <summary>Waits for other processes by looking again and again, so that a busy machine makes a test slower but not wrong.</summary>
public static class Patience
{
    /// <summary>Only a guard against waiting for ever: far longer than the busiest machine needs, and no measure of speed.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Until(string description, Func<bool> condition, TimeSpan? pause = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting until {description}, after {Limit.TotalSeconds:F0} s.");
            Thread.Sleep(pause ?? Pause);
        }
    }
}
