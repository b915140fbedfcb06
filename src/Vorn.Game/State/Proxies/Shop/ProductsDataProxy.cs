/*
 * Looks up a good's ordinary price and its price per piece in a drive-through order; both come
 * straight from the balances, and nothing is stored here.
 */
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface IProductsDataProxy
{
    int GetProductPrice(ProductType productType);

    int GetProductInDriveOrderPrice(ProductType productType);
}

internal sealed class ProductsDataProxy(GameBalances balances) : DataProxy, IProductsDataProxy
{
    public int GetProductPrice(ProductType productType) => balances.ProductBalances.GetProductPrice(productType);

    public int GetProductInDriveOrderPrice(ProductType productType) => balances.ProductBalances.GetProductInDriveOrderPrice(productType);
}
