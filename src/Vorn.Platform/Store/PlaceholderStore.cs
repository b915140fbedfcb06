/*
 * Plays the part of a store with a ledger on disk and a sheet that the player answers. Initialize
 * waits frame by frame until the store is no longer late, then tells the listener once how it
 * went. Purchase offers a product and holds the game; Confirm or Cancel closes the sheet, releases
 * the game and reports to the listener. A confirmed transaction stays unfinished in the ledger,
 * across runs too, until Finish removes it.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Platform.Storage;

namespace Vorn.Platform.Store;

/// <summary>Asks on a sheet over the stopped game and charges nothing. What is owned or unfinished is kept in the data folder.</summary>
public sealed class PlaceholderStore : IStore, IDisposable
{
    public const string FileName = "store.json";

    private readonly ReactiveProperty<StoreProduct?> _offered = new();
    private readonly SerialDisposable _gameHold = new();
    private readonly SerialDisposable _starting = new();
    private readonly JsonFile<Ledger> _file;
    private readonly Clocks _clocks;
    private readonly Outages _outages;
    private Ledger _ledger;
    private IStoreListener? _listener;

    public PlaceholderStore(DataFolder folder, Clocks clocks, Outages outages, ILog log)
    {
        (_clocks, _outages) = (clocks, outages);
        _file = new(folder.GetFile(FileName), log);
        // The serializer's null checks do not reach into arrays, so a list such as [null] is
        // caught here and the file counts as damaged.
        _ledger = _file.Load(ledger => ledger.Owned.Concat(ledger.Unfinished).All(entry => entry is not null)) ?? new([], []);
    }

    /// <summary>What the sheet offers, or null while there is no sheet.</summary>
    public ReadOnlyReactiveProperty<StoreProduct?> Offered => _offered;

    public IReadOnlyList<StoreTransaction> UnfinishedTransactions => _ledger.Unfinished;

    public void Initialize(IStoreListener listener, IEnumerable<(string Id, ProductKind Kind)> products)
    {
        _listener = listener;
        _starting.Disposable = _clocks.EveryFrame(() =>
        {
            if (_outages.StoreIsLate)
            {
                return;
            }

            // Ends the frame subscription before answering, so the listener hears only once.
            _starting.Disposable = null;
            if (_outages.StoreFails)
            {
                listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            }
            else
            {
                // A product that the price list does not know comes back null and is dropped by
                // OfType.
                listener.OnInitialized([.. products.Select(product => PriceList.Find(product.Id, product.Kind)).OfType<StoreProduct>()]);
            }
        });
    }

    public void Purchase(StoreProduct product)
    {
        if (_offered.Value is not null || IsOwned(product.Id))
        {
            // An open sheet takes precedence: buying an owned product while one is up reports
            // ExistingPurchasePending, not AlreadyOwned.
            var reason = _offered.Value is null ? StoreFailure.AlreadyOwned : StoreFailure.ExistingPurchasePending;
            // Waits a frame because the store must not answer from inside the call.
            _clocks.NextFrame(() => _listener?.OnPurchaseFailed(product, reason));
            return;
        }

        _gameHold.Disposable = _clocks.Hold();
        _offered.Value = product;
    }

    /// <summary>The sheet's Buy button. The game hears of the purchase only once it is safely on disk.</summary>
    public void Confirm()
    {
        if (CloseSheet() is not { } product)
        {
            return;
        }

        var transaction = new StoreTransaction(Guid.NewGuid().ToString("N"), product.Id, Receipt: $"placeholder-{Guid.NewGuid():N}");
        // A non-consumable goes into both lists, so it stays owned after Finish; anything else is
        // only in Unfinished and leaves no trace once finished.
        var paid = new Ledger(
            product.Kind == ProductKind.NonConsumable ? [.. _ledger.Owned, transaction] : _ledger.Owned,
            [.. _ledger.Unfinished, transaction]);
        // Memory still holds the old ledger here, so a failed save leaves nothing owned or
        // unfinished.
        if (_outages.StoreFails || !_file.Save(paid, flushToDisk: true))
        {
            _listener?.OnPurchaseFailed(product, StoreFailure.PaymentDeclined);
            return;
        }

        // Must precede the call below: a listener that calls Finish at once has to find the
        // transaction in the ledger.
        _ledger = paid;
        _listener?.ProcessPurchase(transaction);
    }

    /// <summary>The sheet's Cancel button.</summary>
    public void Cancel()
    {
        if (CloseSheet() is { } product)
        {
            _listener?.OnPurchaseFailed(product, StoreFailure.UserCancelled);
        }
    }

    public void Finish(string transactionId)
    {
        // Owned is left alone, and an unknown id changes nothing in the list.
        _ledger = _ledger with { Unfinished = [.. _ledger.Unfinished.Where(transaction => transaction.Id != transactionId)] };
        _file.Save(_ledger, flushToDisk: true);
    }

    public bool IsOwned(string productId) => _ledger.Owned.Any(transaction => transaction.ProductId == productId);

    /// <summary>The ledger is always at hand, so there is nothing to fetch.</summary>
    public void RestoreTransactions(Action<string?> onFinished) =>
        _clocks.NextFrame(() => onFinished(_outages.StoreFails ? nameof(StoreFailure.PurchasingUnavailable) : null));

    public void Dispose() => Disposable.Dispose(_starting, _gameHold);

    private StoreProduct? CloseSheet()
    {
        // Null when no sheet is up, which makes a second press of either button do nothing.
        var product = _offered.Value;
        _offered.Value = null;
        _gameHold.Disposable = null;
        return product;
    }

    private sealed record Ledger(StoreTransaction[] Owned, StoreTransaction[] Unfinished);
}
