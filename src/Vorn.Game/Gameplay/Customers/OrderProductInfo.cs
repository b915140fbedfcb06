/*
 * Pairs a product kind with the number wanted and the number received so far.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>One line of a customer's order.</summary>
public sealed class OrderProductInfo(ProductType productType, int desiredNumber)
{
    public ProductType ProductType => productType;

    public int DesiredNumber => desiredNumber;

    public int ActualNumber { get; private set; }

    public bool IsCollected => ActualNumber >= DesiredNumber;

    /// <summary>
    /// On a full line this throws and leaves the count as it was.
    /// </summary>
    public void AddToActualNumber() => ActualNumber += IsCollected ? throw new InvalidOperationException() : 1;
}
