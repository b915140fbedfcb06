using System.Runtime.InteropServices;
using Vorn.Engine.Navigation;

namespace Vorn.Engine.Physics;

/// <summary>Everything that stands or walks on the floor.</summary>
public sealed class PhysicsWorld
{
    /// <summary>A push out of one obstacle can end inside its neighbour, and only a pass without a push shows that all is clear.</summary>
    private const int ResolvePasses = 4;

    /// <summary>Standing bodies take turns to check whether a building has grown around them.</summary>
    private const int StandingChecksPerStep = 4;

    private readonly List<Obstacle> _plots = [];
    private readonly List<Obstacle> _solids = [];

    /// <summary>The solids' footprints side by side, for the many tests of each step. Empty while a solid has moved.</summary>
    private readonly List<Footprint> _solidFootprints = [];
    private bool _areSolidFootprintsKept;
    private readonly List<Trigger> _triggersOfStep = [];
    private readonly List<(Body, Vector2)> _bodiesOfStep = [];
    private PathFinder? _pathFinder;
    private int _nextBodyToCheck;

    public PathFinder PathFinder => _pathFinder ??= new PathFinder(_plots.Select(obstacle => obstacle.Plot));

    internal List<Trigger> Triggers { get; } = [];

    internal List<Body> Bodies { get; } = [];

    internal void AddSolid(Obstacle obstacle)
    {
        _solids.Add(obstacle);
        ForgetSolidFootprints();
    }

    internal void RemoveSolid(Obstacle obstacle)
    {
        _solids.Remove(obstacle);
        ForgetSolidFootprints();
    }

    internal void ForgetSolidFootprints() => _areSolidFootprintsKept = false;

    internal void AddPlot(Obstacle obstacle)
    {
        _plots.Add(obstacle);
        _pathFinder = null;
    }

    internal void RemovePlot(Obstacle obstacle)
    {
        _plots.Remove(obstacle);
        _pathFinder = null;
    }

    /// <summary>Pushes a circle out of everything solid. Null if it lies in a gap that is too narrow for it.</summary>
    internal Vector2? Resolve(Vector2 center, float radius)
    {
        var solids = SolidFootprints();
        for (var pass = 0; pass < ResolvePasses; pass++)
        {
            var wasPushed = false;
            foreach (ref readonly var footprint in solids)
            {
                if (footprint.Overlaps(center, radius * 0.999f))
                {
                    center = footprint.PushOut(center, radius);
                    wasPushed = true;
                }
            }

            if (!wasPushed)
            {
                return center;
            }
        }

        return null;
    }

    private ReadOnlySpan<Footprint> SolidFootprints()
    {
        if (!_areSolidFootprintsKept)
        {
            _solidFootprints.Clear();
            foreach (var solid in _solids)
            {
                _solidFootprints.Add(solid.Footprint);
            }

            _areSolidFootprintsKept = true;
        }

        return CollectionsMarshal.AsSpan(_solidFootprints);
    }

    internal void DetectTriggers()
    {
        for (var i = 0; i < Math.Min(StandingChecksPerStep, Bodies.Count); i++)
        {
            _nextBodyToCheck = (_nextBodyToCheck + 1) % Bodies.Count;
            Bodies[_nextBodyToCheck].Move(Vector3.Zero);
        }

        // Listeners show and hide triggers and bodies, so the walk is over copies.
        _triggersOfStep.AddRange(Triggers);
        foreach (var body in Bodies)
        {
            _bodiesOfStep.Add((body, body.Node.Position.OnFloor()));
        }

        foreach (var trigger in _triggersOfStep)
        {
            trigger.Detect(CollectionsMarshal.AsSpan(_bodiesOfStep));
        }

        _triggersOfStep.Clear();
        _bodiesOfStep.Clear();
    }
}
