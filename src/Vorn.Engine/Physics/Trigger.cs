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

    /// <param name="places">Where the bodies stand, in their order, for a quick search of those within reach.</param>
    internal void Detect(ReadOnlySpan<(Body Body, Vector2 Position)> bodies, FloorBoxes places)
    {
        var footprint = Footprint;
        if (_inside.Count > 0)
        {
            foreach (var (body, position) in bodies)
            {
                See(body, position, footprint);
            }

            return;
        }

        // With nobody to leave, only a body within reach can make a difference. The order stays that of the bodies.
        var (min, max) = footprint.Bounds(PhysicsWorld.Reach);
        for (var i = places.NextOverlapping(min, max, 0); i < bodies.Length; i = places.NextOverlapping(min, max, i + 1))
        {
            See(bodies[i].Body, bodies[i].Position, footprint);
        }
    }

    internal void Forget(Body body) => _inside.Remove(body);

    private void See(Body body, Vector2 position, in Footprint footprint)
    {
        var overlaps = footprint.Overlaps(position, Body.Radius);
        if (overlaps == (_inside.Count > 0 && Holds(body)) || !IsEnabled || !body.IsEnabled)
        {
            return;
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
