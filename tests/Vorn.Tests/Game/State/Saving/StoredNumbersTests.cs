/*
 * Walks the types that can be reached from GameStateModel by reflection, and compares the
 * enumerations it finds with a table written by hand. The test first checks that the walk and the
 * table name the same enumerations, then compares the members of each. An enumeration that joins
 * or leaves the saved fields, or a member that is renamed, renumbered, added or removed, fails the
 * test until the table is changed too.
 */
using System.Reflection;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Game.State.Saving;

/// <summary>Saves hold enumerations by number, so a reordered or renumbered member would quietly turn old saves into other games.</summary>
public sealed class StoredNumbersTests
{
    /// <summary>
    /// Each text lists "name number" pairs in rising order of number, joined by a comma and a
    /// space, exactly as the test builds them. The hats are generated: Range(1, 26) gives "Hat1 1"
    /// up to "Hat26 26".
    /// </summary>
    private static readonly Dictionary<Type, string> Pinned = new()
    {
        [typeof(LevelType)] = "Level1 0, Level2 1",
        [typeof(PurchaseType)] = "MineCopper1 0, MineCopper2 1, MineCopper3 2, MineCopper4 3, FurnaceCopper 4, Stall1 5, Blacksmith1 6, "
            + "Stall2 7, Blacksmith2 8, Stall3 9, MineIron1 10, MineIron2 11, MineIron3 12, MineIron4 13, FurnaceIron 14, Stall4 15, "
            + "Blacksmith3 16, Stall5 17, Blacksmith4 18, Stall6 19, Blacksmith5 20, Stall7 21, CashRegister1 22, ShelverA 23, "
            + "Cashier1 24, CarrierA 25, Expansion1 26, ShelverB 27, CarrierB 28, Expansion2 29, CashRegister2 30, Cashier2 31, NextVorn 32",
        [typeof(ProductType)] = "OreCopper 0, OreIron 1, CopperBar 2, CopperHelmet 3, CopperLegs 4, IronBar 5, IronShield 6, IronSword 7, "
            + "ChestArmor 8",
        [typeof(WorkerType)] = "Player 0, Shelver_A 1, Carrier_A 2, Shelver_B 3, Carrier_B 4, Cashier_1 5, Cashier_2 6",
        [typeof(BlacksmithType)] = "Blacksmith1 0, Blacksmith2 1, Blacksmith3 2, Blacksmith4 3, Blacksmith5 4",
        [typeof(FurnaceType)] = "FurnaceCopper 0, FurnaceIron 1",
        [typeof(BadgeType)] = "X2Income 0, X2CharacterSpeed 1, X2WorkersSpeed 2, X2CustomersSpeed 3, X2ProductionSpeed 4, InstantCash 5, None 6",
        [typeof(SmartBubbleType)] = "CashRegisterBoost 0",
        [typeof(BoosterState)] = "Hidden 0, Available 1, Active 2",
        [typeof(TutorialStep)] = "StartedTutorial 0, CollectedMoney 1, PurchasedCashRegister 2, PurchasedStall 3, PurchasedMineCopper 4, "
            + "PurchasedFurnaceCopper 5, DeliveredOreCopper 6, DeliveredBarCopper 7, FinishedTutorial 8",
        [typeof(VornItemState)] = "Opened 0, Active 1, Locked 2",
        [typeof(CustomizationId)] = "Nothing -1, Default 0, " + string.Join(", ", Enumerable.Range(1, 26).Select(hat => $"Hat{hat} {hat}")),
        [typeof(CustomizationType)] = "Hat 0",
    };

    [Fact]
    public void Every_enumeration_in_the_save_keeps_its_names_and_numbers()
    {
        // The loop below goes through the table alone, so without this check a newly saved
        // enumeration would go unnoticed.
        Assert.Equal(Pinned.Keys.Select(type => type.Name).Order(), StoredEnumerations().Select(type => type.Name).Order());

        foreach (var (type, members) in Pinned)
        {
            // Enum.GetValues sorts by unsigned value, which would put Nothing (-1) last. Sorting
            // by the signed number puts it first, as in the table.
            var actual = Enum.GetValues(type).Cast<Enum>().OrderBy(Convert.ToInt32).Select(value => $"{value} {Convert.ToInt32(value)}");
            // The type's name is put on both sides only so that a failure tells which enumeration
            // changed.
            Assert.Equal($"{type.Name}: {members}", $"{type.Name}: {string.Join(", ", actual)}");
        }
    }

    /// <summary>The enumerations that the fields of the saved graph hold, found from its root.</summary>
    private static HashSet<Type> StoredEnumerations()
    {
        // Types wait on a stack, and the set of seen ones ends the walk even where models refer to
        // each other in a circle.
        var (found, seen, pending) = (new HashSet<Type>(), new HashSet<Type>(), new Stack<Type>([typeof(GameStateModel)]));
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
            {
                // DeclaredOnly leaves inherited fields out, so the loop around this climbs the
                // base classes and reads each level's own fields.
                foreach (var field in current.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                {
                    // A list counts as its element type: a List<PurchaseModel> leads on to
                    // PurchaseModel.
                    var held = field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>)
                        ? field.FieldType.GetGenericArguments()[0]
                        : field.FieldType;
                    if (held.IsEnum)
                    {
                        found.Add(held);
                    }
                    else if (held.IsClass && held.Assembly == typeof(GameStateModel).Assembly)
                    {
                        // Only classes from the model's own assembly are followed, which keeps the
                        // walk out of string and other framework types.
                        pending.Push(held);
                    }
                }
            }
        }

        return found;
    }
}
