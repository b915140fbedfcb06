/*
 * Wraps a pair of read and write delegates as one value, with factories that bind them to a store
 * and a key.
 */
using Vorn.Platform.Storage;

namespace Vorn.Game.State;

/// <summary>One stored value. A cached one is read once, and written only when it changes.</summary>
internal sealed class Preference<T>(Func<T> read, Action<T> write, bool isCached = true) where T : IEquatable<T>
{
    private (bool IsFilled, T Value) _cache;

    public T Value
    {
        // An uncached value never counts as filled, so it comes here to read each time.
        get => _cache.IsFilled ? _cache.Value : Remember(read());
        set
        {
            // Before the first read the stored value is unknown, so the first set writes even if
            // nothing changes.
            if (!_cache.IsFilled || !_cache.Value.Equals(value))
            {
                write(Remember(value));
            }
        }
    }

    private T Remember(T value)
    {
        // Storing isCached as the filled mark is what turns caching off.
        _cache = (isCached, value);
        return value;
    }
}

internal static class Preference
{
    /// <summary>
    /// Flags are stored as integers, and only 1 reads as true.
    /// </summary>
    public static Preference<bool> Flag(IPreferenceStore store, string key, bool fallback = false, bool isCached = true) =>
        new(() => store.GetInt(key, fallback ? 1 : 0) == 1, value => store.Set(key, value ? 1 : 0), isCached);

    public static Preference<float> Number(IPreferenceStore store, string key) =>
        new(() => store.GetFloat(key), value => store.Set(key, value));

    public static Preference<string> Text(IPreferenceStore store, string key) =>
        new(() => store.GetString(key), value => store.Set(key, value));

    public static Preference<string> Secret(ICredentialStore store, string name) =>
        new(() => store.Read(name), value => store.Write(name, value));
}
