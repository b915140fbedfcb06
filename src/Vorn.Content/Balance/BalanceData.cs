using System.Text.Json;
using System.Text.Json.Serialization;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Content.Balance;

/// <summary>Reads the balance tables that are data: upgrades, store offers and interstitial timings.</summary>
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
        // The first reading of each kind of row is mostly compiling, so the tables are read side by side. A fault is
        // still reported for the first table, in this order, that has one.
        var workersRead = ReadAside<SharedRows<WorkerBalance>>("workers.json", readFile);
        var blacksmithsRead = ReadAside<SharedRows<BlacksmithBalance>>("blacksmiths.json", readFile);
        var offersRead = ReadAside<InAppPurchaseBalance>("offers.json", readFile);
        var interstitialsRead = ReadAside<DynamicInterstitialBalance>("interstitials.json", readFile);

        var balances = new GameBalances
        {
            workerBalances = new(ByShop(workersRead.GetAwaiter().GetResult())),
            blacksmithBalances = new(ByShop(blacksmithsRead.GetAwaiter().GetResult())),
            inAppPurchaseBalances = new(offersRead.GetAwaiter().GetResult()),
            adsBalances = new(interstitialsRead.GetAwaiter().GetResult()),
        };
        BalanceCheck.EnsureComplete(balances);
        return balances;
    }

    private static Task<TRow[]> ReadAside<TRow>(string fileName, Func<string, string> readFile) =>
        Task.Run(() => Read<TRow>(fileName, readFile));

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
