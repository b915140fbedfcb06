using Vorn.Engine.Scenes;

namespace Vorn.Engine.Meshes;

/// <summary>
/// Composes one mesh from simple solids. Each is centred on <c>at</c> unless it says otherwise, and is turned about that
/// point by <c>turn</c>: pitch, yaw and roll in degrees.
/// </summary>
public sealed class MeshBuilder
{
    private const float DefaultBevel = 0.04f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>A box with rounded edges: 44 triangles, or 12 with no bevel.</summary>
    public MeshBuilder Box(Paint paint, Vector3 size, Vector3 at = default, Vector3 turn = default, float bevel = DefaultBevel) =>
        Add(Solids.Box(paint, size, bevel), at, turn);

    /// <summary>A box of that thickness that reaches from one point to another.</summary>
    public MeshBuilder Beam(Paint paint, Vector3 from, Vector3 to, float thickness, float bevel = DefaultBevel)
    {
        var way = to - from;
        var pitch = -float.RadiansToDegrees(MathF.Asin(Math.Clamp(way.Y / way.Length(), -1, 1)));
        var size = new Vector3(thickness, thickness, way.Length());
        return Box(paint, size, at: (from + to) / 2, turn: new Vector3(pitch, Rotations.YawOf(way), 0), bevel);
    }

    /// <summary>Stands along y.</summary>
    public MeshBuilder Cylinder(
        Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, float bevel = DefaultBevel, int sides = 10)
    {
        var (y, cut) = (height / 2, Math.Min(bevel, Math.Min(radius, height) / 3));
        Vector2[] profile = cut > 0
            ? [new(0, -y), new(radius - cut, -y), new(radius, cut - y), new(radius, y - cut), new(radius - cut, y), new(0, y)]
            : [new(0, -y), new(radius, -y), new(radius, y), new(0, y)];
        return Lathe(paint, profile, at, turn, sides);
    }

    /// <summary>Points up along y. With a top radius it is cut off flat.</summary>
    public MeshBuilder Cone(
        Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, float topRadius = 0, int sides = 10) =>
        Lathe(paint, [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], at, turn, sides);

    public MeshBuilder Sphere(Paint paint, float radius, Vector3 at = default, int sides = 10) =>
        Ellipsoid(paint, new Vector3(radius), at, sides: sides);

    public MeshBuilder Ellipsoid(Paint paint, Vector3 radii, Vector3 at = default, Vector3 turn = default, int sides = 10) =>
        Add(Solids.Lathe(paint, Solids.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 3 / 5)), sides, smooth: true), at, turn, radii);

    /// <summary>Stands along y. The height includes both round ends.</summary>
    public MeshBuilder Capsule(Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = 10)
    {
        var (end, rings) = (new Vector2(0, Math.Max(0, height / 2 - radius)), Math.Max(2, sides / 4));
        Vector2[] profile = [.. Solids.Arc(-end, radius, -90, 0, rings), .. Solids.Arc(end, radius, 0, 90, rings)];
        return Add(Solids.Lathe(paint, profile, sides, smooth: true), at, turn);
    }

    /// <summary>A ring that lies flat around y.</summary>
    public MeshBuilder Torus(Paint paint, float radius, float tubeRadius, Vector3 at = default, Vector3 turn = default, int sides = 12) =>
        Add(Solids.Lathe(paint, Solids.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, 6), sides, smooth: true), at, turn);

    /// <summary>Spins a profile of (radius, height) points about y. The profile runs up the outside; sharp bends stay sharp.</summary>
    public MeshBuilder Lathe(Paint paint, IReadOnlyList<Vector2> profile, Vector3 at = default, Vector3 turn = default, int sides = 10) =>
        Add(Solids.Lathe(paint, profile, sides, smooth: false), at, turn);

    /// <summary>Gives an outline in x and y a thickness along z. The outline may be concave but has no holes.</summary>
    public MeshBuilder Extrude(
        Paint paint,
        IReadOnlyList<Vector2> outline,
        float depth,
        Vector3 at = default,
        Vector3 turn = default,
        float bevel = DefaultBevel / 2) =>
        Add(Solids.Extrusion(paint, outline, depth, bevel), at, turn);

    /// <summary>A flat outline in x and z that faces up, for floors and markings.</summary>
    public MeshBuilder Patch(Paint paint, IReadOnlyList<Vector2> outline, Vector3 at = default, Vector3 turn = default) =>
        Add(Solids.Patch(paint, outline), at, turn);

    /// <summary>Adds a copy of another mesh. A negative scale mirrors it.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var (stretch, rotation) = (scale ?? Vector3.One, Rotations.FromAngles(turn));
        var first = _vertices.Count;
        foreach (var (position, normal, paint) in mesh.Vertices)
        {
            _vertices.Add(new Vertex(
                Vector3.Transform(position * stretch, rotation) + at,
                Vector3.Transform(Vector3.Normalize(normal / stretch), rotation),
                paint));
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Builds with every triangle flat, for rock and foliage.</summary>
    public Mesh BuildFaceted()
    {
        var vertices = new Vertex[_indices.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var first = i - i % 3;
            var normal = Vector3.Normalize(AreaNormal(_indices[first], _indices[first + 1], _indices[first + 2]));
            vertices[i] = _vertices[_indices[i]] with { Normal = normal };
        }

        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>Adds a loose corner for <see cref="Triangle"/> and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        _vertices.Add(new Vertex(position, normal, paint));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners in any order: the triangle faces the way their normals do. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var normal = AreaNormal(a, b, c);
        if (normal.LengthSquared() > 1e-16f)
        {
            var facesOut = Vector3.Dot(normal, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
            _indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private Vector3 AreaNormal(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
}
