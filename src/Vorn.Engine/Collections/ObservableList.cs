/*
 * Wraps a list and publishes the new count through a subject after each change, while the
 * covariant interface offers reading and watching only. Subscribers run inside the changing call,
 * after the items have changed, so they see the new contents. A subscriber that adds or removes
 * during a loop over the list makes that loop throw.
 */
using System.Collections;
using R3;

namespace Vorn.Engine.Collections;

public interface IReadOnlyObservableList<out T> : IReadOnlyList<T>
{
    /// <summary>The new count after each change. It does not start with the current one.</summary>
    Observable<int> CountChanged { get; }
}

public sealed class ObservableList<T> : IReadOnlyObservableList<T>
{
    private readonly List<T> _items = [];
    private readonly Subject<int> _countChanged = new();

    public Observable<int> CountChanged => _countChanged;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        _countChanged.OnNext(Count);
    }

    /// <summary>Removes the last occurrence. Returns whether there was one.</summary>
    public bool RemoveLast(T item)
    {
        var index = _items.LastIndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _items.RemoveAt(index);
        _countChanged.OnNext(Count);
        return true;
    }

    public void Clear()
    {
        // Clearing an empty list publishes nothing, since the count stays 0.
        if (Count > 0)
        {
            _items.Clear();
            _countChanged.OnNext(0);
        }
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
