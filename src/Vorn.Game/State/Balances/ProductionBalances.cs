using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

public sealed record ProductionSpeedBalance(float Speed);

public sealed record ProductionCapacityBalance(int Capacity);

/// <summary>How fast and how much a production makes, and what it uses up.</summary>
public sealed class ProductionBalance
{
    /// <summary>A production that takes nothing in and has no upgrades.</summary>
    public ProductionBalance(float speed, int capacity)
    {
        SpeedBalance = new(speed);
        CapacityBalance = new(capacity);
        IncomingProducts = [];
    }

    /// <param name="incomingProducts">One of each is used up for every good made.</param>
    public ProductionBalance(
        ProductionSpeedBalance speedBalance, ProductionCapacityBalance capacityBalance, IReadOnlyList<ProductType> incomingProducts)
    {
        SpeedBalance = speedBalance;
        CapacityBalance = capacityBalance;
        IncomingProducts = incomingProducts;
        HasUpgradesAndIncomingProducts = true;
    }

    public bool HasUpgradesAndIncomingProducts { get; }

    public ProductionSpeedBalance SpeedBalance { get; }

    public ProductionCapacityBalance CapacityBalance { get; }

    public IReadOnlyList<ProductType> IncomingProducts { get; }
}

/// <summary>One row of the table: how a good is made.</summary>
public sealed record ProductionRecipe(ProductType Product, ProductionBalance Balance);

/// <summary>How each good is made in each shop.</summary>
public sealed class ProductionBalances
{
    private readonly Dictionary<LevelType, Dictionary<ProductType, ProductionBalance>> _productionBalances = [];

    /// <summary>Refuses, naming it, a good listed twice for a shop, or one that would be made without speed or room.</summary>
    public ProductionBalances(IEnumerable<BalanceByLevel<ProductionRecipe>> shops)
    {
        foreach (var (level, recipes) in shops)
        {
            var made = _productionBalances.TryGetValue(level, out var known) ? known : _productionBalances[level] = [];
            foreach (var (product, balance) in recipes)
            {
                Require(made.TryAdd(product, balance), $"{product} is listed twice for {level}.");
                Require(balance is { SpeedBalance.Speed: > 0, CapacityBalance.Capacity: > 0 },
                    $"{product} in {level} needs a speed and a capacity above 0.");
            }
        }
    }

    public ProductionBalance GetProductionBalance(LevelType levelType, ProductType productType) =>
        _productionBalances[levelType][productType];

    /// <summary>Refuses, naming it, a station in a shop's chain whose good has no row, which would stop that shop when it is built.</summary>
    public void EnsureServes(PurchasesBalances purchases)
    {
        foreach (var level in Enum.GetValues<LevelType>())
        {
            foreach (var entry in purchases.GetPurchaseBalances(level).Entries.Where(entry => IsProduction(entry.Purchase)))
            {
                var product = PurchasesHelper.ConvertToProductType(entry.Purchase, level);
                Require(_productionBalances.TryGetValue(level, out var made) && made.ContainsKey(product),
                    $"{entry.Purchase} in {level} makes {product}, which has no row.");
            }
        }
    }

    private static bool IsProduction(PurchaseType purchase) =>
        PurchasesHelper.Of(purchase) is { IsProduction: true } or { Kind: PurchaseKind.Furnace };

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidOperationException(problem);
        }
    }
}
