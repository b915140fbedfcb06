/*
 * Turns a size, a profile or an outline into a finished mesh, which MeshBuilder then scales, turns
 * and moves into place. Each solid fills a MeshBuilder of its own through Vertex, Triangle and
 * Quad alone, because the builder's shape methods call back into here. Triangle winds each face by
 * its vertex normals and drops those without area, so the code below only has to list corners in
 * order around a face and give them outward normals.
 */
namespace Vorn.Engine.Meshes;

/// <summary>The geometry behind <see cref="MeshBuilder"/>.</summary>
internal static class Solids
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float CreaseCosine = 0.6f;

    /// <summary>A corner has one vertex per face; the strips between them blend the faces' normals and so look round.</summary>
    public static Mesh Box(Paint paint, Vector3 size, float bevel)
    {
        var mesh = new MeshBuilder();
        // At most 45% of the shortest side goes to each bevel, so a tenth of it stays flat.
        var cut = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.45f);
        for (var corner = 0; corner < 8; corner++)
        {
            // Bit n of the corner number picks the side on axis n: corner 5 is (1, -1, 1). Its
            // vertex for an axis has index corner * 3 + axis, which the quads below rely on.
            var signs = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                mesh.Vertex(signs * (size / 2 - new Vector3(cut)) + normal * cut, normal, paint);
            }

            // The corners give 8 triangles, the faces 12 and the edges 24. Without a bevel a
            // corner's three vertices coincide, so only the faces' 12 have any area.
            mesh.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (int[])[0, along])
            {
                mesh.Quad(side * 3 + axis, (side | u) * 3 + axis, (side | u | v) * 3 + axis, (side | v) * 3 + axis);
            }

            // The four edges parallel to this axis, each a strip between the two faces that meet
            // there.
            foreach (var edge in (int[])[0, u, v, u | v])
            {
                mesh.Quad(edge * 3 + second, (edge | along) * 3 + second, (edge | along) * 3 + third, edge * 3 + third);
            }
        }

        return mesh.Build();
    }

    /// <summary>
    /// Returns segments + 1 points, both ends included, so segments must be at least 1. Angles run
    /// counter-clockwise from x.
    /// </summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / segments)))
            .Select(angle => center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius),
    ];

    public static Mesh Lathe(Paint paint, IReadOnlyList<Vector2> profile, int sides, bool smooth)
    {
        var mesh = new MeshBuilder();
        // Repeated points must go, as a segment without length has no direction to take a normal
        // from.
        var points = profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-5f).ToArray();
        var normals = points.Zip(points.Skip(1), Outward).ToArray();
        var upper = (First: -1, Normal: Vector2.Zero);
        for (var i = 0; i < normals.Length; i++)
        {
            var lowerNormal = NormalAt(i, neighbour: i - 1, points[i]);
            // Where the profile bends gently, both segments compute the same normal and share a
            // ring. At a crease the normals differ, and a second ring at the same place keeps the
            // edge sharp.
            var lower = lowerNormal == upper.Normal ? upper.First : Ring(points[i], lowerNormal);
            var upperNormal = NormalAt(i, neighbour: i + 1, points[i + 1]);
            upper = (Ring(points[i + 1], upperNormal), upperNormal);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                mesh.Quad(lower + side, lower + next, upper.First + next, upper.First + side);
            }
        }

        return mesh.Build();

        Vector2 NormalAt(int segment, int neighbour, Vector2 point)
        {
            var own = normals[segment];
            if (neighbour >= 0 && neighbour < normals.Length)
            {
                return smooth ? Vector2.Normalize(own + normals[neighbour]) : Blend(own, normals[neighbour]);
            }

            // An end on the axis points straight up or down if the surface is round or nearly flat
            // there. The tip of a sharp cone keeps its slanted normal.
            var isPole = MathF.Abs(point.X) < 1e-5f && (smooth || MathF.Abs(own.Y) > 0.9f);
            return isPole ? new Vector2(0, MathF.CopySign(1, own.Y)) : own;
        }

        int Ring(Vector2 point, Vector2 normal)
        {
            var last = 0;
            for (var side = 0; side < sides; side++)
            {
                // The half step turns a flat side, not an edge, towards z: four sides make a prism
                // square to the axes.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                last = mesh.Vertex(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), paint);
            }

            // The ring's vertices are consecutive, so its first index follows from the last: 9 -
            // 10 + 1 = 0 for a first ring of ten.
            return last - sides + 1;
        }
    }

    public static Mesh Extrusion(Paint paint, IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        var mesh = new MeshBuilder();
        var points = Outlines.CounterClockwise(outline);
        var (count, cut) = (points.Length, Math.Min(bevel, depth * 0.45f));
        // Normal i belongs to the edge from corner i to the next, so corner i lies between edges i
        // - 1 and i. They point outwards only because the outline is counter-clockwise.
        var normals = points.Select((point, i) => Outward(point, points[(i + 1) % count])).ToArray();
        var inset = points.Select((point, i) => point - Mitre(normals[(i + count - 1) % count], normals[i]) * cut).ToArray();

        // The back face takes the first vertices and the front face the next.
        foreach (var face in (float[])[-1, 1])
        {
            // Ears are cut on the full outline, and their indices serve the inset corners, which
            // match one to one.
            Fill(mesh, points, i => mesh.Vertex(new Vector3(inset[i], face * depth / 2), Vector3.UnitZ * face, paint));
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            // Each wall gets its own vertices at both ends, so a sharp corner can carry two
            // normals.
            var (startBack, startFront) = Edge(points[i], Blend(normals[i], normals[(i + count - 1) % count]));
            var (endBack, endFront) = Edge(points[next], Blend(normals[i], normals[next]));
            mesh.Quad(startBack, endBack, endFront, startFront);
            // The bevels reuse the face vertices: i at the back, count + i at the front.
            mesh.Quad(i, next, endBack, startBack);
            mesh.Quad(count + i, count + next, endFront, startFront);
        }

        return mesh.Build();

        (int Back, int Front) Edge(Vector2 point, Vector2 normal) => (
            mesh.Vertex(new Vector3(point, cut - depth / 2), new Vector3(normal, 0), paint),
            mesh.Vertex(new Vector3(point, depth / 2 - cut), new Vector3(normal, 0), paint));
    }

    public static Mesh Patch(Paint paint, IReadOnlyList<Vector2> outline)
    {
        var mesh = new MeshBuilder();
        var points = Outlines.CounterClockwise(outline);
        Fill(mesh, points, i => mesh.Vertex(new Vector3(points[i].X, 0, points[i].Y), Vector3.UnitY, paint));
        return mesh.Build();
    }

    private static void Fill(MeshBuilder mesh, Vector2[] outline, Func<int, int> addVertex)
    {
        // All vertices are added in outline order before any triangle, which Extrusion's numbering
        // needs.
        var vertices = Enumerable.Range(0, outline.Length).Select(addVertex).ToArray();
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            mesh.Triangle(vertices[a], vertices[b], vertices[c]);
        }
    }

    /// <summary>
    /// Points to the right of the way from one point to the other: up a profile, that is away from
    /// the axis.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Bends under about 53 degrees are smoothed: a 45 degree bevel is, a square corner isn't.
    /// Swapping the arguments of a smoothed bend gives the same normal, which lets Lathe compare
    /// them exactly.
    /// </summary>
    private static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > CreaseCosine ? Vector2.Normalize(own + neighbour) : own;

    /// <summary>The offset that moves both edges at a corner by one unit, limited so that spikes stay short.</summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / Math.Max(0.3f, 1 + Vector2.Dot(before, after));
}
