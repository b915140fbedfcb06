/*
 * Checks that the balance tables reject mistakes when they are built or compared, and how repeated
 * purchase entries combine. Each mistake is kept as an action under the message it should cause,
 * and the theory runs the actions by that message.
 */
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.LevelType;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.State.Balances;

public sealed class CodeTablesTests
{
    /// <summary>
    /// Gives every product a valid price, so that the one row a test adds or removes is the sole
    /// mistake.
    /// </summary>
    private static readonly ProductPrice[] EveryGoodPriced = [.. Enum.GetValues<ProductType>().Select(product => new ProductPrice(product, 1, 2))];

    /// <summary>Each table is as small as the mistake in it allows.</summary>
    private static readonly Dictionary<string, Action> Mistakes = new()
    {
        ["IronSword is priced twice"] = () => _ = new ProductBalances([.. EveryGoodPriced, new(IronSword, 6, 15)]),
        ["IronBar has no price"] = () => _ = new ProductBalances(EveryGoodPriced.Where(row => row.Product != IronBar)),
        ["Blacksmith4 in Level2 opens Expansion2, which has no entry"] = () =>
            _ = new PurchasesBalances([new(Level2, [new(Blacksmith4, 470, [Stall7, Expansion2]), new(Stall7, 770)])]),
        ["ChestArmor is listed twice for Level1"] = () => _ = new ProductionBalances([
            new(Level1, [new(ChestArmor, new(new(1), new(4), [CopperBar, IronBar]))]),
            new(Level1, [new(ChestArmor, new(1, 4))]),
        ]),
        ["ChestArmor in Level1 needs a speed and a capacity above 0"] = () =>
            _ = new ProductionBalances([new(Level1, [new(ChestArmor, new(new(1), new(0), [CopperBar, IronBar]))])]),
        ["FurnaceIron in Level1 makes OreIron, which has no row"] = () =>
            new ProductionBalances([new(Level1, [new(IronBar, new(1, 3))]), new(Level2, [])]).EnsureServes(
                new PurchasesBalances([new(Level1, [new(MineIron1, 120, [FurnaceIron]), new(FurnaceIron, 0)]), new(Level2, [])])),
    };

    /// <summary>
    /// The theory receives just the messages and looks up the action for each, so a new entry in
    /// the dictionary becomes a new test case.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_mistake_in_a_fixed_table_is_named_when_it_is_built(string complaint)
    {
        // The faulty table is built when the action is called here, not when the dictionary is
        // filled, so the exception is caught.
        var error = Assert.Throws<InvalidOperationException>(Mistakes[complaint]);

        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void A_later_entry_for_a_purchase_replaces_the_earlier_one()
    {
        // Stall1 is repeated within a block and MineCopper1 in a second block for the same level.
        // Both kinds of repeat must replace the earlier entry.
        var chain = new PurchasesBalances([
            new(Level1, [new(Stall1, 3, [MineCopper1]), new(MineCopper1, 3), new(Stall1, 5)]),
            new(Level1, [new(MineCopper1, 7, [Stall1])]),
        ]).GetPurchaseBalances(Level1);

        Assert.Equal((5, 7), (chain.GetUnlockCost(Stall1), chain.GetUnlockCost(MineCopper1)));
        // The replacement is complete: the later Stall1 entry names no next purchase, so the
        // earlier link to MineCopper1 is gone and not merged in.
        Assert.Empty(chain.GetNextPurchases(Stall1));
        Assert.Equal([Stall1], chain.GetNextPurchases(MineCopper1));
        // The link now runs from MineCopper1 to Stall1. The earlier one ran the other way and must
        // leave no trace in these answers.
        Assert.Equal((false, true), (chain.IsMandatoryPurchase(MineCopper1), chain.IsMandatoryPurchase(Stall1)));
    }
}
