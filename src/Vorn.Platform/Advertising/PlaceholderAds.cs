/*
 * Simulates an advertisement network with a timed card. Load moves a unit through the loading set
 * to the ready set, Show takes it out and starts the card, and End closes it, by timer or by Skip.
 * Initialize, Load and Show put their answers off to the next frame, so a caller can finish its
 * own work first. AdCardView follows Playing and SecondsLeft, while other listeners follow Events.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;

namespace Vorn.Platform.Advertising;

/// <summary>Plays a card over the stopped game in place of an advertisement, and reports everything that a real network would.</summary>
public sealed class PlaceholderAds(Clocks clocks, Outages outages, ILog log) : IAdNetwork, IDisposable
{
    public const float Duration = 3;

    private const string Name = "Placeholder";

    private readonly Subject<Unit> _initialized = new();
    private readonly Subject<AdEvent> _events = new();
    private readonly ReactiveProperty<AdUnit?> _playing = new();
    /// <summary>
    /// A unit is in at most one of these two sets, and in neither while it plays, unless it is
    /// loaded again meanwhile.
    /// </summary>
    private readonly HashSet<AdUnit> _loading = [];
    private readonly HashSet<AdUnit> _ready = [];
    private IDisposable? _playback;
    /// <summary>
    /// On the real clock, which runs on while the game is held.
    /// </summary>
    private double _endTime;

    public Observable<Unit> Initialized => _initialized;

    public Observable<AdEvent> Events => _events;

    public string CountryCode => "";

    public bool IsVerbose { get; set; } = true;

    /// <summary>What the card shows, or null while there is no card.</summary>
    public ReadOnlyReactiveProperty<AdUnit?> Playing => _playing;

    /// <summary>
    /// Stops at zero, so the card's progress never passes its full value.
    /// </summary>
    public float SecondsLeft => (float)Math.Max(0, _endTime - clocks.Real.Now);

    public void Initialize(string key) => clocks.NextFrame(() => _initialized.OnNext(Unit.Default));

    public void Load(AdUnit unit)
    {
        // A unit that is ready or still loading is ignored, and no second event follows for it.
        if (!_ready.Contains(unit) && _loading.Add(unit))
        {
            clocks.NextFrame(() => FinishLoading(unit));
        }
    }

    public bool IsReady(AdUnit unit) => _ready.Contains(unit);

    public void Show(AdUnit unit)
    {
        // Readiness is used up at once, even if the display then fails, so the unit must be loaded
        // again before another try.
        var wasReady = _ready.Remove(unit);
        clocks.NextFrame(() =>
        {
            // Checked a frame later, when an earlier Show may have started its card. Of two ready
            // units shown in the same frame, the second therefore gets DisplayFailed.
            if (wasReady && _playing.Value is null && !outages.AdDisplaysFail)
            {
                Play(unit);
            }
            else
            {
                Raise(unit, AdEventKind.DisplayFailed);
            }
        });
    }

    /// <summary>A warning, so that it shows on the console.</summary>
    public void ShowMediationDebugger() =>
        log.Warning($"Mediation: the only network is {Name}. Loaded: [{string.Join(", ", _ready.Select(unit => unit.Format))}]");

    public void Click()
    {
        if (_playing.Value is { } unit)
        {
            Raise(unit, AdEventKind.Clicked);
        }
    }

    /// <summary>Gives up a rewarded advertisement, and its reward with it. An interstitial has to be sat through.</summary>
    public void Skip()
    {
        if (_playing.Value is { Format: AdFormat.Rewarded } unit)
        {
            End(unit, isRewarded: false);
        }
    }

    /// <summary>
    /// Ends the hold on the clocks and cancels the timer, without raising Hidden or a reward.
    /// </summary>
    public void Dispose() => _playback?.Dispose();

    private void FinishLoading(AdUnit unit)
    {
        // Removed before the event goes out, so a listener can call Load again from its handler.
        _loading.Remove(unit);
        // During an outage the unit is not added, so IsReady stays false.
        var isLoaded = !outages.AdLoadsFail && _ready.Add(unit);
        Raise(unit, isLoaded ? AdEventKind.Loaded : AdEventKind.LoadFailed);
    }

    private void Play(AdUnit unit)
    {
        // Set before Playing changes, because the card reads SecondsLeft as soon as it is told.
        // Starting at 10, the card ends at 13.
        _endTime = clocks.Real.Now + Duration;
        // The hold and the timer are joined so that one Dispose ends both. Only a rewarded unit
        // that runs its full time earns the reward.
        _playback = Disposable.Combine(clocks.Hold(), clocks.Real.After(Duration, () => End(unit, unit.Format == AdFormat.Rewarded)));
        _playing.Value = unit;
        Raise(unit, AdEventKind.Displayed);
        Raise(unit, AdEventKind.RevenuePaid);
    }

    private void End(AdUnit unit, bool isRewarded)
    {
        // After a skip this cancels the timer, which would otherwise end the card a second time.
        _playback?.Dispose();
        _playback = null;
        // The card is gone before listeners hear of the reward or the end.
        _playing.Value = null;
        if (isRewarded)
        {
            Raise(unit, AdEventKind.RewardReceived);
        }

        // Raised last, so a listener that waits for Hidden already knows whether the reward came.
        Raise(unit, AdEventKind.Hidden);
    }

    private void Raise(AdUnit unit, AdEventKind kind)
    {
        if (IsVerbose)
        {
            log.Info($"{unit.Format} advertisement: {kind}");
        }

        // Revenue is a known zero here, not the -1 that means unknown.
        var info = new AdInfo(
            Revenue: 0,
            NetworkName: Name,
            AdUnitIdentifier: unit.Id,
            Placement: "",
            NetworkPlacement: "card",
            CreativeIdentifier: "placeholder",
            AdFormat: unit.Format.ToString(),
            RevenuePrecision: "exact",
            DspName: "");
        _events.OnNext(new AdEvent(unit.Format, kind, info));
    }
}
