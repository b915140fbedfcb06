using R3;
using Vorn.Engine.Time;

namespace Vorn.Game.State.Proxies;

/// <summary>Counts whole seconds of game time down to zero.</summary>
internal sealed class Countdown(Clocks clocks)
{
    private readonly ReactiveProperty<int> _timeLeft = new();
    private IDisposable? _timer;

    public ReadOnlyReactiveProperty<int> TimeLeft => _timeLeft;

    /// <summary>A countdown that already runs takes the new time and keeps its rhythm. Observers hear even an unchanged time.</summary>
    /// <param name="onTick">Receives the time left, zero included.</param>
    public void Start(int seconds, Action? onEnded = null, Action<int>? onTick = null)
    {
        _timeLeft.OnNext(seconds);
        _timer ??= clocks.Game.Every(1, () => Tick(onEnded, onTick));
    }

    public void Stop()
    {
        _timer?.Dispose();
        _timer = null;
    }

    public void SetTimeLeft(int seconds) => _timeLeft.Value = seconds;

    private void Tick(Action? onEnded, Action<int>? onTick)
    {
        var timeLeft = Math.Max(0, _timeLeft.Value - 1);
        if (timeLeft == 0)
        {
            Stop();
        }

        _timeLeft.Value = timeLeft;
        onTick?.Invoke(timeLeft);
        if (timeLeft == 0)
        {
            onEnded?.Invoke();
        }
    }
}
