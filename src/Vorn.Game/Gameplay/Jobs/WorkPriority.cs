/*
 * Ranks jobs by declaration order, so moving a member changes which jobs go first.
 */
namespace Vorn.Game.Gameplay.Jobs;

/// <summary>Higher is more urgent.</summary>
public enum WorkPriority
{
    Common,
    Priority0,
    Priority1,
    Priority2,
    Priority3,
    Trigger0,
    Trigger1,
    Trigger2,
    Trigger3,
}
