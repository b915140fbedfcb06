using R3;
using Vorn.Game.State.Proxies.Boosters;

namespace Vorn.Game.State.Proxies.Shop;

public interface ICustomersDataProxy
{
    /// <summary>How many customers the shop admits at once. Only <see cref="UpdateCustomersCount"/> changes it.</summary>
    ReadOnlyReactiveProperty<int> CustomersCount { get; }

    ReadOnlyReactiveProperty<float> MovementSpeedMultiplier { get; }

    /// <summary>Observers hear even an unchanged value.</summary>
    void UpdateMovementSpeedMultiplier(bool isX2Active);

    void UpdateCustomersCount();
}

internal sealed class CustomersDataProxy(IPurchasesDataProxy purchases, IProductionsDataProxy productions, PlayerPrefsHelper preferences)
    : DataProxy, ICustomersDataProxy
{
    public const int MinCustomersNumber = 4;
    public const int MaxCustomersNumber = 12;

    private readonly ReactiveProperty<int> _customersCount = new();
    private readonly ReactiveProperty<float> _movementSpeedMultiplier = new(Boost.Factor(preferences.IsX2CustomersSpeedActive));

    public ReadOnlyReactiveProperty<int> CustomersCount => _customersCount;

    public ReadOnlyReactiveProperty<float> MovementSpeedMultiplier => _movementSpeedMultiplier;

    public void UpdateMovementSpeedMultiplier(bool isX2Active) => _movementSpeedMultiplier.OnNext(Boost.Factor(isX2Active));

    /// <summary>After the first, every kind of goods and every expansion draws one more customer.</summary>
    public void UpdateCustomersCount()
    {
        var attractions = PurchasesHelper.Expansion.Count(purchases.IsPurchased) + productions.GetUnlockedProducts().Count;
        _customersCount.Value = Math.Clamp(MinCustomersNumber + attractions - 1, MinCustomersNumber, MaxCustomersNumber);
    }
}
