/*
 * Gathers the figures that the shops are balanced by into one object. The constructor builds the
 * price, purchase and production tables from the static methods below and then holds productions
 * against purchases. The other four tables come in through required properties, which the object
 * initializer sets after the constructor body has run. Purchases and productions are listed
 * separately for each level, while prices form a single list.
 */
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Game.State.Balances;

/// <summary>
/// Every balance table. Prices, purchases and productions are fixed with the game and built here; upgrades, store offers and
/// interstitial timings are data that come with the balance asset.
/// </summary>
public sealed class GameBalances
{
    /// <summary>Every production makes at the same base pace; upgrades and boosters change it.</summary>
    private const float BaseSpeed = 1.0f;

    /// <summary>
    /// The required tables are still null in here, so a check that involves them cannot be made in
    /// this constructor.
    /// </summary>
    public GameBalances()
    {
        ProductBalances = new(Prices());
        PurchasesBalance = new(Purchases());
        ProductionBalances = new(Productions());
        // Comes last because it needs both finished tables. An edit to the purchases or the
        // recipes of either level goes through this check whenever the object is built.
        ProductionBalances.EnsureServes(PurchasesBalance);
    }

    public ProductBalances ProductBalances { get; }

    /// <summary>
    /// The order of a row's next purchases matters, because LevelPurchaseBalances takes only the
    /// first as mandatory. In Level2, Blacksmith2 opens Stall4, Cashier1 and CarrierA, so Stall4 is
    /// mandatory and the other two are not; in Level1 the same purchase lists CarrierA first. Some
    /// purchases are opened by no row, such as MineCopper2 in both levels, so following the rows
    /// from CashRegister1 does not reach them all.
    /// </summary>
    public PurchasesBalances PurchasesBalance { get; }

    public ProductionBalances ProductionBalances { get; }

    /// <summary>
    /// The compiler makes each object initializer set this and the three tables after it, and none
    /// can be replaced later.
    /// </summary>
    public required WorkerBalances workerBalances { get; init; }

    public required BlacksmithBalances blacksmithBalances { get; init; }

    public required InAppPurchaseBalances inAppPurchaseBalances { get; init; }

    public required AdsBalances adsBalances { get; init; }

    /// <summary>
    /// The rows name no level, so a changed price applies to both shops. Both ores carry zeros.
    /// </summary>
    private static ProductPrice[] Prices() =>
    [
        new(OreCopper, 0, 0),
        new(OreIron, 0, 0),
        new(CopperBar, 1, 2),
        new(CopperHelmet, 2, 4),
        new(CopperLegs, 3, 6),
        new(IronBar, 4, 8),
        new(IronShield, 5, 12),
        new(IronSword, 6, 15),
        new(ChestArmor, 7, 20),
    ];

    /// <summary>In the order in which a player meets them.</summary>
    private static BalanceByLevel<PurchaseBalance>[] Purchases() =>
    [
        new(LevelType.Level1, [
            new(CashRegister1, 4, [Stall1]),
            new(Stall1, 3, [MineCopper1]),
            new(MineCopper1, 3),
            new(FurnaceCopper, 0),
            new(MineCopper2, 24, [MineCopper3]),
            new(MineCopper3, 150, [MineCopper4]),
            new(MineCopper4, 284),
            new(Stall2, 12, [Blacksmith1]),
            new(Blacksmith1, 25, [Stall3, ShelverA]),
            new(ShelverA, 35),
            new(Stall3, 21, [Blacksmith2]),
            new(Blacksmith2, 88, [CarrierA, Cashier1, Expansion1]),
            new(CarrierA, 75),
            new(Cashier1, 45),
            new(Expansion1, 0, [Stall4]),
            new(Stall4, 67, [MineIron1]),
            new(MineIron1, 120, [FurnaceIron, MineIron2]),
            new(MineIron2, 180, [MineIron3]),
            new(MineIron3, 300, [MineIron4]),
            new(MineIron4, 470),
            new(FurnaceIron, 0, [Stall5]),
            new(Stall5, 135, [Blacksmith3]),
            new(Blacksmith3, 423, [Stall6, ShelverB]),
            new(ShelverB, 200),
            new(Stall6, 185, [Blacksmith4]),
            new(Blacksmith4, 570, [CarrierB, Expansion2]),
            new(CarrierB, 515),
            new(Expansion2, 0, [Stall7]),
            new(Stall7, 270, [Blacksmith5]),
            new(Blacksmith5, 1010, [CashRegister2]),
            new(CashRegister2, 940, [Cashier2]),
            new(Cashier2, 970),
            new(NextVorn, 1000),
        ]),
        new(LevelType.Level2, [
            new(CashRegister1, 400, [Stall1]),
            new(Stall1, 3, [MineCopper1]),
            new(MineCopper1, 3, [FurnaceCopper]),
            new(FurnaceCopper, 5, [Stall2]),
            new(MineCopper2, 24, [MineCopper3]),
            new(MineCopper3, 150, [MineCopper4]),
            new(MineCopper4, 284),
            new(Stall2, 22, [Blacksmith1]),
            new(Blacksmith1, 35, [Stall3, ShelverA]),
            new(ShelverA, 35),
            new(Stall3, 40, [Blacksmith2]),
            new(Blacksmith2, 50, [Stall4, Cashier1, CarrierA]),
            new(CarrierA, 135),
            new(Cashier1, 45),
            new(Stall4, 160, [MineIron1]),
            new(MineIron1, 120, [FurnaceIron, MineIron2]),
            new(MineIron2, 180, [MineIron3]),
            new(MineIron3, 300, [MineIron4]),
            new(MineIron4, 470),
            new(FurnaceIron, 120, [Stall5]),
            new(Stall5, 265, [Blacksmith3]),
            new(Blacksmith3, 300, [Stall6, ShelverB]),
            new(ShelverB, 200),
            new(Stall6, 385, [Blacksmith4]),
            new(Blacksmith4, 470, [Stall7, CarrierB]),
            new(CarrierB, 515),
            new(Stall7, 770, [Blacksmith5]),
            new(Blacksmith5, 810, [CashRegister2]),
            new(CashRegister2, 940, [Cashier2]),
            new(Cashier2, 970, [NextVorn]),
            new(NextVorn, 1000),
        ]),
    ];

    /// <summary>
    /// Each level ends up with nine recipes, one for each product in Prices: the seven shared ones
    /// and its own two for the bars.
    /// </summary>
    private static BalanceByLevel<ProductionRecipe>[] Productions()
    {
        // Spread into both levels, so an edit here changes both shops. To make a recipe differ
        // between them, take it out of this list and give each level its own row, as is done for
        // CopperBar and IronBar; leaving it here as well would list the product twice.
        ProductionRecipe[] shared =
        [
            new(OreCopper, new(BaseSpeed, 3)),
            new(OreIron, new(BaseSpeed, 3)),
            new(CopperHelmet, new(new(BaseSpeed), new(4), [CopperBar])),
            new(CopperLegs, new(new(BaseSpeed), new(4), [CopperBar])),
            new(IronShield, new(new(BaseSpeed), new(4), [IronBar])),
            new(IronSword, new(new(BaseSpeed), new(4), [IronBar])),
            new(ChestArmor, new(new(BaseSpeed), new(4), [CopperBar, IronBar])),
        ];

        // Only the second shop's bar productions take ore in.
        return
        [
            new(LevelType.Level1, [.. shared, new(CopperBar, new(BaseSpeed, 3)), new(IronBar, new(BaseSpeed, 3))]),
            new(LevelType.Level2, [
                .. shared,
                new(CopperBar, new(new(BaseSpeed), new(4), [OreCopper])),
                new(IronBar, new(new(BaseSpeed), new(4), [OreIron])),
            ]),
        ];
    }
}
