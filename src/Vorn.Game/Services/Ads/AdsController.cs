/*
 * Runs a one-second countdown to the next interstitial and has AdsManager show it when the time is
 * up. Initialize starts it at once if the first stage's purchase is made, otherwise when that
 * purchase completes; the start and stop events of AdsManager restart or halt it around rewarded
 * advertisements. Each Tick lowers the seconds kept in InterstitialCountdown, which outlives this
 * object, and drives the badge near the end. Once the interstitial has been watched, its callback
 * starts the next wait. Apart from this, paid advertisement revenue is passed on to the server.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Platform.Advertising;

namespace Vorn.Game.Services.Ads;

/// <summary>Counts down to the next interstitial, announces its last seconds on a badge and shows it.</summary>
internal sealed class AdsController(
    AdsManager adsManager,
    InterstitialCountdown countdown,
    InterstitialTimerBadge badge,
    IApiInterface api,
    IUserDataProxy user,
    ILevelsDataProxy levels,
    IPurchasesDataProxy purchases,
    ITicketsWalletDataProxy ticketsWallet,
    GameBalances balances,
    PlayerPrefsHelper preferences,
    Random random,
    Clocks clocks) : IInitializable, IDisposable
{
    private const int WarningSeconds = GlobalConstant.SecondsToDisplayInterstitialTimer;
    private const int RetrySeconds = 15;
    private const int ResumeGraceSeconds = 2;
    private const double UnknownRevenue = -1;

    private readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Null while no countdown runs. StartNextInterstitialTimer relies on this: a start during a
    /// running countdown resets the seconds without adding a second ticker.
    /// </summary>
    private IDisposable? _toNextInterstitialTimer;

    /// <summary>An interstitial has been watched and the next countdown has started.</summary>
    public event Action? ShowedInterstitialAd;

    private IReadOnlyList<DynamicInterstitialBalance> Stages => balances.adsBalances.DynamicInterstitialBalances;

    public void Initialize()
    {
        if (IsReached(Stages[0]))
        {
            ActivateAds();
        }
        else
        {
            // Take(1) keeps ActivateAds to a single run, so the ticket subscription made there is
            // not doubled.
            purchases.CompletedPurchasing
                .Where(type => type == Stages[0].PurchaseType)
                .Take(1)
                .Subscribe(_ => ActivateAds())
                .AddTo(_compositeDisposable);
        }

        // From the start of the level: a rewarded advertisement before the purchase that switches interstitials on starts them too.
        adsManager.OnInterstitialStartTimer += StartZeroSecondInterstitialTimer;
        adsManager.OnInterstitialStopTimer += StopInterstitialTimer;
        adsManager.AdRevenuePaid += OnAdRevenuePaid;
    }

    public void Dispose()
    {
        // Disposed first, because StartNextInterstitialTimer checks this object and refuses to
        // start afterwards, even for the callback of an interstitial that is still on screen.
        _compositeDisposable.Dispose();
        StopInterstitialTimer();
        adsManager.OnInterstitialStartTimer -= StartZeroSecondInterstitialTimer;
        adsManager.OnInterstitialStopTimer -= StopInterstitialTimer;
        adsManager.AdRevenuePaid -= OnAdRevenuePaid;
    }

    private void ActivateAds()
    {
        // Time left over from an earlier level is resumed with the grace added, so 40 seconds
        // become 42. With nothing left, 0 is passed, which draws a new random wait.
        StartNextInterstitialTimer(countdown.TimeToNextInterstitial > 0 ? countdown.TimeToNextInterstitial + ResumeGraceSeconds : 0);
        // A ticket spent in place of an advertisement restarts the wait, just as a watched
        // rewarded advertisement does.
        ticketsWallet.UsedTicketInsteadOfAd.Subscribe(_ => StartZeroSecondInterstitialTimer()).AddTo(_compositeDisposable);
    }

    private void StartZeroSecondInterstitialTimer() => StartNextInterstitialTimer(0);

    /// <summary>Zero stands for a random wait that suits the player's progress.</summary>
    private void StartNextInterstitialTimer(int seconds)
    {
        // An interstitial can outlast the level that showed it.
        if (preferences.IsInterstitialEnabled && !_compositeDisposable.IsDisposed)
        {
            countdown.TimeToNextInterstitial = seconds == 0 ? GetTimeToNextInterstitial() : seconds;
            badge.SetBadgeActivity(false);
            _toNextInterstitialTimer ??= clocks.Real.Every(1, Tick);
        }
    }

    private void StopInterstitialTimer()
    {
        _toNextInterstitialTimer?.Dispose();
        _toNextInterstitialTimer = null;
        badge.SetBadgeActivity(false);
    }

    private int GetTimeToNextInterstitial()
    {
        // The last reached stage in list order wins, so the balance must list stages from early to
        // late. None may be reached yet when a rewarded advertisement starts the countdown, and
        // then the first stage serves.
        var stage = Stages.LastOrDefault(IsReached) ?? Stages[0];
        // The upper bound is exclusive: limits of 60 and 90 give 60 to 89 seconds.
        return random.Next(stage.MinSecondsToNextInterstitial, stage.MaxSecondsToNextInterstitial);
    }

    private bool IsReached(DynamicInterstitialBalance stage) => purchases.IsPurchased(stage.Level, stage.PurchaseType);

    private void Tick()
    {
        // Nobody wants an advertisement in the middle of paying on the store's sheet.
        if (clocks.IsHeld)
        {
            return;
        }

        // Lowered before the checks, so a countdown that stood at 1 shows the interstitial on this
        // very tick.
        var secondsLeft = --countdown.TimeToNextInterstitial;
        if (!preferences.IsInterstitialEnabled)
        {
            StopInterstitialTimer();
        }
        else if (secondsLeft <= 0)
        {
            StopInterstitialTimer();
            adsManager.ShowInterstitial(OnInterstitialWatched, AdsPlacement.without_placement);
        }
        else if (secondsLeft == WarningSeconds && !adsManager.IsInterstitialAdReady())
        {
            StartNextInterstitialTimer(RetrySeconds);
        }
        else if (secondsLeft <= WarningSeconds)
        {
            badge.SetBadgeActivity(true);
            badge.UpdateNextInterstitialTimerView(WarningSeconds, secondsLeft);
        }
    }

    private void OnInterstitialWatched()
    {
        StartZeroSecondInterstitialTimer();
        ShowedInterstitialAd?.Invoke();
    }

    private void OnAdRevenuePaid(AdInfo ad)
    {
        // The network's value for unknown revenue is left out, so it never reaches the server as
        // an amount.
        if (ad.Revenue != UnknownRevenue)
        {
            var report = new ViewedAdInfo(
                user.UserId.ToString(CultureInfo.InvariantCulture),
                ad.Revenue.ToString(CultureInfo.InvariantCulture),
                adsManager.CountryCode,
                ad.NetworkName,
                ad.AdUnitIdentifier,
                ad.Placement,
                ad.NetworkPlacement,
                ad.CreativeIdentifier,
                ad.AdFormat,
                ad.RevenuePrecision,
                ad.DspName);
            // The server's level numbers are one higher than the enumeration values: value 0 is
            // sent as 1.
            api.ViewAd(report, (int)levels.CurrentLevel + 1);
        }
    }
}
