using Vorn.Engine.Ui;

namespace Vorn.Game.Util;

public static class ButtonExtensions
{
    /// <summary>Runs the action on a click, and ignores further clicks for a moment of real time.</summary>
    public static void ActionWithThrottle(this UiButton button, Action action, int throttleMillis = 200)
    {
        long? lastAccepted = null;
        button.Clicked += () =>
        {
            var clock = button.World.Time.Real;
            if (lastAccepted is not { } then || clock.GetElapsedTime(then).TotalMilliseconds >= throttleMillis)
            {
                lastAccepted = clock.GetTimestamp();
                action();
            }
        };
    }
}
