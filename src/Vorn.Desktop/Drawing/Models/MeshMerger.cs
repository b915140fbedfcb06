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
        var isTinted = tint != Color.White;
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, paint) = source[i];
            target[i] = new Vertex(
                Vector3.Transform(position, placement),
                x * normal.X + y * normal.Y + z * normal.Z,
                isTinted ? paint with { Color = paint.Color * tint } : paint);
        }

        AddTriangles(mesh, placement, first, isMirrored: volume < 0, castsShadow);
    }

    /// <summary>Room at the end of the list, written through the span; what is left unwritten goes with <see cref="GiveBack"/>.</summary>
    private static Span<int> Reserve(List<int> indices, int count)
    {
        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + count);
        return CollectionsMarshal.AsSpan(indices)[start..];
    }

    private static void GiveBack(List<int> indices, int unused) => CollectionsMarshal.SetCount(indices, indices.Count - unused);

    /// <summary>
    /// Without leeway, the triangles are picked by the eye and the sun as the mesh sees them, from faces that each mesh works
    /// out once: whatever the placement does to a triangle's outward direction, it does as much to the direction of the eye.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles(Mesh mesh, in Matrix4x4 placement, int first, bool isMirrored, bool castsShadow)
    {
        var vertices = Vertices;
        var indices = mesh.Indices;
        var toMesh = Matrix4x4.Identity;
        var isByFaces = _leeway == 0 && Matrix4x4.Invert(placement, out toMesh);
        var faces = isByFaces ? mesh.Faces : [];
        var (eye, sunlight) = isByFaces
            ? (Vector3.Transform(_eye, toMesh), Vector3.TransformNormal(Sun.Direction, toMesh))
            : (_eye, Sun.Direction);
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        var seen = Reserve(_seen, indices.Length);
        var shading = castsShadow ? Reserve(_shading, indices.Length) : [];
        var (seenCount, shadingCount) = (0, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (first + indices[i], first + indices[i + second], first + indices[i + third]);
            Vector3 outward;
            bool isSeen;
            if (isByFaces)
            {
                outward = faces[i / 3].AsVector3();
                isSeen = Vector3.Dot(outward, eye) > faces[i / 3].W;
            }
            else
            {
                var corner = vertices[a].Position;
                outward = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
                isSeen = Vector3.Dot(outward, eye - corner) > -_leeway * outward.Length();
            }

            if (isSeen)
            {
                (seen[seenCount], seen[seenCount + 1], seen[seenCount + 2]) = (a, b, c);
                seenCount += 3;
            }

            if (castsShadow && Vector3.Dot(outward, sunlight) < 0)
            {
                (shading[shadingCount], shading[shadingCount + 1], shading[shadingCount + 2]) = (a, b, c);
                shadingCount += 3;
            }
        }

        GiveBack(_seen, seen.Length - seenCount);
        if (castsShadow)
        {
            GiveBack(_shading, shading.Length - shadingCount);
        }
    }
}
