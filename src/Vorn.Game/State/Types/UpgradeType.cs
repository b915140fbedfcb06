/*
 * Names three kinds of upgrade: speed, stack and carry.
 */
namespace Vorn.Game.State.Types;

public enum UpgradeType
{
    SpeedUp,
    StackUp,
    CarryUp,
}
