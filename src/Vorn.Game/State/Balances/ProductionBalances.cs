using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

public sealed record ProductionSpeedBalance(float Speed);

public sealed record ProductionCapacityBalance(int Capacity);

/// <param name="IncomingProducts">One of each is used up for every good made.</param>
public sealed record ProductionBalance(
    ProductionSpeedBalance SpeedBalance,
    ProductionCapacityBalance CapacityBalance,
    IReadOnlyList<ProductType> IncomingProducts)
{
    public bool HasUpgradesAndIncomingProducts => IncomingProducts.Count > 0;
}

/// <summary>One row of the table: how a good is made.</summary>
public sealed record ProductionRecipe(ProductType Product, float Speed, int Capacity, IReadOnlyList<ProductType>? IncomingProducts = null);

/// <summary>How each good is made.</summary>
public sealed class ProductionBalances(IEnumerable<BalanceByLevel<ProductionRecipe>> shops)
{
    private readonly Dictionary<LevelType, Dictionary<ProductType, ProductionBalance>> _productionBalances = shops
        .GroupBy(shop => shop.levelType)
        .ToDictionary(
            shop => shop.Key,
            shop => shop.SelectMany(group => group.rows).ToDictionary(
                recipe => recipe.Product,
                recipe => new ProductionBalance(new(recipe.Speed), new(recipe.Capacity), recipe.IncomingProducts ?? [])));

    public ProductionBalance GetProductionBalance(LevelType levelType, ProductType productType) =>
        _productionBalances[levelType][productType];
}
