namespace Vorn.Game.State.Proxies;

/// <summary>A proxy with one child for each record of a list. Records are only appended, so a record's index tells if it is new.</summary>
public abstract class ParentDataProxy<TKey, TRecord, TChild> : DataProxy where TKey : notnull where TChild : IDataProxy
{
    private int _seenRecords;

    /// <summary>In the order of their records.</summary>
    protected OrderedDictionary<TKey, TChild> Children { get; } = [];

    protected abstract IReadOnlyList<TRecord> Records { get; }

    protected override void Refresh()
    {
        // Announcing or refreshing a child can cause a nested refresh that adds more, so both loops reread their bounds.
        while (_seenRecords < Records.Count)
        {
            var record = Records[_seenRecords++];
            if (Owns(record))
            {
                AddChild(record);
            }
        }

        OnRecordsRead();
        for (var i = 0; i < Children.Count; i++)
        {
            Children.GetAt(i).Value.UpdateData(GameState);
        }
    }

    protected abstract (TKey Key, TChild Child) CreateChild(TRecord record);

    /// <summary>Whether a record of the list gets a child; one that does not is passed over for good.</summary>
    protected virtual bool Owns(TRecord record) => true;

    /// <summary>The child has been refreshed once and can be looked up.</summary>
    protected virtual void OnChildAdded(TKey key, TChild child)
    {
    }

    /// <summary>Every record has its child.</summary>
    protected virtual void OnRecordsRead()
    {
    }

    protected void AddChild(TRecord record)
    {
        var (key, child) = CreateChild(record);
        child.GameStateChanged += RaiseGameStateChanged;
        child.UpdateData(GameState);
        Children[key] = child;
        OnChildAdded(key, child);
    }

    protected void DropChildren()
    {
        Children.Clear();
        _seenRecords = 0;
    }
}
