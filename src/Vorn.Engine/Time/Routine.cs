/*
 * Plays an iterator of waits against game time: Resume pulls steps until one has to wait, and Step
 * resumes it once that wait is over. Stopping only clears IsRunning, which Routines reads to drop
 * it.
 */
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Time;

/// <summary>A started routine. Disposing it stops it.</summary>
public sealed class Routine : IDisposable
{
    /// <summary>
    /// In seconds. 0.1f widens to slightly more than 0.1, so that wait would otherwise end a step
    /// late.
    /// </summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly Node? _owner;
    private readonly Clocks _time;
    private readonly int? _ownerHidings;
    private long _lastFrame;

    /// <summary>Null unless the last wait was a timed one.</summary>
    private double? _wakeTime;

    internal Routine(IEnumerator<Wait> steps, Node? owner, Clocks time)
    {
        (_steps, _owner, _time) = (steps, owner, time);
        _ownerHidings = owner?.TimesHidden;
    }

    public bool IsRunning { get; private set; } = true;

    private bool IsDue => _wakeTime is null || _time.Game.Now + Tolerance >= _wakeTime;

    public void Dispose() => IsRunning = false;

    internal void Step()
    {
        // Comparing counts also catches an owner that was hidden and shown again between two
        // steps.
        if (_owner is { IsActiveInHierarchy: false } || _owner?.TimesHidden != _ownerHidings)
        {
            Dispose();
        }

        if (_lastFrame < _time.FrameCount && IsDue)
        {
            Resume();
        }
    }

    /// <summary>Timed waits add up without drift, so several short ones may fall into one step.</summary>
    internal void Resume()
    {
        _lastFrame = _time.FrameCount;
        while (IsRunning && IsDue)
        {
            if (!_steps.MoveNext())
            {
                Dispose();
            }
            else if (_steps.Current.Seconds > 0)
            {
                // Counts from the last wake time, not from now: from 0, waits of 0.01 end at 0.01,
                // 0.02 and 0.03, the last two both in the second step.
                _wakeTime = (_wakeTime ?? _time.Game.Now) + _steps.Current.Seconds;
            }
            else
            {
                _wakeTime = null;
                return;
            }
        }
    }
}
