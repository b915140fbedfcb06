using Vorn.Engine.Time;

namespace Vorn.Game.State.Proxies;

/// <summary>The short wait of a player who stands on a spot.</summary>
public interface ITimerDataProxy
{
    event Action? TimerEnded;

    void StartTimer();

    void StopTimer();
}

internal abstract class TimerDataProxy(Clocks clocks, int waitingSeconds) : DataProxy, ITimerDataProxy
{
    private readonly Countdown _waiting = new(clocks);

    public event Action? TimerEnded;

    public void StartTimer() => _waiting.Start(waitingSeconds, () => TimerEnded?.Invoke());

    public void StopTimer() => _waiting.Stop();
}
