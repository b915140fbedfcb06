/*
 * Runs a store offer that lasts for a limited time and looks up what store offers grant. The
 * offer's state lives in the saved model. Starting it fills the model and starts a countdown, each
 * tick writes the remaining seconds back, and a refresh copies them to the observable property. It
 * ends at zero or through SetFantasticDealNotAvailable.
 */
using R3;
using Vorn.Engine.Time;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies;

public interface INoAdsOffersDataProxy
{
    ReadOnlyReactiveProperty<int> FantasticDealTimeLeft { get; }

    /// <summary>UTC seconds.</summary>
    int FantasticDealLastReminderTime { get; }

    bool IsFantasticDealAvailable { get; }

    /// <summary>Zero starts the offer at its full length.</summary>
    void StartFantasticDealTimer(int timeLeftInSeconds);

    void SetFantasticDealNotAvailable();

    /// <summary>What any store offer grants.</summary>
    InAppPurchaseBalance GetBalance(InAppOfferType productType);

    /// <summary>Reaches the file with the next save.</summary>
    void UpdateFantasticDealLastReminderTime();
}

public sealed class NoAdsOffersDataProxy(GameBalances balances, Clocks clocks) : DataProxy, INoAdsOffersDataProxy
{
    public const int FantasticDealAvailabilityTime = 24 * GlobalConstant.SecondsInHour;

    /// <summary>
    /// Set only in Refresh, so observers see a new time after a refresh and not straight from the
    /// tick.
    /// </summary>
    private readonly ReactiveProperty<int> _fantasticDealTimeLeft = new();
    private readonly Countdown _countdown = new(clocks);

    public ReadOnlyReactiveProperty<int> FantasticDealTimeLeft => _fantasticDealTimeLeft;

    public int FantasticDealLastReminderTime => Deal.lastReminderTime;

    public bool IsFantasticDealAvailable => Deal.isOfferAvailable;

    private FantasticDealModel Deal => GameState.fantasticDealModel;

    public void StartFantasticDealTimer(int timeLeftInSeconds)
    {
        // Passing the saved seconds resumes an offer: 600 goes on with 600, while 0 gives the full
        // 24 hours.
        Deal.timeLeft = timeLeftInSeconds == 0 ? FantasticDealAvailabilityTime : timeLeftInSeconds;
        Deal.isOfferAvailable = true;
        // Starts after the model is filled, so nothing here overwrites what a tick has written.
        _countdown.Start(Deal.timeLeft, onTick: OnTick);
        RaiseGameStateChanged();
    }

    public void SetFantasticDealNotAvailable()
    {
        // Stopped first, so that no later tick puts time back into an ended offer.
        _countdown.Stop();
        Deal.isOfferAvailable = false;
        Deal.timeLeft = 0;
        RaiseGameStateChanged();
    }

    public InAppPurchaseBalance GetBalance(InAppOfferType productType) => balances.inAppPurchaseBalances.GetBalance(productType);

    public void UpdateFantasticDealLastReminderTime() => Deal.lastReminderTime = clocks.GetCurrentUtcTime();

    /// <summary>
    /// Leaves the model alone, so the remaining seconds can still be used to start the offer again.
    /// </summary>
    public override void ClearData() => _countdown.Stop();

    protected override void Refresh() => _fantasticDealTimeLeft.Value = Deal.timeLeft;

    private void OnTick(int timeLeft)
    {
        // The offer ends before anything is saved: an available one with no time left would start afresh.
        Deal.timeLeft = timeLeft;
        if (timeLeft == 0)
        {
            SetFantasticDealNotAvailable();
        }

        RaiseGameStateChanged();
    }
}
