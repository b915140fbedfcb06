/*
 * Tells whether an upgrade item concerns a worker or a blacksmith.
 */
namespace Vorn.Game.State.Types;

public enum UpgradeItemType
{
    Worker,
    Blacksmith,
}
