using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.ProductType;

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

/// <summary>How each good is made.</summary>
public sealed class ProductionBalances
{
    private static readonly ProductionBalance Mined = new(new(Speed: 1), new(Capacity: 3), IncomingProducts: []);

    private readonly Dictionary<LevelType, Dictionary<ProductType, ProductionBalance>> _productionBalances = new()
    {
        [LevelType.Level1] = Shop(copperBar: Mined, ironBar: Mined),
        [LevelType.Level2] = Shop(copperBar: MadeFrom(OreCopper), ironBar: MadeFrom(OreIron)),
    };

    public ProductionBalance GetProductionBalance(LevelType levelType, ProductType productType) =>
        _productionBalances[levelType][productType];

    private static ProductionBalance MadeFrom(params ProductType[] inputs) => new(new(Speed: 1), new(Capacity: 4), inputs);

    private static Dictionary<ProductType, ProductionBalance> Shop(ProductionBalance copperBar, ProductionBalance ironBar) => new()
    {
        [OreCopper] = Mined,
        [OreIron] = Mined,
        [CopperBar] = copperBar,
        [IronBar] = ironBar,
        [CopperHelmet] = MadeFrom(CopperBar),
        [CopperLegs] = MadeFrom(CopperBar),
        [IronShield] = MadeFrom(IronBar),
        [IronSword] = MadeFrom(IronBar),
        [ChestArmor] = MadeFrom(CopperBar, IronBar),
    };
}
