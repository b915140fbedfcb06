using R3;
using Vorn.Engine.Time;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Boosters;

public interface IBoosterDataProxy : IDataProxy
{
    event Action? ActivityTimerEnded;

    ReadOnlyReactiveProperty<int> ActivityTimeLeft { get; }

    /// <summary>Starts hidden, whatever was saved.</summary>
    ReadOnlyReactiveProperty<BoosterState> State { get; }

    /// <summary>Offers the booster for a short while.</summary>
    void StartAvailabilityTimer();

    /// <summary>Puts the booster in force. Zero stands for its usual length.</summary>
    void StartActivityTimer(int timeLeftInSeconds);

    /// <summary>Rereads the time left from the saved end time. If any is left, the caller restarts the countdown.</summary>
    void UpdateActivityTimeLeftOnStart();

    void UpdateState(BoosterState state);
}

internal sealed class BoosterDataProxy(BoosterModel model, int availabilityDuration, int activityDuration, Clocks clocks)
    : DataProxy, IBoosterDataProxy
{
    private readonly ReactiveProperty<BoosterState> _state = new(BoosterState.Hidden);
    private readonly Countdown _availability = new(clocks);
    private readonly Countdown _activity = new(clocks);

    public event Action? ActivityTimerEnded;

    public ReadOnlyReactiveProperty<int> ActivityTimeLeft => _activity.TimeLeft;

    public ReadOnlyReactiveProperty<BoosterState> State => _state;

    public void StartAvailabilityTimer()
    {
        _availability.Start(availabilityDuration, () => UpdateState(BoosterState.Hidden));
        UpdateState(BoosterState.Available);
    }

    public void StartActivityTimer(int timeLeftInSeconds)
    {
        var seconds = timeLeftInSeconds == 0 ? activityDuration : timeLeftInSeconds;
        _availability.Stop();
        _activity.Stop();
        model.activityEndTime = clocks.GetCurrentUtcTime() + seconds;
        _activity.Start(seconds, EndActivity, timeLeft => model.activityTimeLeft = timeLeft);
        UpdateState(BoosterState.Active);
    }

    public void UpdateActivityTimeLeftOnStart()
    {
        // Every record has an end time, so a clock that is set back would otherwise start boosters that nobody bought.
        var timeLeft = model.state == BoosterState.Active ? Math.Max(0, model.activityEndTime - clocks.GetCurrentUtcTime()) : 0;
        _activity.SetTimeLeft(timeLeft);
        if (timeLeft == 0)
        {
            _activity.Stop();
            EndActivity();
        }
    }

    public void UpdateState(BoosterState state)
    {
        model.state = state;
        _state.Value = state;
        RaiseGameStateChanged();
    }

    private void EndActivity()
    {
        ActivityTimerEnded?.Invoke();
        UpdateState(BoosterState.Hidden);
    }
}
