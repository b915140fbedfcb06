using Vorn.Engine.Physics;

namespace Vorn.Engine.Navigation;

/// <summary>Shortest paths over the visibility graph of the obstacles' widened corners.</summary>
public sealed class PathFinder
{
    /// <summary>How far paths keep from obstacles: a body's radius and some room to cut the corner.</summary>
    private const float Clearance = 0.5f;

    private readonly Footprint[] _obstacles;
    private readonly Footprint[] _widened;

    /// <summary>The box around each widened obstacle, which rules out nearly all of them at the cost of four comparisons.</summary>
    private readonly (Vector2 Min, Vector2 Max)[] _bounds;
    private readonly Vector2[] _corners;
    private readonly int[]?[] _neighbours;
    private readonly float[] _distances;
    private readonly int[] _previous;
    private readonly PriorityQueue<int, float> _open = new();

    public PathFinder(IEnumerable<Footprint> obstacles)
    {
        _obstacles = [.. obstacles];
        _widened = [.. _obstacles.Select(obstacle => obstacle.Widened(Clearance))];
        _bounds = [.. _widened.Select(BoundsOf)];
        _corners = [.. _widened.SelectMany(obstacle => obstacle.Corners()).Where(corner => !_widened.Any(other => other.Contains(corner)))];
        _neighbours = new int[_corners.Length][];
        _distances = new float[_corners.Length];
        _previous = new int[_corners.Length];
    }

    /// <summary>The corners of the way, from the start to the destination, or null when there is none.</summary>
    public Vector3[]? FindPath(Vector3 start, Vector3 destination)
    {
        var (from, to) = (start.OnFloor(), destination.OnFloor());
        if (CanSee(from, to))
        {
            return [start, destination];
        }

        Array.Fill(_distances, float.MaxValue);
        _open.Clear();
        for (var corner = 0; corner < _corners.Length; corner++)
        {
            if (CanSee(from, _corners[corner]))
            {
                Reach(corner, via: -1, Vector2.Distance(from, _corners[corner]), to);
            }
        }

        // The estimate of a corner that sees the destination is exact, so the first such corner ends the search.
        while (_open.TryDequeue(out var corner, out _))
        {
            if (CanSee(_corners[corner], to))
            {
                return Trace(start, corner, destination);
            }

            foreach (var next in _neighbours[corner] ??= FindNeighbours(corner))
            {
                Reach(next, corner, _distances[corner] + Vector2.Distance(_corners[corner], _corners[next]), to);
            }
        }

        return null;
    }

    private void Reach(int corner, int via, float distance, Vector2 destination)
    {
        if (distance < _distances[corner])
        {
            _distances[corner] = distance;
            _previous[corner] = via;
            _open.Enqueue(corner, distance + Vector2.Distance(_corners[corner], destination));
        }
    }

    private int[] FindNeighbours(int corner) =>
        [.. Enumerable.Range(0, _corners.Length).Where(other => other != corner && CanSee(_corners[corner], _corners[other]))];

    /// <summary>People stand closer to a counter than paths run, so an end in the margin need only clear the obstacle itself.</summary>
    private bool CanSee(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        for (var i = 0; i < _widened.Length; i++)
        {
            ref readonly var bounds = ref _bounds[i];
            if (high.X < bounds.Min.X || high.Y < bounds.Min.Y || low.X > bounds.Max.X || low.Y > bounds.Max.Y)
            {
                continue;
            }

            ref readonly var widened = ref _widened[i];
            if (widened.Blocks(from, to) && (_obstacles[i].Blocks(from, to) || !(widened.Contains(from) || widened.Contains(to))))
            {
                return false;
            }
        }

        return true;
    }

    private static (Vector2 Min, Vector2 Max) BoundsOf(Footprint footprint)
    {
        var corners = footprint.Corners();
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return (min, max);
    }

    private Vector3[] Trace(Vector3 start, int lastCorner, Vector3 destination)
    {
        List<Vector3> path = [destination];
        for (var corner = lastCorner; corner >= 0; corner = _previous[corner])
        {
            path.Add(_corners[corner].AtHeight(0));
        }

        path.Add(start);
        path.Reverse();
        return [.. path];
    }
}
