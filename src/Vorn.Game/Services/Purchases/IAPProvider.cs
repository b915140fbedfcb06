/*
 * Passes purchases between the platform's store and the game. InitializePurchasing registers the
 * products, and the store answers through the listener methods; until OnInitialized has delivered
 * the product list, buying and restoring are only logged as failed. Each purchase reaches the game
 * through BoughtProduct, and InAppPurchasesController finishes the transaction after granting it
 * or after the server's refusal. Unfinished transactions are raised again through
 * RedeliverUnfinishedTransactions.
 */
using Vorn.Engine.Hosting;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Platform.Store;

namespace Vorn.Game.Services.Purchases;

/// <summary>
/// The game's side of the store. A transaction stays unfinished until whoever grants it calls <see cref="FinishTransaction"/>,
/// so nothing that was paid for is lost when the game stops, the server is down or no level is running.
/// </summary>
public sealed class IAPProvider(IStore store, DevToDevManager analytics, ILog log) : IStoreListener
{
    private const string UndefinedPrice = "undefined";

    /// <summary>
    /// Null until the store has answered; IsInitialized and every lookup rest on it.
    /// </summary>
    private IReadOnlyList<StoreProduct>? _products;
    /// <summary>
    /// Where the latest Buy came from. While it is null, ProcessPurchase sends no analytics event.
    /// </summary>
    private DevToDevKeys? _currentPlacement;

    public event Action? Initialized;

    public event Action<StoreTransaction>? BoughtProduct;

    public event Action<bool>? RestoredPurchases;

    public bool IsInitialized => _products is not null;

    public void InitializePurchasing()
    {
        // Only a successful answer fills the product list, so this can be called again after a
        // failed initialization.
        if (!IsInitialized)
        {
            var nonConsumables = GlobalConstant.NonConsumableSku.Select(sku => (sku, ProductKind.NonConsumable));
            var consumables = GlobalConstant.ConsumableSku.Select(sku => (sku, ProductKind.Consumable));
            store.Initialize(this, [.. nonConsumables, .. consumables]);
        }
    }

    public void Buy(string productId, DevToDevKeys? placement)
    {
        log.Info($"Try purchase product: {productId}");
        _currentPlacement = placement;
        if (!IsInitialized)
        {
            log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (Find(productId) is { } product)
        {
            log.Info($"Purchasing product asynchronously: '{productId}'");
            store.Purchase(product);
        }
        else
        {
            log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    /// <summary>
    /// The same placeholder is returned before the store has answered and for an unknown product.
    /// </summary>
    public string GetProductPrice(string sku) => Find(sku)?.Price ?? UndefinedPrice;

    /// <summary>
    /// False for consumables, even if just bought, and false before the product list has arrived.
    /// </summary>
    public bool IsProductPurchased(string productId) => Find(productId) is { Kind: ProductKind.NonConsumable } && store.IsOwned(productId);

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }

        // A null error means success, and subscribers then receive true. The restored goods
        // themselves are not passed along; InAppPurchasesController looks up what is owned.
        store.RestoreTransactions(error =>
        {
            log.Info(error is null
                ? $"SUBTEST RestorePurchases continuing: {true} . If no further messages, no purchases available to restore."
                : $"Restore Failed with error: {error}");
            RestoredPurchases?.Invoke(error is null);
        });
    }

    /// <summary>Raises <see cref="BoughtProduct"/> again for everything unfinished. Analytics has counted these already.</summary>
    public void RedeliverUnfinishedTransactions()
    {
        // Iterates over a copy, because a handler may finish a transaction during the loop and so
        // change the store's collection.
        foreach (var transaction in store.UnfinishedTransactions.ToArray())
        {
            BoughtProduct?.Invoke(transaction);
        }
    }

    /// <summary>A transaction can be handed over twice before the server answers; only an unfinished one may be granted.</summary>
    public bool IsUnfinished(StoreTransaction transaction) => store.UnfinishedTransactions.Contains(transaction);

    /// <summary>
    /// Call this only once the goods are granted or the receipt is refused: a finished transaction
    /// is no longer among those that are redelivered.
    /// </summary>
    public void FinishTransaction(StoreTransaction transaction) => store.Finish(transaction.Id);

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        // Has to be set before the event, whose handlers look up owned products and would find
        // none without the list.
        _products = products;
        Initialized?.Invoke();
        log.Info("InAppPurchasing Initialized!");
    }

    public void OnInitializeFailed(StoreFailure reason) =>
        log.Info($"InAppPurchasing OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(StoreTransaction transaction)
    {
        log.Info($"ProcessPurchase: PASS. Product: '{transaction.ProductId}'");
        if (_currentPlacement is { } placement)
        {
            analytics.SetEventWithParams(DevToDevKeys.in_app_purchase, (DevToDevKeys.placement, placement.ToString()));
        }

        // With no subscriber, as between levels, nothing is granted and the transaction stays
        // unfinished until the next redelivery.
        BoughtProduct?.Invoke(transaction);
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) =>
        log.Info($"OnPurchaseFailed. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    /// <summary>
    /// Null both for an unknown product and while there is no product list, so callers need no
    /// check of their own.
    /// </summary>
    private StoreProduct? Find(string productId) => _products?.FirstOrDefault(product => product.Id == productId);
}
