/*
 * Checks the steps that FramePacer grants for each frame, on a clock that the tests move by hand.
 * One test gives it fixed frame times, the other imitates a loop that draws, waits for the display
 * and then waits as long as the pacer asks.
 */
using Vorn.Desktop.Hosting;

namespace Vorn.Tests.Desktop.Hosting;

public sealed class FramePacerTests
{
    private readonly Stopwatch _clock = new();

    [Fact]
    public void Jittery_frames_get_one_step_each_and_a_stall_is_not_caught_up()
    {
        var pacer = new FramePacer(_clock);
        double[] milliseconds = [15.3, 18, 16.7, 50, 5000, 16.7];

        var steps = milliseconds.Select(frame =>
        {
            _clock.Elapsed += TimeSpan.FromMilliseconds(frame);
            return pacer.TakeSteps();
        });
        // 50 ms is three steps of a sixtieth of a second, while the 5000 ms stall is cut to the
        // limit and leaves nothing over for the next frame.
        Assert.Equal([1, 1, 1, 3, FramePacer.MostStepsPerFrame, 1], steps.ToList());
    }

    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void Frames_that_wait_for_the_display_settle_at_one_step_each(double refreshRate)
    {
        var (drawing, refresh) = (TimeSpan.FromMilliseconds(10), TimeSpan.FromSeconds(1 / refreshRate));

        // The game starts at the worst moment: too late to finish drawing before the next refresh.
        _clock.Elapsed = refresh / 2;
        var pacer = new FramePacer(_clock);
        var steps = Enumerable.Range(0, 600).Select(_ =>
        {
            var taken = pacer.TakeSteps();
            // Drawing ends, then the clock goes on to the next refresh: at 60 Hz, 8.3 + 10 = 18.3
            // ms becomes 33.3.
            _clock.Elapsed = refresh * Math.Ceiling((_clock.Elapsed + drawing) / refresh);
            _clock.Elapsed += pacer.TimeToNextFrame(framesPerSecond: 60);
            return taken;
        }).ToList();

        // The first three frames may differ while the pacer settles.
        Assert.All(steps[3..], taken => Assert.Equal(1, taken));
    }

    private sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
