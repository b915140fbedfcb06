/*
 * Wraps the advertisement network with two slots, one rewarded and one interstitial, each with its
 * own callback, retry count and pending reload. Initialize must run first: once the network is
 * ready, its events are subscribed to and both slots are loaded. A Show method starts an
 * advertisement and stores the callback, and OnAdEvent does the rest as events come in: it
 * completes the watching, reloads, reports to analytics and raises the events that AdsController
 * uses to stop and restart its countdown.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Game.Services.Analytics;
using Vorn.Platform;
using Vorn.Platform.Advertising;
using Vorn.Platform.Network;

namespace Vorn.Game.Services.Ads;

/// <summary>Keeps one rewarded advertisement and one interstitial loaded, shows them on request and reports what became of them.</summary>
public sealed class AdsManager(
    IAdNetwork network,
    PlatformSettings settings,
    IConnectionCheck connection,
    DevToDevManager analytics,
    AppLifecycle app,
    Clocks clocks,
    ILog log) : IDisposable
{
    /// <summary>
    /// Caps the wait after failed loads at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    private const int MaxBackOffExponent = 6;

    private readonly Slot _rewarded = new(AdsType.Rewarded, new AdUnit(AdFormat.Rewarded, settings.RewardedAdUnit));
    private readonly Slot _interstitial = new(AdsType.Interstitial, new AdUnit(AdFormat.Interstitial, settings.InterstitialAdUnit));
    private readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Shared by both slots: the placement of the latest advertisement shown, kept because the
    /// analytics reports are sent later, when events arrive.
    /// </summary>
    private AdsPlacement _adsPlacement;
    /// <summary>
    /// True from the display of a rewarded advertisement until its reward, closing or failure.
    /// Quitting in that span is reported as Canceled.
    /// </summary>
    private bool _isRewardedPlaying;

    public event Action? OnInterstitialStartTimer;

    public event Action? OnInterstitialStopTimer;

    public event Action? ReceivedRewardedAdReward;

    public event Action<AdInfo>? AdRevenuePaid;

    public string CountryCode => network.CountryCode;

    public void Initialize()
    {
        // Subscribed before the network is started, so that its signal cannot be missed even if it
        // comes during the call.
        network.Initialized.Subscribe(_ => OnNetworkInitialized()).AddTo(_compositeDisposable);
        network.Initialize(settings.AdKey);
        app.Quitting.Where(_ => _isRewardedPlaying).Subscribe(_ => Report(_rewarded, AdsResult.Canceled)).AddTo(_compositeDisposable);
    }

    /// <param name="onShowed">Runs when the reward is granted; never if no advertisement is ready or the player gives up.</param>
    public void ShowRewardedAds(Action? onShowed, AdsPlacement adsPlacement)
    {
        if (!IsRewardedAdReady())
        {
            log.Info("rewardedStatus : Ad not ready");
            LoadRewardedAd();
            return;
        }

        // Halts the interstitial countdown while the rewarded advertisement plays. The
        // RewardReceived and Hidden events start it again.
        OnInterstitialStopTimer?.Invoke();
        Show(_rewarded, onShowed, adsPlacement);
    }

    /// <param name="onShowed">Runs when the interstitial has closed; never if none is ready.</param>
    public void ShowInterstitial(Action? onShowed, AdsPlacement adsPlacement)
    {
        if (!IsInterstitialAdReady())
        {
            log.Info("interstitialStatus : Ad not ready");
            LoadInterstitial();
            return;
        }

        Show(_interstitial, onShowed, adsPlacement);
    }

    public bool IsRewardedAdReady() => network.IsReady(_rewarded.Unit);

    public bool IsInterstitialAdReady() => network.IsReady(_interstitial.Unit);

    public void LoadRewardedAd() => network.Load(_rewarded.Unit);

    public void LoadInterstitial() => network.Load(_interstitial.Unit);

    public int Connection() => connection.HasInternetConnection() ? 1 : 0;

    /// <summary>
    /// Disposing the two Reload holders cancels reloads still waiting, so no load is requested
    /// after this.
    /// </summary>
    public void Dispose() => Disposable.Dispose(_compositeDisposable, _rewarded.Reload, _interstitial.Reload);

    private void OnNetworkInitialized()
    {
        log.Info("The advertisement network is initialized");
        network.IsVerbose = false;
        // Has to precede the first loads, whose success or failure arrives through these events.
        network.Events.Subscribe(OnAdEvent).AddTo(_compositeDisposable);
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void Show(Slot slot, Action? onShowed, AdsPlacement adsPlacement)
    {
        network.Show(slot.Unit);
        slot.OnShowed = onShowed;
        _adsPlacement = adsPlacement;
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        var slot = adEvent.Format == AdFormat.Rewarded ? _rewarded : _interstitial;
        // Loading, clicks and revenue say nothing about whether playback has ended, so they leave
        // the flag alone. Other kinds clear it, except Displayed, which sets it; after
        // RewardReceived, quitting no longer counts as canceled.
        if (slot == _rewarded && adEvent.Kind is not (AdEventKind.Loaded or AdEventKind.Clicked or AdEventKind.RevenuePaid))
        {
            _isRewardedPlaying = adEvent.Kind == AdEventKind.Displayed;
        }

        switch (adEvent.Kind, slot.Type)
        {
            case (AdEventKind.Loaded, _):
                // Ends the run of failures, so the next failed load waits 2 seconds again.
                slot.RetryAttempt = 0;
                break;
            case (AdEventKind.LoadFailed, _):
                ReloadLater(slot);
                break;
            // The next interstitial is requested while the current one is still on screen. A
            // display that failed, of either kind, also leads to a new load.
            case (AdEventKind.DisplayFailed, _) or (AdEventKind.Displayed, AdsType.Interstitial):
                network.Load(slot.Unit);
                break;
            case (AdEventKind.Clicked, _):
                Report(slot, AdsResult.Clicked);
                break;
            // The reward is granted here and not on closing. Hidden raises the start event once
            // more, which merely draws a new wait.
            case (AdEventKind.RewardReceived, _):
                CompleteWatching(slot);
                ReceivedRewardedAdReward?.Invoke();
                OnInterstitialStartTimer?.Invoke();
                break;
            // The callback is not run here: it has already run if the reward came, and must not
            // run if the player gave up. For a player who gave up, this is what restarts the
            // interstitial countdown.
            case (AdEventKind.Hidden, AdsType.Rewarded):
                LoadRewardedAd();
                OnInterstitialStartTimer?.Invoke();
                break;
            case (AdEventKind.Hidden, AdsType.Interstitial):
                CompleteWatching(slot);
                break;
            case (AdEventKind.RevenuePaid, _):
                AdRevenuePaid?.Invoke(adEvent.Info);
                break;
        }
    }

    /// <summary>Waits 2, 4, 8 and so on up to 64 seconds.</summary>
    private void ReloadLater(Slot slot)
    {
        // The counter is raised before use: the first failure gives 1 << 1 = 2 seconds, the third
        // 8, the sixth and later ones 64.
        var delay = 1 << Math.Min(MaxBackOffExponent, ++slot.RetryAttempt);
        // Assigning to the SerialDisposable cancels the reload it held, so a slot has at most one
        // waiting.
        slot.Reload.Disposable = clocks.Real.After(delay, () => network.Load(slot.Unit));
    }

    private void CompleteWatching(Slot slot)
    {
        Report(slot, AdsResult.Watched);
        var onShowed = slot.OnShowed;
        // Cleared before the call, so that a repeated event cannot grant the reward twice and a
        // callback that shows another advertisement does not have its new callback wiped.
        slot.OnShowed = null;
        onShowed?.Invoke();
        network.Load(slot.Unit);
    }

    /// <summary>
    /// For without_placement the value is null, which DevToDevManager filters out, so the event
    /// carries no placement at all. The connection is sent as the text 1 or 0.
    /// </summary>
    private void Report(Slot slot, AdsResult result) => analytics.SetEventWithParams(
        DevToDevKeys.video_ads_watch,
        (DevToDevKeys.ad_type, slot.Type.ToString()),
        (DevToDevKeys.placement, _adsPlacement == AdsPlacement.without_placement ? null : _adsPlacement.ToString()),
        (DevToDevKeys.result, result.ToString()),
        (DevToDevKeys.connection, $"{Connection()}"));

    /// <summary>What is kept for each of the two kinds.</summary>
    private sealed class Slot(AdsType type, AdUnit unit)
    {
        public AdsType Type => type;

        public AdUnit Unit => unit;

        public SerialDisposable Reload { get; } = new();

        /// <summary>
        /// Failed loads in a row, raised by ReloadLater and reset when a load succeeds.
        /// </summary>
        public int RetryAttempt { get; set; }

        public Action? OnShowed { get; set; }
    }
}
