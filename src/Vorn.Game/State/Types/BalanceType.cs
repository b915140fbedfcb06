/*
 * Tells speed from capacity where a balance value needs a kind.
 */
namespace Vorn.Game.State.Types;

public enum BalanceType
{
    Speed,
    Capacity,
}
