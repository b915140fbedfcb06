using Vorn.Game.State.Types;

namespace Vorn.Game.State;

/// <summary>What a purchase is: its kind, and the good, worker or workshop that comes with it. Costs are balance data.</summary>
/// <param name="Product">What a station makes or sells.</param>
public sealed record PurchaseInfo(
    PurchaseKind Kind, ProductType? Product = null, WorkerType? Worker = null, BlacksmithType? Workshop = null)
{
    /// <summary>Whether it makes goods and so has a production record.</summary>
    public bool IsProduction => Kind is PurchaseKind.Mine or PurchaseKind.Workshop;
}
