/*
 * Warms up the staffed shop, then measures one stretch of play and yields its speed and its
 * allocation per step. The timing runs inside the garbage measurement, so both figures describe
 * the same steps.
 */
using Vorn.Engine.Time;

namespace Vorn.Benchmarks;

/// <summary>The fully staffed shop without a window, while its coins are collected and so saved.</summary>
internal static class StepBenchmark
{
    private const int WarmUpMinutes = 20;
    private const int Minutes = 30;

    public static IEnumerable<Figure> Run()
    {
        using var shop = new StaffedShop(collectsCoins: true);
        shop.PlayMinutes(WarmUpMinutes);

        var (stepsBefore, time) = (shop.Steps, TimeSpan.Zero);
        var garbage = Measure.Garbage(() => time = Measure.Time(() => shop.PlayMinutes(Minutes)));
        // Counted, not worked out from Minutes, as play may overrun the end.
        var steps = shop.Steps - stepsBefore;

        // Simulated seconds over real ones: 30 minutes are 1800 s, so 400 times means finishing
        // within 4.5 s.
        yield return new("Fully staffed shop without a window, against real time", steps * Clocks.StepSeconds / time.TotalSeconds, "×")
        {
            AtLeast = 400,
            Detail = $"{time.TotalMicroseconds / steps:F0} µs a step",
        };
        yield return new("Allocated in a step", garbage / steps, " B") { AtMost = 2000 };
    }
}
