using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>The coins that one good brings.</summary>
public sealed class ProductBalances
{
    private readonly Dictionary<ProductType, (int Sale, int DriveOrder)> _prices = new()
    {
        { ProductType.OreCopper, (0, 0) },
        { ProductType.OreIron, (0, 0) },
        { ProductType.CopperBar, (1, 2) },
        { ProductType.CopperHelmet, (2, 4) },
        { ProductType.CopperLegs, (3, 6) },
        { ProductType.IronBar, (4, 8) },
        { ProductType.IronShield, (5, 12) },
        { ProductType.IronSword, (6, 15) },
        { ProductType.ChestArmor, (7, 20) },
    };

    public int GetProductPrice(ProductType productType) => _prices[productType].Sale;

    public int GetProductInDriveOrderPrice(ProductType productType) => _prices[productType].DriveOrder;
}
