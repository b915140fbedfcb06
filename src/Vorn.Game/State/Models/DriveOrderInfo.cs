/*
 * Lists goods and a reward; DriveOrdersModel uses it for both the wanted and the loaded goods.
 */
namespace Vorn.Game.State.Models;

public sealed class DriveOrderInfo
{
    public List<DriveOrderPositionInfo> products = [];
    public long reward;
}
