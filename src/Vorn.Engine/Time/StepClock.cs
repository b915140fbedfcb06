using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Time;

/// <summary>A clock that moves only with the step. A timer fires on the first step at or after its time and does not drift.</summary>
public sealed class StepClock(Faults faults) : TimeProvider
{
    // Whole units keep sums exact: a step, a tenth and a twelfth of a second are all multiples of this one.
    private const long UnitsPerSecond = 60_000;

    private readonly PriorityQueue<StepTimer, (long Due, long Ticket)> _timers = new();
    private long _now;
    private long _nextTicket;

    /// <summary>Seconds since the world began.</summary>
    public double Now => (double)_now / UnitsPerSecond;

    public override long TimestampFrequency => UnitsPerSecond;

    public override long GetTimestamp() => _now;

    /// <summary>Runs the action once, unless disposed or the owner is destroyed first.</summary>
    public IDisposable After(float seconds, Action action, Node? owner = null) =>
        new StepTimer(this, action, owner).Start(ToUnits(seconds), period: 0);

    /// <summary>Runs the action after each interval until disposed or the owner is destroyed.</summary>
    public IDisposable Every(float seconds, Action action, Node? owner = null) =>
        new StepTimer(this, action, owner).Start(ToUnits(seconds), ToUnits(seconds));

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new StepTimer(this, () => callback(state), owner: null);
        timer.Change(dueTime, period);
        return timer;
    }

    internal void Advance(float seconds) => _now += (long)Math.Round((double)seconds * UnitsPerSecond);

    internal void FireTimers()
    {
        while (_timers.TryPeek(out var timer, out var slot) && slot.Due <= _now)
        {
            _timers.Dequeue();
            if (timer.Fire(slot.Due, slot.Ticket) is { } action)
            {
                faults.Guard(action);
            }
        }
    }

    /// <summary>At least one, so that a timer that restarts itself cannot keep a step from ending.</summary>
    private static long ToUnits(double seconds) => Math.Max(1, (long)Math.Round(seconds * UnitsPerSecond));

    private long Schedule(StepTimer timer, long due)
    {
        _timers.Enqueue(timer, (due, ++_nextTicket));
        return _nextTicket;
    }

    /// <summary>A stopped or rescheduled timer leaves its old slot in the queue; the ticket tells that slot from the live one.</summary>
    private sealed class StepTimer(StepClock clock, Action action, Node? owner) : ITimer
    {
        private Action? _action = action;
        private Node? _owner = owner;
        private long _ticket;
        private long _period;

        public StepTimer Start(long delay, long period)
        {
            _period = period;
            _ticket = clock.Schedule(this, clock._now + delay);
            return this;
        }

        public Action? Fire(long due, long ticket)
        {
            if (ticket != _ticket || _action is null || _owner is { IsDestroyed: true })
            {
                return null;
            }

            if (_period > 0)
            {
                _ticket = clock.Schedule(this, due + _period);
            }

            return _action;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _ticket = 0;
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                Start(ToUnits(dueTime.TotalSeconds), period > TimeSpan.Zero ? ToUnits(period.TotalSeconds) : 0);
            }

            return true;
        }

        public void Dispose() => (_action, _owner) = (null, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
