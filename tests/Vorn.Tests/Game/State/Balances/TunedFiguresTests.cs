/*
 * Compares prices, purchases and productions in the code's balance tables with JSON copies
 * embedded in the test assembly. Both sides are turned into lines of text, so a failed comparison
 * shows the shop, the item and the figures that differ. For purchases and productions, the lines
 * cover every combination of level and enum value, which means that an entry missing from one side
 * is found as well as a wrong figure.
 */
using System.Globalization;
using System.Text.Json;
using Vorn.Content.Balance;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Game.State.Balances;

/// <summary>
/// The fixed tables against a copy of the figures that the shops were tuned with, kept apart from the code so that a slip in a
/// table shows. A figure that is meant to change is changed in both.
/// </summary>
public sealed class TunedFiguresTests
{
    /// <summary>
    /// Stands in the line of a combination without an entry. The two sides agree on it when both
    /// lack the entry.
    /// </summary>
    private const string NoEntry = "no entry";

    private static readonly GameBalances Balances = BalanceData.Balances;

    [Fact]
    public void Every_price_is_as_tuned()
    {
        // The numbers are inserted as they are written in the JSON, so 6.0 would not match a price
        // that prints as 6.
        var tuned = Read("products.json").EnumerateArray()
            .Select(row => $"{row.GetProperty("product").GetString()} {row.GetProperty("price")} {row.GetProperty("driveOrderPrice")}");
        var prices = Balances.ProductBalances;

        // Sorting makes the order of rows in the file irrelevant, but a missing or repeated row
        // still changes the list.
        Assert.Equal(
            tuned.Order(),
            Enum.GetValues<ProductType>()
                .Select(product => $"{product} {prices.GetProductPrice(product)} {prices.GetProductInDriveOrderPrice(product)}")
                .Order());
    }

    [Fact]
    public void Every_purchase_costs_and_opens_what_was_tuned()
    {
        var tuned = Tuned("purchases.json", "purchase", row =>
            Purchase(row.GetProperty("unlockCost").GetInt64(), Names(row, "nextPurchases")));

        Assert.Equal(Expected(tuned, Enum.GetValues<PurchaseType>()), Actual(Enum.GetValues<PurchaseType>(), (level, purchase) =>
        {
            var chain = Balances.PurchasesBalance.GetPurchaseBalances(level);
            // The next purchases are joined in their given order, so a different order counts as a
            // difference.
            return chain.Contains(purchase) ? Purchase(chain.GetUnlockCost(purchase), chain.GetNextPurchases(purchase)) : NoEntry;
        }));
    }

    [Fact]
    public void Every_good_is_made_as_tuned()
    {
        var tuned = Tuned("productions.json", "product", row =>
        {
            var inputs = Names(row, "incomingProducts");
            // The file has no field for upgrades. A good is expected to be upgradable exactly when
            // it has incoming products, and the table's own flag is held against that.
            return Production(row.GetProperty("speed").GetSingle(), row.GetProperty("capacity").GetInt32(), inputs, inputs.Count > 0);
        });

        Assert.Equal(Expected(tuned, Enum.GetValues<ProductType>()), Actual(Enum.GetValues<ProductType>(), (level, product) =>
        {
            // The production table reports a missing entry by throwing. Catching this one
            // exception type lets any other error fail the test.
            try
            {
                var made = Balances.ProductionBalances.GetProductionBalance(level, product);
                return Production(
                    made.SpeedBalance.Speed, made.CapacityBalance.Capacity, made.IncomingProducts, made.HasUpgradesAndIncomingProducts);
            }
            catch (KeyNotFoundException)
            {
                return NoEntry;
            }
        }));
    }

    /// <summary>
    /// The type parameter lets names from the file and enum values from the tables pass through the
    /// same formatting.
    /// </summary>
    private static string Purchase<TName>(long cost, IEnumerable<TName> next) => $"{cost} -> {string.Join(", ", next)}";

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string Production<TName>(float speed, int capacity, IEnumerable<TName> inputs, bool upgradable) =>
        $"speed {speed.ToString(CultureInfo.InvariantCulture)}, capacity {capacity}, from {string.Join(", ", inputs)}, upgradable {upgradable}";

    /// <summary>Row texts by shop and key, a later row for the same key in place of an earlier one.</summary>
    private static Dictionary<(LevelType, string), string> Tuned(string fileName, string key, Func<JsonElement, string> describe)
    {
        var rows = new Dictionary<(LevelType, string), string>();
        foreach (var group in Read(fileName).EnumerateArray())
        {
            foreach (var shop in Names(group, "shops"))
            {
                foreach (var row in group.GetProperty("rows").EnumerateArray())
                {
                    // A group's rows apply to each shop it lists. Assigning by key lets a later
                    // row win, which is also how the purchase table treats repeats.
                    rows[(Enum.Parse<LevelType>(shop), row.GetProperty(key).GetString()!)] = describe(row);
                }
            }
        }

        return rows;
    }

    /// <summary>
    /// Builds the expected lines through the same walk as the actual ones, so both lists have equal
    /// length and order and can be compared by position.
    /// </summary>
    private static List<string> Expected<TKey>(Dictionary<(LevelType, string), string> tuned, TKey[] keys) where TKey : struct, Enum =>
        Actual(keys, (level, key) => tuned.GetValueOrDefault((level, key.ToString()), NoEntry));

    /// <summary>
    /// Yields one line per level and key, for example "Level1 Stall1: 3 -&gt; MineCopper1".
    /// </summary>
    private static List<string> Actual<TKey>(TKey[] keys, Func<LevelType, TKey, string> describe) where TKey : struct, Enum =>
    [
        .. from level in Enum.GetValues<LevelType>()
           from key in keys
           select $"{level} {key}: {describe(level, key)}",
    ];

    /// <summary>
    /// A row without the property gives an empty list, so the files may leave out fields such as
    /// the incoming products.
    /// </summary>
    private static List<string> Names(JsonElement row, string property) =>
        row.TryGetProperty(property, out var names) ? [.. names.EnumerateArray().Select(name => name.GetString()!)] : [];

    private static JsonElement Read(string fileName)
    {
        using var stream = typeof(TunedFiguresTests).Assembly.GetManifestResourceStream($"Tuned.{fileName}")
            ?? throw new FileNotFoundException(fileName);
        // The clone does not depend on the parsed document, so the caller can keep it after this
        // method returns.
        return JsonDocument.Parse(stream).RootElement.Clone();
    }
}
