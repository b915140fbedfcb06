/*
 * Runs the shop popup. Initialize builds a presenter for each card, and each showing sets the
 * title and tab, refreshes the cards and listens for purchases. While the shop is shown, a
 * repeating timer starts waves in which the cards pulse one after another. Hiding, disposing and
 * showing again go through EndShowing, which stops the timers and the subscription so that none
 * runs twice.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Localization;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Shop;

internal sealed class ShopPopupPresenter(
    ShopPopupView view, InAppPurchasesController inAppPurchases, SoundsManager sounds, Localizer localizer) : IInitializable, IDisposable
{
    private const string ShopKey = "Shop";
    private const float WaveInterval = 3;
    private const float PulseInterval = 0.15f;

    /// <summary>
    /// Ordered, because the wave visits the cards in this sequence. The offer types must differ,
    /// since a later card replaces an earlier one of the same type.
    /// </summary>
    private readonly OrderedDictionary<InAppOfferType, InAppOfferItemPresenter> _inAppOfferItemPresenters = [];
    private readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Kept out of the composite because it is replaced with each wave, not just with each showing.
    /// </summary>
    private IDisposable? _wave;

    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = data => OnShow(data as ShopPopupTabType?);
        view.GetScreenPresenter().OnHideCallback = EndShowing;
        view.ClickedTabButton += tab =>
        {
            sounds.PlaySound(NativeAudioKey.Open);
            view.Configure(tab);
        };

        foreach (var cardView in view.GetNoAdsItemViews())
        {
            var card = new InAppOfferItemPresenter(cardView, inAppPurchases);
            card.Initialize();
            _inAppOfferItemPresenters[cardView.OfferType] = card;
        }
    }

    /// <summary>Whatever switches the advertisements off also counts as the common offer.</summary>
    public void OnBoughtOffer(InAppOfferType offer)
    {
        // An offer without a card here is skipped.
        _inAppOfferItemPresenters.GetValueOrDefault(offer)?.ConfigureView();
        _inAppOfferItemPresenters.GetValueOrDefault(InAppOfferType.CommonOffer)?.ConfigureView();
    }

    public void Dispose() => EndShowing();

    private void OnShow(ShopPopupTabType? tab)
    {
        EndShowing();
        // Without a tab the title falls back to the general shop term, and the no-ads tab opens.
        view.SetTitle(localizer.GetTranslation(tab?.ToString() ?? ShopKey));
        view.Configure(tab ?? ShopPopupTabType.NoAdsTab);
        inAppPurchases.BoughtProduct.Subscribe(OnBoughtOffer).AddTo(_compositeDisposable);
        foreach (var card in _inAppOfferItemPresenters.Values)
        {
            card.ConfigureView();
        }

        view.Every(WaveInterval, StartWave).AddTo(_compositeDisposable);
    }

    private void StartWave()
    {
        var waiting = new Queue<InAppOfferItemPresenter>(_inAppOfferItemPresenters.Values);
        // The previous wave keeps ticking on its empty queue until it is disposed here or in
        // EndShowing. About 20 cards fit into one wave (3 / 0.15); more would be cut short.
        _wave?.Dispose();
        _wave = view.Every(PulseInterval, () =>
        {
            if (waiting.TryDequeue(out var card))
            {
                card.TryPlayCallToActionAnimation();
            }
        });
    }

    private void EndShowing()
    {
        _compositeDisposable.Clear();
        _wave?.Dispose();
    }
}
