using Vorn.Platform.Analytics;

namespace Vorn.Game.Services.Analytics;

/// <summary>The one way to report an analytics event.</summary>
public sealed class DevToDevManager(IAnalytics analytics)
{
    private IAnalytics QuietAnalytics
    {
        get
        {
            analytics.IsLogging = false;
            return analytics;
        }
    }

    public void SetEventWith(DevToDevKeys key) => SetEventWith(key.ToString());

    public void SetEventWith(string key) => QuietAnalytics.Send(key, []);

    /// <summary>Only int, string and double values are sent; pass an enumeration value or a long as text.</summary>
    public void SetEventWithParams(DevToDevKeys key, params (DevToDevKeys Name, object? Value)[] values) =>
        SetEventWithParams(key.ToString(), [.. values.Select(pair => (pair.Name.ToString(), pair.Value))]);

    /// <inheritdoc cref="SetEventWithParams(DevToDevKeys, ValueTuple{DevToDevKeys, object}[])"/>
    public void SetEventWithParams(string key, params (string Name, object? Value)[] values) =>
        QuietAnalytics.Send(key, values.Where(pair => pair.Value is int or string or double).Select(pair => (pair.Name, pair.Value!)));

    public void SetCustomUserProperties(IReadOnlyDictionary<string, object> properties) => QuietAnalytics.SetUserProperties(properties);
}
