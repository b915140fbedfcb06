/*
 * Names the workshop of an upgradable record, by which LevelModel.CompletePurchase finds it.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class BlacksmithModel : UpgradableModel
{
    public BlacksmithType type;
}
