using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <param name="Price">What a customer pays for one.</param>
/// <param name="DriveOrderPrice">What one brings in a drive-through order.</param>
public sealed record ProductPrice(ProductType Product, int Price, int DriveOrderPrice);

/// <summary>The coins that one good brings. Every good has both prices, and a good priced twice is refused.</summary>
public sealed class ProductBalances
{
    private readonly Dictionary<ProductType, int> _productPrices = [];
    private readonly Dictionary<ProductType, int> _productInDriveOrderPrices = [];

    public ProductBalances(IEnumerable<ProductPrice> prices)
    {
        foreach (var row in prices)
        {
            if (!_productPrices.TryAdd(row.Product, row.Price) || !_productInDriveOrderPrices.TryAdd(row.Product, row.DriveOrderPrice))
            {
                throw new InvalidOperationException($"{row.Product} is priced twice.");
            }
        }

        var unpriced = Enum.GetValues<ProductType>().Where(product => !_productPrices.ContainsKey(product)).ToList();
        if (unpriced.Count > 0)
        {
            throw new InvalidOperationException($"{string.Join(", ", unpriced)} has no price.");
        }
    }

    public int GetProductPrice(ProductType productType) => _productPrices[productType];

    public int GetProductInDriveOrderPrice(ProductType productType) => _productInDriveOrderPrices[productType];
}
