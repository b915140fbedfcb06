/*
 * Records a bought cash register, at most one per purchase type through
 * LevelModel.CompletePurchase.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class CashRegisterModel
{
    public PurchaseType purchaseType;
}
