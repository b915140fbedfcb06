/*
 * Plain record of one production: its purchase type and two levels that start at 1.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class ProductionModel
{
    public PurchaseType purchaseType;
    public int capacityLevel = 1;
    public int speedLevel = 1;
}
