/*
 * Links one shop card to the purchases controller, with the card's offer type choosing both what
 * it shows and what a click buys. Initialize must run once per card, or a click would buy
 * repeatedly.
 */
using Vorn.Game.Services.Purchases;

namespace Vorn.Game.Screens.Shop;

internal sealed class InAppOfferItemPresenter(InAppOfferItemView view, InAppPurchasesController inAppPurchases)
{
    public void Initialize() => view.BuyButtonClicked += BuyOffer;

    public void ConfigureView() => view.ConfigureView(inAppPurchases.GetOfferInfo(view.OfferType));

    public void BuyOffer() => inAppPurchases.Buy(view.OfferType);

    public void TryPlayCallToActionAnimation() => view.TryPlayCallToActionAnimation();
}
