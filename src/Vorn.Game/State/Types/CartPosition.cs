/*
 * Names the two ends, start and end, for placing a cart.
 */
namespace Vorn.Game.State.Types;

public enum CartPosition
{
    Start,
    End,
}
