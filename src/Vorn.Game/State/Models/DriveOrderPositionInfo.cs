/*
 * Pairs one good with its amount, as one entry of a DriveOrderInfo.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class DriveOrderPositionInfo
{
    public ProductType ProductType;
    public int Amount;
}
