/*
 * Keeps time still between calls to Advance, which moves the clock in one jump and then lets each
 * timer fire if due, in order of creation.
 */
namespace Vorn.Testing;

/// <summary>A wall clock that moves only when told to. Its timers fire on the caller's thread, at most once per move.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<ManualTimer> _timers = [];
    private DateTimeOffset _now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void Advance(TimeSpan time)
    {
        _now += time;
        // A callback may create a timer, which would break a foreach; by index, the new one is
        // checked in the same pass.
        for (var i = 0; i < _timers.Count; i++)
        {
            _timers[i].FireIfDue();
        }
    }

    private sealed class ManualTimer(ManualClock clock, Action action) : ITimer
    {
        private DateTimeOffset? _due;
        private TimeSpan _period;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (_due, _period) = (dueTime == Timeout.InfiniteTimeSpan ? null : clock._now + dueTime, period);
            return true;
        }

        public void FireIfDue()
        {
            // A stopped or disposed timer has no due time, and this comparison with null is false.
            if (_due <= clock._now)
            {
                // Rearmed before the callback, so that a Change or Dispose in there lasts. With a
                // period of 10 s, a move of 35 s fires once, and the next is due 10 s later.
                Change(_period, _period);
                action();
            }
        }

        public void Dispose() => _due = null;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
