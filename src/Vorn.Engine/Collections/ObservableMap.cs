/*
 * Holds values by key in an ordered dictionary and publishes the key through a subject on each
 * set. The value is stored first, so a subscriber that looks the key up reads the new one. Keys
 * start out sharing one initial value, which for a reference type is the same object.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Vorn.Engine.Collections;

public interface IReadOnlyObservableMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    /// <summary>The key of each value that was set.</summary>
    Observable<TKey> Changed { get; }
}

/// <summary>A map that keeps its keys in the order in which they were given.</summary>
public sealed class ObservableMap<TKey, TValue>(IEnumerable<TKey> keys, TValue initialValue) : IReadOnlyObservableMap<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// A key given twice makes the constructor throw.
    /// </summary>
    private readonly OrderedDictionary<TKey, TValue> _items = new(keys.Select(key => KeyValuePair.Create(key, initialValue)));
    private readonly Subject<TKey> _changed = new();

    public Observable<TKey> Changed => _changed;

    public int Count => _items.Count;

    public IEnumerable<TKey> Keys => _items.Keys;

    public IEnumerable<TValue> Values => _items.Values;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            // An unknown key is appended at the end, and setting an equal value still publishes.
            _items[key] = value;
            _changed.OnNext(key);
        }
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
