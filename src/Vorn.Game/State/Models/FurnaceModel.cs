/*
 * Names the furnace of an upgradable record; a new shop gets one for each type.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class FurnaceModel : UpgradableModel
{
    public FurnaceType type;
}
