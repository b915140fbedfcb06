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

    /// <summary>Further than a body's circle reaches, by more than any rounding.</summary>
    internal const float Reach = Body.Radius + 1e-3f;

    /// <summary>The solids' footprints side by side, for the many tests of each step. Empty while a solid has moved.</summary>
    private readonly List<Footprint> _solidFootprints = [];

    /// <summary>The box round each solid's footprint, widened by a body's reach: outside it, a body cannot touch the solid.</summary>
    private readonly FloorBoxes _solidReaches = new();
    private bool _areSolidFootprintsKept;
    private readonly List<Trigger> _triggersOfStep = [];
    private readonly List<(Body, Vector2)> _bodiesOfStep = [];

    /// <summary>Where each body of the step stands, as a box of no size, in the same order.</summary>
    private readonly FloorBoxes _placesOfStep = new();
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

    /// <summary>Pushes a body's circle out of everything solid. Null if it lies in a gap that is too narrow for it.</summary>
    internal Vector2? Resolve(Vector2 center)
    {
        var solids = SolidFootprints();
        for (var pass = 0; pass < ResolvePasses; pass++)
        {
            // In the solids' order, as a push out of one decides whether the next is touched.
            var wasPushed = false;
            for (var i = _solidReaches.NextOverlapping(center, center, 0); i < solids.Length; i = _solidReaches.NextOverlapping(center, center, i + 1))
            {
                ref readonly var footprint = ref solids[i];
                if (footprint.Overlaps(center, Body.Radius * 0.999f))
                {
                    center = footprint.PushOut(center, Body.Radius);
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
            _solidReaches.Clear();
            foreach (var solid in _solids)
            {
                _solidFootprints.Add(solid.Footprint);
                var (min, max) = solid.Footprint.Bounds(Reach);
                _solidReaches.Add(min, max);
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
            var place = body.Node.Position.OnFloor();
            _bodiesOfStep.Add((body, place));
            _placesOfStep.Add(place, place);
        }

        foreach (var trigger in _triggersOfStep)
        {
            trigger.Detect(CollectionsMarshal.AsSpan(_bodiesOfStep), _placesOfStep);
        }

        _triggersOfStep.Clear();
        _bodiesOfStep.Clear();
        _placesOfStep.Clear();
    }
}
