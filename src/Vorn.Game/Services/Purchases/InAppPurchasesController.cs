using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Time;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Platform.Store;

namespace Vorn.Game.Services.Purchases;

/// <summary>
/// Turns store purchases into rewards once the server has accepted them. A transaction is finished last of all,
/// so whatever interrupts it, the store hands it over again when the next level starts.
/// </summary>
public sealed class InAppPurchasesController(
    IAPProvider iapProvider,
    IInAppPurchasesDataProxy inAppPurchases,
    OfferRewards rewards,
    INoAdsOffersDataProxy offers,
    DevToDevManager analytics,
    IApiInterface api,
    PlayerPrefsHelper preferences,
    Clocks clocks) : IInitializable, IDisposable
{
    private static readonly Dictionary<InAppOfferType, DevToDevKeys> OfferDevToDevKeys = new()
    {
        [InAppOfferType.CommonOffer] = DevToDevKeys.common_offer,
        [InAppOfferType.RareOffer] = DevToDevKeys.rare_offer,
        [InAppOfferType.EpicOffer] = DevToDevKeys.epic_offer,
        [InAppOfferType.FantasticDeal] = DevToDevKeys.legendary_deal,
        [InAppOfferType.CashBundle1] = DevToDevKeys.cash_bundle_1,
        [InAppOfferType.CashBundle2] = DevToDevKeys.cash_bundle_2,
        [InAppOfferType.CashBundle3] = DevToDevKeys.cash_bundle_3,
        [InAppOfferType.TicketsBundle1] = DevToDevKeys.ticket_0_99,
        [InAppOfferType.TicketsBundle2] = DevToDevKeys.ticket_1_99,
        [InAppOfferType.TicketsBundle3] = DevToDevKeys.ticket_4_99,
        [InAppOfferType.RainbowBeret] = DevToDevKeys.raibow_beret,
        [InAppOfferType.TurkishHat] = DevToDevKeys.turkish_hat,
        [InAppOfferType.SombreroHat] = DevToDevKeys.sombrero_hat,
        [InAppOfferType.KnightHelmet] = DevToDevKeys.knight_helmet,
        [InAppOfferType.DinosaurHat] = DevToDevKeys.dinosaur_hat,
        [InAppOfferType.JokerHat] = DevToDevKeys.joker_hat,
    };

    /// <summary>A busy server is asked again after this long, for as long as the level lasts.</summary>
    public const float RetrySeconds = 30;

    private static readonly Dictionary<string, InAppOfferType> OffersBySku =
        GlobalConstant.InAppOfferSku.ToDictionary(offer => offer.Value, offer => offer.Key);

    private readonly Subject<InAppOfferType> _boughtProduct = new();

    // Turned away for want of a valid token: they go to the server again once a new sign-in has brought one.
    private readonly List<StoreTransaction> _awaitingToken = [];
    private readonly HashSet<string> _handedOverWithNewToken = [];
    private readonly CompositeDisposable _retries = [];
    private IDisposable? _catchingUp;
    private bool _hasLevelEnded;

    /// <summary>Each offer granted after a new purchase.</summary>
    public Observable<InAppOfferType> BoughtProduct => _boughtProduct;

    public void Initialize()
    {
        iapProvider.BoughtProduct += OnBoughtProduct;
        iapProvider.RestoredPurchases += OnRestoredPurchases;
        iapProvider.Initialized += CatchUpWithStore;
        if (iapProvider.IsInitialized)
        {
            // Offers contain boosters, and those that are still running have yet to be resumed.
            _catchingUp = clocks.NextFrame(CatchUpWithStore);
        }
    }

    public void Buy(InAppOfferType offer) => iapProvider.Buy(GlobalConstant.InAppOfferSku[offer], OfferDevToDevKeys[offer]);

    public string GetProductPrice(InAppOfferType offer) => iapProvider.GetProductPrice(GlobalConstant.InAppOfferSku[offer]);

    /// <summary>The offer as it stands now. The price is not known until the store has answered.</summary>
    public InAppOfferInfo GetOfferInfo(InAppOfferType offer) =>
        new(GlobalConstant.InAppOfferSku[offer], GetProductPrice(offer), offers.GetBalance(offer), rewards.IsGranted(offer));

    public void Dispose()
    {
        _hasLevelEnded = true;
        _catchingUp?.Dispose();
        _retries.Dispose();
        iapProvider.BoughtProduct -= OnBoughtProduct;
        iapProvider.RestoredPurchases -= OnRestoredPurchases;
        iapProvider.Initialized -= CatchUpWithStore;
    }

    private void CatchUpWithStore()
    {
        GrantOwnedOffers();
        iapProvider.RedeliverUnfinishedTransactions();
    }

    private void OnRestoredPurchases(bool success)
    {
        if (success)
        {
            analytics.SetEventWith(DevToDevKeys.restore_purchases);
            GrantOwnedOffers();
        }
    }

    private IEnumerable<InAppOfferType> OwnedOffers() =>
        GlobalConstant.InAppOfferSku.Where(offer => iapProvider.IsProductPurchased(offer.Value)).Select(offer => offer.Key);

    private void GrantOwnedOffers() => _ = rewards.Grant(
    [
        .. OwnedOffers().Where(offer => !rewards.IsGranted(offer)),
    ]);

    private void OnBoughtProduct(StoreTransaction transaction)
    {
        if (OffersBySku.TryGetValue(transaction.ProductId, out var offer) && !TryFinishGranted(transaction, offer))
        {
            inAppPurchases.BuyProduct(
                transaction.ProductId,
                transaction.Receipt,
                onSuccess: () => OnAccepted(transaction, offer),
                onFailure: failure => OnFailed(transaction, failure));
        }
    }

    /// <summary>The answer can take long: meanwhile the level may have ended, or a restore may have granted the offer.</summary>
    private void OnAccepted(StoreTransaction transaction, InAppOfferType offer)
    {
        if (_hasLevelEnded || !iapProvider.IsUnfinished(transaction) || TryFinishGranted(transaction, offer))
        {
            return;
        }

        // Goods that the disk refused are not granted: the purchase stays unfinished, and the store hands it over again.
        if (!rewards.Grant([offer]))
        {
            return;
        }

        iapProvider.FinishTransaction(transaction);
        if (offers.GetBalance(offer).TicketsReward is > 0 and var tickets)
        {
            analytics.SetEventWithParams(
                DevToDevKeys.ticket_added, (DevToDevKeys.source, nameof(DevToDevKeys.shop)), (DevToDevKeys.amount, $"{tickets}"));
        }

        _boughtProduct.OnNext(offer);
    }

    /// <summary>Only a verdict on the receipt ends the purchase; anything else leaves it for the store to hand over again.</summary>
    private void OnFailed(StoreTransaction transaction, ApiFailure failure)
    {
        if (failure.IsRefusal)
        {
            iapProvider.FinishTransaction(transaction);
        }
        else if (failure.IsUnauthorized)
        {
            SignInAgain(transaction);
        }
        else if (ApiFailure.IsPassing(failure.StatusCode))
        {
            _retries.Add(clocks.Real.After(RetrySeconds, () => HandOverAgain([transaction])));
        }
    }

    /// <summary>Once per purchase and level: a server that turns a fresh token away too would be asked forever.</summary>
    private void SignInAgain(StoreTransaction transaction)
    {
        if (!_handedOverWithNewToken.Add(transaction.Id))
        {
            return;
        }

        _awaitingToken.Add(transaction);
        if (_awaitingToken.Count == 1)
        {
            api.SignIn(response =>
            {
                preferences.AccessToken = response.access_token;
                StoreTransaction[] transactions = [.. _awaitingToken];
                _awaitingToken.Clear();
                HandOverAgain(transactions);
            });
        }
    }

    private void HandOverAgain(IReadOnlyList<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions.Where(transaction => !_hasLevelEnded && iapProvider.IsUnfinished(transaction)))
        {
            OnBoughtProduct(transaction);
        }
    }

    private bool TryFinishGranted(StoreTransaction transaction, InAppOfferType offer)
    {
        var isGranted = rewards.IsGranted(offer);
        if (isGranted)
        {
            iapProvider.FinishTransaction(transaction);
        }

        return isGranted;
    }
}
