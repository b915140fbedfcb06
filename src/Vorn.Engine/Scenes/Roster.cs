using Vorn.Engine.Hosting;

namespace Vorn.Engine.Scenes;

/// <summary>An ordered list that its own members may join and leave while it is being walked. Newcomers wait for the next walk.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _members = [];
    private int _current;
    private bool _hasGaps;

    public void Add(T? member)
    {
        if (member is not null)
        {
            _members.Add(member);
        }
    }

    public void Remove(T? member)
    {
        if (member is null)
        {
            return;
        }

        // Most members leave during their own turn, which spares the search.
        var index = _current < _members.Count && _members[_current] == member ? _current : _members.LastIndexOf(member);
        if (index >= 0)
        {
            _members[index] = null;
            _hasGaps = true;
        }
    }

    public void Run<TState>(Faults faults, TState state, Action<T, TState> action)
    {
        var count = _members.Count;
        for (_current = 0; _current < count; _current++)
        {
            try
            {
                if (_members[_current] is { } member)
                {
                    action(member, state);
                }
            }
            catch (Exception exception)
            {
                faults.Report(exception);
            }
        }

        if (_hasGaps)
        {
            _members.RemoveAll(static member => member is null);
            _hasGaps = false;
        }
    }
}
