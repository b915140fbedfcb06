using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Game.State;

/// <summary>Which purchase is which kind of thing.</summary>
public static class PurchasesHelper
{
    public static IReadOnlyList<PurchaseType> Productions { get; } =
    [
        MineCopper1, MineCopper2, MineCopper3, MineCopper4,
        Blacksmith1, Blacksmith2, Blacksmith3, Blacksmith4, Blacksmith5,
        MineIron1, MineIron2, MineIron3, MineIron4,
    ];

    public static IReadOnlyList<PurchaseType> Stalls { get; } = [Stall1, Stall2, Stall3, Stall4, Stall5, Stall6, Stall7];

    public static IReadOnlyList<PurchaseType> CashRegisters { get; } = [CashRegister1, CashRegister2];

    public static IReadOnlyList<PurchaseType> Workers { get; } = [ShelverA, ShelverB, Cashier1, Cashier2, CarrierA, CarrierB];

    public static IReadOnlyList<PurchaseType> Blacksmiths { get; } = [Blacksmith1, Blacksmith2, Blacksmith3, Blacksmith4, Blacksmith5];

    public static IReadOnlyList<PurchaseType> Expansion { get; } = [Expansion1, Expansion2, NextVorn];

    /// <summary>What a station makes or sells. Both shops deal in the same goods.</summary>
    public static ProductType ConvertToProductType(PurchaseType purchaseType, LevelType levelType = LevelType.Level1) => purchaseType switch
    {
        MineCopper1 or MineCopper2 or MineCopper3 or MineCopper4 or Stall1 => ProductType.CopperBar,
        FurnaceCopper => ProductType.OreCopper,
        Blacksmith1 or Stall2 => ProductType.CopperHelmet,
        Blacksmith2 or Stall3 => ProductType.CopperLegs,
        MineIron1 or MineIron2 or MineIron3 or MineIron4 or Stall4 => ProductType.IronBar,
        FurnaceIron => ProductType.OreIron,
        Blacksmith3 or Stall5 => ProductType.IronShield,
        Blacksmith4 or Stall6 => ProductType.IronSword,
        Blacksmith5 or Stall7 => ProductType.ChestArmor,
        _ => throw NotCovered(purchaseType),
    };

    public static WorkerType ConvertToWorkerType(PurchaseType purchaseType) => purchaseType switch
    {
        ShelverA => WorkerType.Shelver_A,
        ShelverB => WorkerType.Shelver_B,
        CarrierA => WorkerType.Carrier_A,
        CarrierB => WorkerType.Carrier_B,
        Cashier1 => WorkerType.Cashier_1,
        Cashier2 => WorkerType.Cashier_2,
        _ => throw NotCovered(purchaseType),
    };

    public static BlacksmithType ConvertToBlacksmithType(PurchaseType purchaseType) => purchaseType switch
    {
        Blacksmith1 => BlacksmithType.Blacksmith1,
        Blacksmith2 => BlacksmithType.Blacksmith2,
        Blacksmith3 => BlacksmithType.Blacksmith3,
        Blacksmith4 => BlacksmithType.Blacksmith4,
        Blacksmith5 => BlacksmithType.Blacksmith5,
        _ => throw NotCovered(purchaseType),
    };

    public static bool CanConvertToBlacksmithType(PurchaseType purchaseType) => Blacksmiths.Contains(purchaseType);

    private static ArgumentOutOfRangeException NotCovered(PurchaseType purchaseType) => new(nameof(purchaseType), purchaseType, null);
}
