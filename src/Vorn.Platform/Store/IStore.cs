namespace Vorn.Platform.Store;

/// <summary>The platform's store. It answers on the main thread, and never from inside a call.</summary>
public interface IStore
{
    /// <summary>What was paid for, in this run or an earlier one, and has not been finished.</summary>
    IReadOnlyList<StoreTransaction> UnfinishedTransactions { get; }

    void Initialize(IStoreListener listener, IEnumerable<(string Id, ProductKind Kind)> products);

    void Purchase(StoreProduct product);

    /// <summary>Tells the store that the game has dealt with the transaction.</summary>
    void Finish(string transactionId);

    /// <summary>Whether the store holds a transaction and a receipt for that non-consumable product.</summary>
    bool IsOwned(string productId);

    /// <param name="onFinished">Receives the error, or null on success.</param>
    void RestoreTransactions(Action<string?> onFinished);
}
