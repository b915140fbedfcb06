/*
 * Makes corner lists from arcs and prepares outlines for meshing. CounterClockwise must run before
 * Triangulate, whose ear test takes a left bend for a convex corner.
 */
namespace Vorn.Engine.Meshes;

/// <summary>Flat shapes as lists of corners, for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Patch"/>.</summary>
public static class Outlines
{
    /// <summary>
    /// A full turn ends on its first point again, so the last one is cut off.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Solids.Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSegments = 4)
    {
        var inner = size / 2 - new Vector2(radius);
        // The arc centres run counter-clockwise from the upper right, so that corner i spans the
        // quarter turn from i * 90 degrees.
        Vector2[] centers = [inner, inner * new Vector2(-1, 1), -inner, inner * new Vector2(1, -1)];
        return [.. centers.SelectMany((center, i) => Solids.Arc(center, radius, i * 90, i * 90 + 90, cornerSegments))];
    }

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Solids.Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1].Select((tip, i) => tip * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Also drops corners that repeat the one before.</summary>
    internal static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 1e-5f).ToArray();
        // The sum is twice the signed area, negative for a clockwise outline.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Cuts ears off a counter-clockwise outline until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // When no corner passes, this yields 0 and that corner is cut regardless, so the loop
            // still ends. A square gives (3, 0, 1), then (3, 1, 2).
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // The bend must be convex and no other corner may lie in the triangle or on its edge.
            // Corners at the same position as a, b or c don't count.
            return Turn(a, b, c) > 0 && !left.Select(i => points[i]).Any(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>Positive when the way from a over b to c bends left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
