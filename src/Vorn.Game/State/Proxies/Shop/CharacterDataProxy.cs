/*
 * Holds what the player character carries, how much it can carry and how fast it moves. Capacity
 * is copied from the Player worker and speed comes from the saved booster preference, both on each
 * refresh. The goods live only here and are dropped by ClearData.
 */
using R3;
using Vorn.Engine.Collections;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface ICharacterDataProxy
{
    ReadOnlyReactiveProperty<int> ProductCapacity { get; }

    ReadOnlyReactiveProperty<float> Speed { get; }

    /// <summary>The carried goods from the bottom up. They are not saved.</summary>
    IReadOnlyObservableList<ProductType> Products { get; }

    void AddProduct(ProductType productType);

    /// <summary>Removes the topmost good of that kind.</summary>
    void RemoveLastProduct(ProductType productType);

    void UpdateMovementSpeedMultiplier(bool isX2Active);
}

internal sealed class CharacterDataProxy(IWorkersDataProxy workers, PlayerPrefsHelper preferences) : DataProxy, ICharacterDataProxy
{
    private readonly ReactiveProperty<int> _productCapacity = new();
    private readonly ReactiveProperty<float> _speed = new(Boost.Factor(preferences.IsX2CharacterSpeedActive));
    private readonly ObservableList<ProductType> _products = new();

    public ReadOnlyReactiveProperty<int> ProductCapacity => _productCapacity;

    public ReadOnlyReactiveProperty<float> Speed => _speed;

    public IReadOnlyObservableList<ProductType> Products => _products;

    public void AddProduct(ProductType productType)
    {
        // Capacity is 0 until the first refresh, so adding throws before then. With a capacity of
        // 3, the fourth good throws.
        if (_products.Count >= _productCapacity.Value)
        {
            throw new InvalidOperationException();
        }

        _products.Add(productType);
    }

    public void RemoveLastProduct(ProductType productType)
    {
        // Carrying A, B, A from the bottom up, removing A leaves A, B. A kind that is not carried
        // throws.
        if (!_products.RemoveLast(productType))
        {
            throw new InvalidOperationException();
        }
    }

    public void UpdateMovementSpeedMultiplier(bool isX2Active) => _speed.Value = Boost.Factor(isX2Active);

    public override void ClearData() => _products.Clear();

    protected override void Refresh()
    {
        // Takes the worker's value of this moment, so an upgrade shows here only if the workers
        // were refreshed before.
        _productCapacity.Value = workers.GetWorkerDataProxy(WorkerType.Player).ProductCapacity.CurrentValue;
        // The preference replaces whatever an earlier call to UpdateMovementSpeedMultiplier set.
        UpdateMovementSpeedMultiplier(preferences.IsX2CharacterSpeedActive);
    }
}
