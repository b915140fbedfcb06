using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Keeps an effect switched on for as long as its booster is in force.</summary>
internal sealed class BoosterEffect : IDisposable
{
    private readonly IBoosterDataProxy _booster;
    private readonly Action<bool> _setActive;

    public BoosterEffect(IBoosterDataProxy booster, Action<bool> setActive)
    {
        (_booster, _setActive) = (booster, setActive);
        booster.ActivityTimerEnded += SwitchOff;
    }

    private int TimeLeft => _booster.ActivityTimeLeft.CurrentValue;

    /// <summary>Puts the booster in force for that long, or adds the time if it runs already.</summary>
    public void Grant(int seconds)
    {
        var isRunning = _booster.State.CurrentValue == BoosterState.Active;
        SwitchOn(isRunning ? TimeLeft + seconds : seconds);
    }

    /// <summary>Sets the countdown by the saved end time. A booster that has none ahead is hidden, even if it was on offer.</summary>
    public void CatchUp()
    {
        _booster.UpdateActivityTimeLeftOnStart();
        if (TimeLeft > 0)
        {
            SwitchOn(TimeLeft);
        }
    }

    public void Dispose() => _booster.ActivityTimerEnded -= SwitchOff;

    private void SwitchOn(int seconds)
    {
        _booster.StartActivityTimer(seconds);
        _setActive(true);
    }

    private void SwitchOff() => _setActive(false);
}
