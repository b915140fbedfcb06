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
