/*
 * Holds the state and timing that BadgeModel and its like share, with the end given as a clock
 * time.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public abstract class BoosterModel
{
    public BoosterState state;

    /// <summary>Seconds.</summary>
    public int activityTimeLeft;

    /// <summary>UTC seconds.</summary>
    public int activityEndTime;
}
