/*
 * Holds the productions of the current level, built from its saved records, and answers which of
 * them and which goods are unlocked. CreateChild finds a record's product, its balance and, for a
 * workshop, the blacksmith that supplies its speed and capacity; OnChildAdded then announces the
 * production. Being purchased means having a child here. GenerateOrder in DriveOrdersDataProxy
 * draws its kinds from GetUnlockedProducts.
 */
using R3;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface IProductionsDataProxy
{
    /// <summary>A production was bought, or its shop was loaded.</summary>
    Observable<PurchaseType> ProductionUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    IReadOnlyList<PurchaseType> GetUnlockedProductions();

    IProductionDataProxy GetProductionDataProxy(PurchaseType purchaseType);

    /// <summary>The kinds of goods that the current shop makes, without the ores.</summary>
    List<ProductType> GetUnlockedProducts();

    int GetMostExpensiveProductPrice();

    /// <summary>The kinds of goods that any shop makes, read from its records.</summary>
    List<ProductType> GetUnlockedProducts(LevelType levelType);
}

internal sealed class ProductionsDataProxy(
    GameBalances balances, IBlacksmithsDataProxy blacksmiths, IProductsDataProxy products, PlayerPrefsHelper preferences)
    : PerLevelDataProxy<PurchaseType, ProductionModel, ProductionDataProxy>, IProductionsDataProxy
{
    private readonly Subject<PurchaseType> _productionUnlocked = new();

    public Observable<PurchaseType> ProductionUnlocked => _productionUnlocked;

    protected override IReadOnlyList<ProductionModel> Records => CurrentLevelModel.productionModels;

    public bool IsPurchased(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    public IReadOnlyList<PurchaseType> GetUnlockedProductions() => [.. Children.Keys];

    /// <summary>
    /// Expects an unlocked production; IsPurchased tells whether there is one.
    /// </summary>
    public IProductionDataProxy GetProductionDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    /// <summary>
    /// Except also drops duplicates, so two workshops that make the same good yield one entry. The
    /// list is new on each call, and the caller may remove items from it, as GenerateOrder does.
    /// </summary>
    public List<ProductType> GetUnlockedProducts() =>
        [.. Children.Values.Select(production => production.GeneratedProductType).Except([ProductType.OreCopper, ProductType.OreIron])];

    /// <summary>
    /// Needs at least one product other than ore, because Max throws on an empty sequence of
    /// numbers.
    /// </summary>
    public int GetMostExpensiveProductPrice() => GetUnlockedProducts().Max(products.GetProductPrice);

    public List<ProductType> GetUnlockedProducts(LevelType levelType)
    {
        // A level without a saved model gives an empty list. Ores stay in, unlike in the overload
        // for the current shop.
        var records = GameState.FindLevelModel(levelType)?.productionModels ?? [];
        return [.. records.Select(record => PurchasesHelper.ConvertToProductType(record.purchaseType, levelType)).Distinct()];
    }

    protected override (PurchaseType, ProductionDataProxy) CreateChild(ProductionModel record)
    {
        var id = record.purchaseType;
        var product = PurchasesHelper.ConvertToProductType(id, GameState.level);
        var balance = balances.ProductionBalances.GetProductionBalance(GameState.level, product);
        // With null, the production takes its speed and capacity from its own balance.
        var workshop = PurchasesHelper.CanConvertToBlacksmithType(id)
            ? blacksmiths.GetDataProxy(PurchasesHelper.ConvertToBlacksmithType(id))
            : null;
        return (id, new ProductionDataProxy(id, product, balance, workshop, preferences));
    }

    protected override void OnChildAdded(PurchaseType key, ProductionDataProxy child) => _productionUnlocked.OnNext(key);
}
