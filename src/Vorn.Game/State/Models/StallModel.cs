/*
 * Identifies one stall by its purchase type and holds nothing else.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class StallModel
{
    public PurchaseType purchaseType;
}
