namespace Vorn.Game.State.Types;

/// <summary>Saved by value: never reorder.</summary>
public enum WorkerType
{
    Player,
    Shelver_A,
    Carrier_A,
    Shelver_B,
    Carrier_B,
    Cashier_1,
    Cashier_2,
}
