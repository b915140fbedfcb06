using System.Text.Json;
using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>Small values by key. A key that is absent, or holds another type, reads as the fallback, zero or the empty text.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key);

    string GetString(string key);

    /// <summary>Stores the value and saves the store at once.</summary>
    void Set<T>(string key, T value) where T : IConvertible;
}

public sealed class PreferenceStore : IPreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly JsonFile<Dictionary<string, JsonElement>> _file;
    private readonly Dictionary<string, JsonElement> _values;

    public PreferenceStore(DataFolder folder, ILog log)
    {
        _file = new(folder.GetFile(FileName), log);
        _values = _file.Load() ?? [];
    }

    public int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    public float GetFloat(string key) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : 0;

    public string GetString(string key) => Find(key, JsonValueKind.String)?.GetString() ?? "";

    public void Set<T>(string key, T value) where T : IConvertible
    {
        _values[key] = JsonSerializer.SerializeToElement(value);
        _file.Save(_values);
    }

    private JsonElement? Find(string key, JsonValueKind kind) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;
}
