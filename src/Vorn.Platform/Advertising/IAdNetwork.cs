using R3;

namespace Vorn.Platform.Advertising;

/// <summary>An advertisement mediator. It answers on the main thread, and never from inside a call.</summary>
public interface IAdNetwork
{
    Observable<Unit> Initialized { get; }

    Observable<AdEvent> Events { get; }

    string CountryCode { get; }

    bool IsVerbose { get; set; }

    void Initialize(string key);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);

    void ShowMediationDebugger();
}

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

public sealed record AdUnit(AdFormat Format, string Id);

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

public sealed record AdEvent(AdFormat Format, AdEventKind Kind, AdInfo Info);

/// <param name="Revenue">In dollars, or -1 when the network could not tell.</param>
public sealed record AdInfo(
    double Revenue,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    string NetworkPlacement,
    string CreativeIdentifier,
    string AdFormat,
    string RevenuePrecision,
    string DspName);
