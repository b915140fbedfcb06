using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vorn.Engine.Hosting;
using Vorn.Platform.Storage;

namespace Vorn.Platform.Analytics;

public interface IAnalytics
{
    /// <summary>Whether the service tells the log of everything it sends.</summary>
    bool IsLogging { get; set; }

    /// <param name="parameters">Each value is an int, a string or a double.</param>
    void Send(string eventName, IEnumerable<(string Name, object Value)> parameters);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);
}

/// <summary>Writes each event as one line of JSON, at once. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(DataFolder folder, TimeProvider wallClock, ILog log) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const long SizeLimit = 4 * 1024 * 1024;

    private const string UserPropertiesEvent = "user_properties";

    // Some names hold Cyrillic letters, which must stay the bytes that they are.
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile _file = new(folder.PathOf(FileName), SizeLimit);
    private readonly ArrayBufferWriter<byte> _line = new();
    private bool _isFailing;

    public bool IsLogging { get; set; } = true;

    public void Send(string eventName, IEnumerable<(string Name, object Value)> parameters)
    {
        if (IsLogging)
        {
            log.Info($"Analytics event {eventName}");
        }

        try
        {
            _file.Append(Encode(eventName, parameters));
            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (!_isFailing)
            {
                log.Warning($"Analytics events are being lost: {exception.Message}");
            }

            _isFailing = true;
        }
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        Send(UserPropertiesEvent, properties.Select(property => (property.Key, property.Value)));

    public void Dispose() => _file.Dispose();

    private ReadOnlySpan<byte> Encode(string eventName, IEnumerable<(string Name, object Value)> parameters)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line, new JsonWriterOptions { Encoder = Options.Encoder }))
        {
            json.WriteStartObject();
            json.WriteString("time", wallClock.GetUtcNow().UtcDateTime);
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in parameters)
            {
                json.WritePropertyName(name);
                JsonSerializer.Serialize(json, value, Options);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
        return _line.WrittenSpan;
    }
}
