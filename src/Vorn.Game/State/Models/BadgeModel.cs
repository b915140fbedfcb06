/*
 * Adds to the shared booster timing which badge the record belongs to.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class BadgeModel : BoosterModel
{
    public BadgeType type;
}
