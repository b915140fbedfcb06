/*
 * Feeds the offer popup its price and countdown, passes its buy click to the purchases controller,
 * and closes it when the offer ends. The countdown subscription lasts as long as the view, while
 * the check for the offer's end runs each frame between show and hide.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;

namespace Vorn.Game.Screens.FantasticDeal;

internal sealed class FantasticDealPopupPresenter(
    FantasticDealPopupView view, InAppPurchasesController inAppPurchases, INoAdsOffersDataProxy offers) : IInitializable
{
    private const InAppOfferType OfferType = InAppOfferType.FantasticDeal;

    /// <summary>
    /// Assigning a new value disposes the old one, so setting null on hide stops the frame check,
    /// and showing again cannot leave two running.
    /// </summary>
    private readonly SerialDisposable _whileShown = new();

    public void Initialize()
    {
        view.BuyButtonClicked += () => inAppPurchases.Buy(OfferType);
        offers.FantasticDealTimeLeft.Subscribe(view.SetTimeLeft).AddTo(view);
        view.GetScreenPresenter().OnShowCallback = _ => OnShow();
        view.GetScreenPresenter().OnHideCallback = () => _whileShown.Disposable = null;
    }

    private void OnShow()
    {
        view.SetPrice(inAppPurchases.GetProductPrice(OfferType));
        _whileShown.Disposable = view.EveryFrame(CloseIfOfferIsOver);
    }

    /// <summary>It may have been bought, restored or run out, even while the reminder was waiting for its turn.</summary>
    private void CloseIfOfferIsOver()
    {
        if (!offers.IsFantasticDealAvailable)
        {
            view.GetScreenPresenter().OnClose?.Invoke();
        }
    }
}
