using R3;

namespace Vorn.Engine.Physics;

/// <summary>
/// Reports bodies that come and go. Appearing around a body is an entry. Hiding either one is no exit, and showing it again
/// is a fresh entry.
/// </summary>
public sealed class Trigger : FloorShape
{
    private readonly Subject<Body> _entered = new();
    private readonly Subject<Body> _exited = new();
    private readonly List<Body> _inside = [];

    public Observable<Body> Entered => _entered;

    public Observable<Body> Exited => _exited;

    internal void Detect(ReadOnlySpan<(Body Body, Vector2 Position)> bodies)
    {
        var footprint = Footprint;
        foreach (var (body, position) in bodies)
        {
            var overlaps = footprint.Overlaps(position, Body.Radius);
            if (overlaps == (_inside.Count > 0 && Holds(body)) || !IsEnabled || !body.IsEnabled)
            {
                continue;
            }

            if (overlaps)
            {
                _inside.Add(body);
                _entered.OnNext(body);
            }
            else
            {
                _inside.Remove(body);
                _exited.OnNext(body);
            }
        }
    }

    internal void Forget(Body body) => _inside.Remove(body);

    /// <summary>Bodies are the same only as the same object, which a plain loop tells faster than a general search.</summary>
    private bool Holds(Body body)
    {
        foreach (var inside in _inside)
        {
            if (ReferenceEquals(inside, body))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnabled() => World.Physics.Triggers.Add(this);

    protected override void OnDisabled()
    {
        World.Physics.Triggers.Remove(this);
        _inside.Clear();
    }
}
