/*
 * Counts interstitial advertisements as they are shown and opens the shop on its no-ads tab at the
 * fifth. The count is kept in OfferReminders, so a new instance of this class given the same
 * object counts on.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Purchases;

namespace Vorn.Game.Screens.Shop;

/// <summary>Offers a way out of the advertisements once in a run, after the fifth interstitial.</summary>
internal sealed class ShopPopupReminder(AdsController adsController, ScreenNavigationSystem screens, OfferReminders reminders)
    : IInitializable, IDisposable
{
    private const int InterstitialsToShowPopup = 5;

    public void Initialize() => adsController.ShowedInterstitialAd += OnShowedInterstitialAd;

    public void Dispose() => adsController.ShowedInterstitialAd -= OnShowedInterstitialAd;

    private void OnShowedInterstitialAd()
    {
        // Compares for equality, so the sixth and later advertisements raise the count without
        // opening the shop again.
        if (++reminders.ShowedInterstitialsNumber == InterstitialsToShowPopup)
        {
            screens.Show<ShopPopupView>(ShopPopupTabType.NoAdsTab);
        }
    }
}
