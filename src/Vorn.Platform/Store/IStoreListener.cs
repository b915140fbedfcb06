namespace Vorn.Platform.Store;

public interface IStoreListener
{
    /// <param name="products">Those of the game's products that can be bought.</param>
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The player has paid. The transaction stays with the store until it is finished.</summary>
    void ProcessPurchase(StoreTransaction transaction);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
