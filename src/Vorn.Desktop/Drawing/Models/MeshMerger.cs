using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// Joins placed meshes into one list of vertices in world space, and picks the triangles that face the eye and those that face
/// the sun. Dropping the others here is many times cheaper than leaving it to a software renderer.
/// </summary>
internal sealed class MeshMerger
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _shading = [];
    private Vector3 _eye;
    private float _leeway;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> SeenIndices => CollectionsMarshal.AsSpan(_seen);

    public ReadOnlySpan<int> ShadowIndices => CollectionsMarshal.AsSpan(_shading);

    /// <param name="leeway">How far the eye may move before a triangle that was dropped could show.</param>
    public void Begin(Vector3 eye, float leeway = 0)
    {
        (_eye, _leeway) = (eye, leeway);
        _vertices.Clear();
        _seen.Clear();
        _shading.Clear();
    }

    public void Add(MeshNode node) => Add(node.Mesh, node.LocalToWorld, node.Tint, node.CastsShadow);

    // A level's first frame merges all its scenery, before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint, bool castsShadow)
    {
        var (x, y, z) = (placement[0].AsVector3(), placement[1].AsVector3(), placement[2].AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        if (volume == 0)
        {
            return;
        }

        // These axes keep normals upright on a stretched mesh. The shader restores their length.
        (x, y, z) = (Vector3.Cross(y, z) / volume, Vector3.Cross(z, x) / volume, Vector3.Cross(x, y) / volume);
        var first = _vertices.Count;
        var source = mesh.Vertices;
        CollectionsMarshal.SetCount(_vertices, first + source.Length);
        var target = CollectionsMarshal.AsSpan(_vertices)[first..];
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, paint) = source[i];
            target[i] = new Vertex(
                Vector3.Transform(position, placement),
                x * normal.X + y * normal.Y + z * normal.Z,
                paint with { Color = paint.Color * tint });
        }

        AddTriangles(mesh.Indices, first, isMirrored: volume < 0, castsShadow);
    }

    private static void AddTriangle(List<int> indices, int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles(ReadOnlySpan<int> indices, int first, bool isMirrored, bool castsShadow)
    {
        var vertices = Vertices;
        var sunlight = Sun.Direction;
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (first + indices[i], first + indices[i + second], first + indices[i + third]);
            var corner = vertices[a].Position;
            var outward = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            if (Vector3.Dot(outward, _eye - corner) > -_leeway * outward.Length())
            {
                AddTriangle(_seen, a, b, c);
            }

            if (castsShadow && Vector3.Dot(outward, sunlight) < 0)
            {
                AddTriangle(_shading, a, b, c);
            }
        }
    }
}
