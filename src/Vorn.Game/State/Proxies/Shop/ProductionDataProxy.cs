using R3;
using Vorn.Engine.Collections;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

/// <summary>A mine or a workshop. Its stacks are not saved. Going beyond a stack's bounds throws, so callers check first.</summary>
public interface IProductionDataProxy
{
    PurchaseType Id { get; }

    ProductType GeneratedProductType { get; }

    /// <summary>The goods that wait at the output.</summary>
    ReadOnlyReactiveProperty<int> GeneratedProductsNumber { get; }

    IReadOnlyObservableMap<ProductType, int> IncomingProductsNumber { get; }

    /// <summary>Of the output, and of each input.</summary>
    ReadOnlyReactiveProperty<int> Capacity { get; }

    /// <summary>Making times are divided by it.</summary>
    ReadOnlyReactiveProperty<float> Speed { get; }

    bool HasUpgradesAndIncomingProducts { get; }

    /// <summary>The output's count after each good made.</summary>
    Observable<int> GeneratedProduct { get; }

    Observable<UpgradeType> UpgradedSubject { get; }

    IReadOnlyList<ProductType> GetIncomingProducts();

    /// <summary>Finds the emptiest input, the earlier one on a tie, and returns whether it has room.</summary>
    bool TryGetMissedIncomingProduct(out ProductType productType);

    void GenerateProduct();

    void RemoveGeneratedProduct();

    void AddIncomingProduct(ProductType productType);

    /// <summary>Uses up one good of every input.</summary>
    void RemoveLastIncomingProducts();

    /// <summary>Rereads speed and capacity from the upgrades and the booster.</summary>
    void UpdateSpeed();
}

/// <param name="workshop">Null for a mine.</param>
internal sealed class ProductionDataProxy(
    PurchaseType id,
    ProductType generatedProductType,
    ProductionBalance balance,
    IUpgradeSubjectDataProxy? workshop,
    PlayerPrefsHelper preferences) : DataProxy, IProductionDataProxy
{
    private readonly ReactiveProperty<int> _generatedProductsNumber = new();
    private readonly ObservableMap<ProductType, int> _incomingProductsNumber = new(balance.IncomingProducts, initialValue: 0);
    private readonly ReactiveProperty<int> _capacity = new();
    private readonly ReactiveProperty<float> _speed = new();
    private readonly Subject<int> _generatedProduct = new();

    public PurchaseType Id => id;

    public ProductType GeneratedProductType => generatedProductType;

    public ReadOnlyReactiveProperty<int> GeneratedProductsNumber => _generatedProductsNumber;

    public IReadOnlyObservableMap<ProductType, int> IncomingProductsNumber => _incomingProductsNumber;

    public ReadOnlyReactiveProperty<int> Capacity => _capacity;

    public ReadOnlyReactiveProperty<float> Speed => _speed;

    public bool HasUpgradesAndIncomingProducts => balance.HasUpgradesAndIncomingProducts;

    public Observable<int> GeneratedProduct => _generatedProduct;

    public Observable<UpgradeType> UpgradedSubject => workshop?.UpgradedSubject ?? Observable.Never<UpgradeType>();

    public IReadOnlyList<ProductType> GetIncomingProducts() => balance.IncomingProducts;

    public bool TryGetMissedIncomingProduct(out ProductType productType)
    {
        productType = default;
        var lowest = int.MaxValue;
        foreach (var (input, count) in _incomingProductsNumber)
        {
            if (count < lowest)
            {
                (productType, lowest) = (input, count);
            }
        }

        return lowest < _capacity.Value;
    }

    public void GenerateProduct()
    {
        _generatedProductsNumber.Value = StackCount.OneMore(_generatedProductsNumber.Value, _capacity.Value);
        _generatedProduct.OnNext(_generatedProductsNumber.Value);
    }

    public void RemoveGeneratedProduct() => _generatedProductsNumber.Value = StackCount.OneFewer(_generatedProductsNumber.Value);

    public void AddIncomingProduct(ProductType productType) =>
        _incomingProductsNumber[productType] = StackCount.OneMore(_incomingProductsNumber[productType], _capacity.Value);

    public void RemoveLastIncomingProducts()
    {
        foreach (var input in balance.IncomingProducts)
        {
            _incomingProductsNumber[input] = StackCount.OneFewer(_incomingProductsNumber[input]);
        }
    }

    public void UpdateSpeed()
    {
        _capacity.Value = workshop?.CapacityValue ?? balance.CapacityBalance.Capacity;
        _speed.Value = (workshop?.SpeedValue ?? balance.SpeedBalance.Speed) * Boost.Factor(preferences.IsX2ProductionSpeedActive);
    }

    protected override void Refresh() => UpdateSpeed();
}
