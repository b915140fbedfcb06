using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <param name="Price">What a customer pays for one.</param>
/// <param name="DriveOrderPrice">What one brings in a drive-through order.</param>
public sealed record ProductPrice(ProductType Product, int Price, int DriveOrderPrice);

/// <summary>The coins that one good brings.</summary>
public sealed class ProductBalances(IEnumerable<ProductPrice> prices)
{
    private readonly Dictionary<ProductType, ProductPrice> _prices = prices.ToDictionary(row => row.Product);

    public int GetProductPrice(ProductType productType) => _prices[productType].Price;

    public int GetProductInDriveOrderPrice(ProductType productType) => _prices[productType].DriveOrderPrice;
}
