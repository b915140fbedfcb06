/*
 * Counts the goods on one stall, from 0 to 12, in memory only. AddProduct and RemoveProduct go
 * through StackCount, which throws at either bound, so callers look at IsFull or IsEmpty first.
 */
using R3;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

/// <summary>The goods on one stall. They are not saved.</summary>
public interface IStallDataProxy
{
    PurchaseType Id { get; }

    ProductType ProductType { get; }

    ReadOnlyReactiveProperty<int> ProductsNumber { get; }

    bool IsFull { get; }

    bool IsEmpty { get; }

    void AddProduct();

    void RemoveProduct();
}

public sealed class StallDataProxy(PurchaseType id, ProductType productType) : DataProxy, IStallDataProxy
{
    public const int ProductCapacity = 12;

    private readonly ReactiveProperty<int> _productsNumber = new();

    public PurchaseType Id => id;

    public ProductType ProductType => productType;

    public ReadOnlyReactiveProperty<int> ProductsNumber => _productsNumber;

    public bool IsFull => _productsNumber.Value >= ProductCapacity;

    public bool IsEmpty => _productsNumber.Value == 0;

    /// <summary>
    /// From 11 the count goes to 12 and IsFull becomes true. At 12 this throws before the
    /// assignment, so observers see no change.
    /// </summary>
    public void AddProduct() => _productsNumber.Value = StackCount.OneMore(_productsNumber.Value, ProductCapacity);

    public void RemoveProduct() => _productsNumber.Value = StackCount.OneFewer(_productsNumber.Value);
}
