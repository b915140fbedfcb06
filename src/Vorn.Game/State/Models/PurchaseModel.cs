/*
 * Tracks the coins paid towards one purchase and whether it is bought.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class PurchaseModel
{
    public PurchaseType purchaseType;

    /// <summary>Paid so far.</summary>
    public long coins;

    public bool isPurchased;
}
