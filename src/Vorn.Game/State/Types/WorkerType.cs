namespace Vorn.Game.State.Types;

/// <summary>Saved by number: never change one.</summary>
public enum WorkerType
{
    Player = 0,
    Shelver_A = 1,
    Carrier_A = 2,
    Shelver_B = 3,
    Carrier_B = 4,
    Cashier_1 = 5,
    Cashier_2 = 6,
}
