using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Game.State.Balances;

/// <summary>What each purchase costs, and which purchases it opens.</summary>
public sealed class PurchasesBalances
{
    private readonly Dictionary<LevelType, LevelPurchaseBalances> _purchasesBalances = new()
    {
        [LevelType.Level1] = new(FirstShop()),
        [LevelType.Level2] = new(SecondShop()),
    };

    public LevelPurchaseBalances GetPurchaseBalances(LevelType levelType) => _purchasesBalances[levelType];

    /// <summary>The tutorial opens the first register, and at its end the second copper mine and the second stall.</summary>
    private static Dictionary<PurchaseType, PurchaseBalance> FirstShop() => new()
    {
        [CashRegister1] = new(4, Stall1),
        [Stall1] = new(3, MineCopper1),
        [MineCopper1] = new(3),
        [FurnaceCopper] = new(0),
        [MineCopper2] = new(24, MineCopper3),
        [MineCopper3] = new(150, MineCopper4),
        [MineCopper4] = new(284),
        [Stall2] = new(12, Blacksmith1),
        [Blacksmith1] = new(25, Stall3, ShelverA),
        [ShelverA] = new(35),
        [Stall3] = new(21, Blacksmith2),
        [Blacksmith2] = new(88, CarrierA, Cashier1, Expansion1),
        [CarrierA] = new(75),
        [Cashier1] = new(45),
        [Expansion1] = new(0, Stall4),
        [Stall4] = new(67, MineIron1),
        [MineIron1] = new(120, FurnaceIron, MineIron2),
        [MineIron2] = new(180, MineIron3),
        [MineIron3] = new(300, MineIron4),
        [MineIron4] = new(470),
        [FurnaceIron] = new(0, Stall5),
        [Stall5] = new(135, Blacksmith3),
        [Blacksmith3] = new(423, Stall6, ShelverB),
        [ShelverB] = new(200),
        [Stall6] = new(185, Blacksmith4),
        [Blacksmith4] = new(570, CarrierB, Expansion2),
        [CarrierB] = new(515),
        [Expansion2] = new(0, Stall7),
        [Stall7] = new(270, Blacksmith5),
        [Blacksmith5] = new(1010, CashRegister2),
        [CashRegister2] = new(940, Cashier2),
        [Cashier2] = new(970),
        [NextVorn] = new(1000),
    };

    private static Dictionary<PurchaseType, PurchaseBalance> SecondShop() => new()
    {
        [CashRegister1] = new(400, Stall1),
        [Stall1] = new(3, MineCopper1),
        [MineCopper1] = new(3, FurnaceCopper),
        [FurnaceCopper] = new(5, Stall2),
        [MineCopper2] = new(24, MineCopper3),
        [MineCopper3] = new(150, MineCopper4),
        [MineCopper4] = new(284),
        [Stall2] = new(22, Blacksmith1),
        [Blacksmith1] = new(35, Stall3, ShelverA),
        [ShelverA] = new(35),
        [Stall3] = new(40, Blacksmith2),
        [Blacksmith2] = new(50, Stall4, Cashier1, CarrierA),
        [CarrierA] = new(135),
        [Cashier1] = new(45),
        [Stall4] = new(160, MineIron1),
        [MineIron1] = new(120, FurnaceIron, MineIron2),
        [MineIron2] = new(180, MineIron3),
        [MineIron3] = new(300, MineIron4),
        [MineIron4] = new(470),
        [FurnaceIron] = new(120, Stall5),
        [Stall5] = new(265, Blacksmith3),
        [Blacksmith3] = new(300, Stall6, ShelverB),
        [ShelverB] = new(200),
        [Stall6] = new(385, Blacksmith4),
        [Blacksmith4] = new(470, Stall7, CarrierB),
        [CarrierB] = new(515),
        [Stall7] = new(770, Blacksmith5),
        [Blacksmith5] = new(810, CashRegister2),
        [CashRegister2] = new(940, Cashier2),
        [Cashier2] = new(970, NextVorn),
        [NextVorn] = new(1000),
    };
}
