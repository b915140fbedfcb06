using Vorn.Engine.Time;

namespace Vorn.Desktop.Hosting;

/// <summary>Turns the time that passes into whole steps.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the rest is dropped: the game slows down instead of falling ever further behind.</summary>
    public const int MostStepsPerFrame = 15;

    /// <summary>The share by which a frame may miss its length and still count as timed by the display.</summary>
    private const double DisplayTolerance = 0.02;

    private long _countedUntil = clock.GetTimestamp();
    private double _owedSteps;

    public int TakeSteps()
    {
        CountTime();

        // Rounding to the nearest keeps a frame that is a hair early from getting no step, and the next one two.
        var steps = (int)Math.Round(_owedSteps);
        _owedSteps -= steps;
        return Math.Min(steps, MostStepsPerFrame);
    }

    public TimeSpan TimeToNextFrame(int framesPerSecond)
    {
        // A display that keeps the same beat is followed as it is. Sleeping to our own beat as well would miss every other refresh.
        if (Math.Abs(clock.GetElapsedTime(_countedUntil).TotalSeconds * framesPerSecond - 1) < DisplayTolerance)
        {
            Restart();
            _owedSteps = (double)Clocks.StepsPerSecond / framesPerSecond;
        }

        CountTime();
        return TimeSpan.FromSeconds(Math.Max(0, 1.0 / framesPerSecond - _owedSteps / Clocks.StepsPerSecond));
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => (_countedUntil, _owedSteps) = (clock.GetTimestamp(), 0);

    private void CountTime()
    {
        var now = clock.GetTimestamp();
        _owedSteps += clock.GetElapsedTime(_countedUntil, now).TotalSeconds * Clocks.StepsPerSecond;
        _countedUntil = now;
    }
}
