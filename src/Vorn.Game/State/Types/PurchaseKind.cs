namespace Vorn.Game.State.Types;

/// <summary>What sort of thing a purchase builds or hires, which decides the record it leaves in the save.</summary>
public enum PurchaseKind
{
    Mine,
    Workshop,
    Furnace,
    Stall,
    CashRegister,
    Worker,
    Expansion,
}
