/*
 * Starts the timed offer once the player has made a certain mine purchase. Initialize goes ahead
 * at once if it is already made, and otherwise waits for it to complete. TryRunOffer then checks
 * that the offer is available and not yet bought, shows a reminder if one is due, and starts the
 * countdown.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Time;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.FantasticDeal;

/// <summary>Decides when the timed offer starts and when the player is reminded of it.</summary>
internal sealed class FantasticDealController(
    INoAdsOffersDataProxy offers,
    IPurchasesDataProxy purchases,
    ScreenNavigationSystem screens,
    OfferReminders reminders,
    PlayerPrefsHelper preferences,
    Clocks clocks) : IInitializable, IDisposable
{
    private const PurchaseType MandatoryPurchaseForPopupReminder = PurchaseType.MineIron1;
    private const int MinTimeBetweenPopupReminding = 4 * GlobalConstant.SecondsInHour;

    /// <summary>
    /// Stays null when the purchase was already made at Initialize.
    /// </summary>
    private IDisposable? _waitForPurchase;

    public void Initialize()
    {
        if (purchases.IsPurchased(LevelType.Level1, MandatoryPurchaseForPopupReminder))
        {
            TryRunOffer();
        }
        else
        {
            _waitForPurchase = purchases.CompletedPurchasing
                .Where(type => type == MandatoryPurchaseForPopupReminder)
                .Take(1)
                .Subscribe(_ => TryRunOffer());
        }
    }

    public void Dispose() => _waitForPurchase?.Dispose();

    /// <summary>The reminder goes first, because starting the countdown is what saves its time.</summary>
    private void TryRunOffer()
    {
        if (offers.IsFantasticDealAvailable && !preferences.IsFantasticDealBought)
        {
            TryRemind();
            // Counts on from the time left that the proxy holds.
            offers.StartFantasticDealTimer(offers.FantasticDealTimeLeft.CurrentValue);
        }
    }

    private void TryRemind()
    {
        // The absolute value makes a last reminder that lies in the future, as after the clock is
        // set back, count by its distance too. Exactly 4 hours is not enough; one second more is.
        var sinceLastReminder = Math.Abs((long)clocks.GetCurrentUtcTime() - offers.FantasticDealLastReminderTime);
        if (sinceLastReminder > MinTimeBetweenPopupReminding && !reminders.ShowedFantasticDealPopup)
        {
            screens.Show<FantasticDealPopupView>(delayed: true);
            offers.UpdateFantasticDealLastReminderTime();
            // Blocks further reminders while it is set, however much time has passed.
            reminders.ShowedFantasticDealPopup = true;
        }
    }
}
