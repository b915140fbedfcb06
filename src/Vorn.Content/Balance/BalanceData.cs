using System.Text.Json;
using System.Text.Json.Serialization;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Content.Balance;

/// <summary>Reads the balance tables.</summary>
public static class BalanceData
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly Lazy<GameBalances> Embedded = new(() => Load(EmbeddedFiles.Read));

    /// <summary>The tables that are built into the game.</summary>
    public static GameBalances Balances => Embedded.Value;

    /// <summary>Fails, naming the row, on anything that the game would otherwise stumble over later.</summary>
    public static GameBalances Load(Func<string, string> readFile)
    {
        var prices = Read<ProductPrice>("products.json", readFile);
        var purchases = ByShop(Read<SharedRows<PurchaseBalance>>("purchases.json", readFile)).ToArray();
        var recipes = ByShop(Read<SharedRows<ProductionRecipe>>("productions.json", readFile)).ToArray();
        BalanceCheck.EnsureRows(prices, purchases, recipes);

        var balances = new GameBalances
        {
            ProductBalances = new(prices),
            PurchasesBalance = new(purchases),
            ProductionBalances = new(recipes),
            workerBalances = new(ByShop(Read<SharedRows<WorkerBalance>>("workers.json", readFile))),
            blacksmithBalances = new(ByShop(Read<SharedRows<BlacksmithBalance>>("blacksmiths.json", readFile))),
            inAppPurchaseBalances = new(Read<InAppPurchaseBalance>("offers.json", readFile)),
            adsBalances = new(Read<DynamicInterstitialBalance>("interstitials.json", readFile)),
        };
        BalanceCheck.EnsureComplete(balances);
        return balances;
    }

    private static TRow[] Read<TRow>(string fileName, Func<string, string> readFile)
    {
        try
        {
            return JsonSerializer.Deserialize<TRow[]>(readFile(fileName), Format) ?? [];
        }
        catch (JsonException exception)
        {
            throw new InvalidOperationException($"{fileName} at {exception.Path}: {exception.Message}", exception);
        }
    }

    private static IEnumerable<BalanceByLevel<TRow>> ByShop<TRow>(SharedRows<TRow>[] groups) =>
        groups.SelectMany(group => group.Shops, (group, shop) => new BalanceByLevel<TRow>(shop, group.Rows));

    /// <summary>Rows that hold in each of those shops.</summary>
    private sealed record SharedRows<TRow>(LevelType[] Shops, TRow[] Rows);
}
