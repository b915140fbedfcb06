/*
 * Feeds FramePacer uneven frame times from a clock moved by hand and checks how many steps it
 * grants for each.
 */
using Vorn.Desktop.Hosting;

namespace Vorn.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly Stopwatch _clock = new();

    [Fact]
    public void JitteryFramesGetOneStepEachAndAStallIsNotCaughtUp()
    {
        var pacer = new FramePacer(_clock);
        double[] milliseconds = [15.3, 18, 16.7, 50, 5000, 16.7];

        // Select is lazy, so the clock moves only when ToList runs, one frame at a time and in
        // order.
        var steps = milliseconds.Select(frame =>
        {
            _clock.Elapsed += TimeSpan.FromMilliseconds(frame);
            return pacer.TakeSteps();
        });
        Assert.Equal([1, 1, 1, 3, FramePacer.MostStepsPerFrame, 1], steps.ToList());
    }

    private sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
