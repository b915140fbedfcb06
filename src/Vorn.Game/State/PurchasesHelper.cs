/*
 * Answers questions about purchases from one table. Of looks up a single row and the conversions
 * take one field from it, while the lists are filtered out of the table once, when the class is
 * initialised. Static initialisers run from top to bottom, so the table must stay above the lists,
 * or they would be built from null. Moving a row also changes the order in which the lists give
 * it.
 */
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Game.State;

/// <summary>Which purchase is which kind of thing: one row each, which everything else reads.</summary>
public static class PurchasesHelper
{
    /// <summary>In the order in which the lists below give them.</summary>
    private static readonly OrderedDictionary<PurchaseType, PurchaseInfo> Rows = new()
    {
        [MineCopper1] = new(PurchaseKind.Mine, CopperBar),
        [MineCopper2] = new(PurchaseKind.Mine, CopperBar),
        [MineCopper3] = new(PurchaseKind.Mine, CopperBar),
        [MineCopper4] = new(PurchaseKind.Mine, CopperBar),
        [Blacksmith1] = new(PurchaseKind.Workshop, CopperHelmet, Workshop: BlacksmithType.Blacksmith1),
        [Blacksmith2] = new(PurchaseKind.Workshop, CopperLegs, Workshop: BlacksmithType.Blacksmith2),
        [Blacksmith3] = new(PurchaseKind.Workshop, IronShield, Workshop: BlacksmithType.Blacksmith3),
        [Blacksmith4] = new(PurchaseKind.Workshop, IronSword, Workshop: BlacksmithType.Blacksmith4),
        [Blacksmith5] = new(PurchaseKind.Workshop, ChestArmor, Workshop: BlacksmithType.Blacksmith5),
        [MineIron1] = new(PurchaseKind.Mine, IronBar),
        [MineIron2] = new(PurchaseKind.Mine, IronBar),
        [MineIron3] = new(PurchaseKind.Mine, IronBar),
        [MineIron4] = new(PurchaseKind.Mine, IronBar),
        [FurnaceCopper] = new(PurchaseKind.Furnace, OreCopper),
        [FurnaceIron] = new(PurchaseKind.Furnace, OreIron),
        [Stall1] = new(PurchaseKind.Stall, CopperBar),
        [Stall2] = new(PurchaseKind.Stall, CopperHelmet),
        [Stall3] = new(PurchaseKind.Stall, CopperLegs),
        [Stall4] = new(PurchaseKind.Stall, IronBar),
        [Stall5] = new(PurchaseKind.Stall, IronShield),
        [Stall6] = new(PurchaseKind.Stall, IronSword),
        [Stall7] = new(PurchaseKind.Stall, ChestArmor),
        [CashRegister1] = new(PurchaseKind.CashRegister),
        [CashRegister2] = new(PurchaseKind.CashRegister),
        [ShelverA] = new(PurchaseKind.Worker, Worker: WorkerType.Shelver_A),
        [ShelverB] = new(PurchaseKind.Worker, Worker: WorkerType.Shelver_B),
        [Cashier1] = new(PurchaseKind.Worker, Worker: WorkerType.Cashier_1),
        [Cashier2] = new(PurchaseKind.Worker, Worker: WorkerType.Cashier_2),
        [CarrierA] = new(PurchaseKind.Worker, Worker: WorkerType.Carrier_A),
        [CarrierB] = new(PurchaseKind.Worker, Worker: WorkerType.Carrier_B),
        [Expansion1] = new(PurchaseKind.Expansion),
        [Expansion2] = new(PurchaseKind.Expansion),
        [NextVorn] = new(PurchaseKind.Expansion),
    };

    /// <summary>Mines and workshops; the furnaces are not among them.</summary>
    public static IReadOnlyList<PurchaseType> Productions { get; } = Where(info => info.IsProduction);

    /// <summary>
    /// Stall1 to Stall7, in that order.
    /// </summary>
    public static IReadOnlyList<PurchaseType> Stalls { get; } = OfKind(PurchaseKind.Stall);

    public static IReadOnlyList<PurchaseType> CashRegisters { get; } = OfKind(PurchaseKind.CashRegister);

    /// <summary>
    /// These are the purchases that hire someone, not the worker types; ConvertToWorkerType leads
    /// from one to the other.
    /// </summary>
    public static IReadOnlyList<PurchaseType> Workers { get; } = OfKind(PurchaseKind.Worker);

    /// <summary>
    /// The workshops alone, whereas Productions mixes them with the mines in table order.
    /// </summary>
    public static IReadOnlyList<PurchaseType> Blacksmiths { get; } = OfKind(PurchaseKind.Workshop);

    /// <summary>
    /// NextVorn is among them, as its row has the same kind as the two expansions.
    /// </summary>
    public static IReadOnlyList<PurchaseType> Expansion { get; } = OfKind(PurchaseKind.Expansion);

    /// <summary>A number that names no purchase is refused as a purchase of the wrong kind is.</summary>
    public static PurchaseInfo Of(PurchaseType purchaseType) =>
        Rows.TryGetValue(purchaseType, out var info) ? info : throw NotCovered(purchaseType);

    /// <summary>What a station makes or sells. Both shops deal in the same goods.</summary>
    public static ProductType ConvertToProductType(PurchaseType purchaseType, LevelType levelType = LevelType.Level1) =>
        Of(purchaseType).Product ?? throw NotCovered(purchaseType);

    /// <summary>
    /// ShelverA gives Shelver_A. A purchase that hires nobody, such as Stall1, throws, because its
    /// row leaves the worker null.
    /// </summary>
    public static WorkerType ConvertToWorkerType(PurchaseType purchaseType) => Of(purchaseType).Worker ?? throw NotCovered(purchaseType);

    /// <summary>
    /// Blacksmith3 gives BlacksmithType.Blacksmith3, while MineIron1 throws. Where the kind of
    /// purchase is not known beforehand, ask CanConvertToBlacksmithType first.
    /// </summary>
    public static BlacksmithType ConvertToBlacksmithType(PurchaseType purchaseType) =>
        Of(purchaseType).Workshop ?? throw NotCovered(purchaseType);

    /// <summary>
    /// Looks in the table directly instead of through Of, so a number without a row gives false and
    /// does not throw.
    /// </summary>
    public static bool CanConvertToBlacksmithType(PurchaseType purchaseType) => Rows.GetValueOrDefault(purchaseType)?.Workshop is not null;

    /// <summary>
    /// A new row joins the right list through its kind alone, with no list to edit by hand.
    /// </summary>
    private static PurchaseType[] OfKind(PurchaseKind kind) => Where(info => info.Kind == kind);

    /// <summary>
    /// Copies the matching keys into an array in the order of the rows, so the condition is not run
    /// again when a list is read.
    /// </summary>
    private static PurchaseType[] Where(Func<PurchaseInfo, bool> condition) =>
        [.. Rows.Where(row => condition(row.Value)).Select(row => row.Key)];

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? or in a
    /// conditional expression. The refused value travels with it.
    /// </summary>
    private static ArgumentOutOfRangeException NotCovered(PurchaseType purchaseType) => new(nameof(purchaseType), purchaseType, null);
}
