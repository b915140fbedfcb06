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
    /// <summary>Below this many vertices, handing the work to other threads costs more than it saves.</summary>
    private const int VerticesToShare = 4096;

    /// <summary>The frame's thread is one of them. A software renderer draws the last frame's pixels on the others meanwhile.</summary>
    private const int MostThreads = 4;

    private static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = MostThreads };

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _shading = [];
    private readonly List<Placed> _placed = [];

    /// <summary>Where each thread's share of the placed meshes begins, and the end of the last one.</summary>
    private readonly int[] _shares = new int[MostThreads + 1];
    private readonly Action<int> _mergeShare;
    private Vector3 _eye;
    private float _leeway;

    /// <summary>How far the stretches of the list of shadow indices lie from those of the list of seen ones.</summary>
    private int _shadingOffset;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Merged(_vertices));

    public ReadOnlySpan<int> SeenIndices => CollectionsMarshal.AsSpan(Merged(_seen));

    public ReadOnlySpan<int> ShadowIndices => CollectionsMarshal.AsSpan(Merged(_shading));

    public MeshMerger() => _mergeShare = share => MergeRange(_shares[share], _shares[share + 1]);

    /// <param name="leeway">How far the eye may move before a triangle that was dropped could show.</param>
    public void Begin(Vector3 eye, float leeway = 0)
    {
        (_eye, _leeway) = (eye, leeway);
        _vertices.Clear();
        _seen.Clear();
        _shading.Clear();
        _placed.Clear();
    }

    /// <param name="opacity">
    /// Goes with each vertex in place of its colour's alpha, for a shader that draws that share of the pixels. At 0 only the shadow
    /// is kept.
    /// </param>
    public void Add(MeshNode node, float opacity = 1, bool? castsShadow = null) =>
        Add(node.Mesh, node.LocalToWorld, node.Tint, castsShadow ?? node.CastsShadow, opacity);

    /// <summary>Takes the mesh for <see cref="Finish"/>, which merges it.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint, bool castsShadow, float opacity = 1) =>
        _placed.Add(new Placed(mesh, placement, tint, castsShadow, opacity));

    /// <summary>
    /// Merges what has been added, in the order in which it was added. Each mesh has its own stretch of vertices and of each list
    /// of indices, so that a few threads can share a large batch; the stretches are then closed up.
    /// </summary>
    public void Finish()
    {
        var placed = CollectionsMarshal.AsSpan(_placed);
        var (vertexCount, indexCount) = (_vertices.Count, _seen.Count);
        var (verticesBefore, seenBefore, shadingBefore) = (vertexCount, indexCount, _shading.Count);
        for (var i = 0; i < placed.Length; i++)
        {
            // A mesh scaled to nothing, as it starts to grow, has nothing to show.
            ref var each = ref placed[i];
            (each.FirstVertex, each.FirstIndex) = (vertexCount, indexCount);
            if (each.Volume != 0)
            {
                vertexCount += each.Mesh.Vertices.Length;
                indexCount += each.Mesh.Indices.Length;
            }
        }

        _shadingOffset = shadingBefore - seenBefore;
        CollectionsMarshal.SetCount(_vertices, vertexCount);
        CollectionsMarshal.SetCount(_seen, indexCount);
        CollectionsMarshal.SetCount(_shading, indexCount + _shadingOffset);
        var threads = Math.Clamp((vertexCount - verticesBefore) / VerticesToShare, 1, MostThreads);
        if (threads == 1)
        {
            MergeRange(0, placed.Length);
        }
        else
        {
            // Each thread takes as many vertices as the next.
            for (var (share, i) = (1, 0); share <= threads; share++)
            {
                var end = verticesBefore + (long)(vertexCount - verticesBefore) * share / threads;
                while (i < placed.Length && placed[i].FirstVertex < end)
                {
                    i++;
                }

                _shares[share] = share == threads ? placed.Length : i;
            }

            Parallel.For(0, threads, Sharing, _mergeShare);
        }

        CloseUp(seenBefore, shadingBefore);
        _placed.Clear();
    }

    private T Merged<T>(T list)
    {
        if (_placed.Count > 0)
        {
            throw new InvalidOperationException("Meshes have been added since the last merge.");
        }

        return list;
    }

    private void MergeRange(int from, int to)
    {
        var placed = CollectionsMarshal.AsSpan(_placed);
        for (var i = from; i < to; i++)
        {
            Merge(ref placed[i]);
        }
    }

    /// <summary>Moves each mesh's indices up against the last one's, and drops the room that was left over.</summary>
    private void CloseUp(int seenEnd, int shadingEnd)
    {
        var seen = CollectionsMarshal.AsSpan(_seen);
        var shading = CollectionsMarshal.AsSpan(_shading);
        foreach (ref readonly var each in CollectionsMarshal.AsSpan(_placed))
        {
            seen.Slice(each.FirstIndex, each.SeenCount).CopyTo(seen[seenEnd..]);
            shading.Slice(each.FirstIndex + _shadingOffset, each.ShadingCount).CopyTo(shading[shadingEnd..]);
            (seenEnd, shadingEnd) = (seenEnd + each.SeenCount, shadingEnd + each.ShadingCount);
        }

        CollectionsMarshal.SetCount(_seen, seenEnd);
        CollectionsMarshal.SetCount(_shading, shadingEnd);
    }

    // A level's first frame merges all its scenery, before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(ref Placed each)
    {
        var volume = each.Volume;
        if (volume == 0)
        {
            return;
        }

        ref readonly var placement = ref each.Placement;
        var (x, y, z) = (placement[0].AsVector3(), placement[1].AsVector3(), placement[2].AsVector3());

        // These axes keep normals upright on a stretched mesh. The shader restores their length.
        (x, y, z) = (Vector3.Cross(y, z) / volume, Vector3.Cross(z, x) / volume, Vector3.Cross(x, y) / volume);
        var source = each.Mesh.Vertices;
        var target = CollectionsMarshal.AsSpan(_vertices).Slice(each.FirstVertex, source.Length);
        var (tint, opacity) = (each.Tint, each.Opacity);
        var isTinted = tint != Color.White;
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, paint) = source[i];
            target[i] = new Vertex(
                Vector3.Transform(position, placement),
                x * normal.X + y * normal.Y + z * normal.Z,
                isTinted ? paint with { Color = paint.Color * tint } : paint);
        }

        if (opacity < 1)
        {
            foreach (ref var vertex in target)
            {
                vertex = vertex with { Paint = vertex.Paint with { Color = vertex.Paint.Color with { A = opacity } } };
            }
        }

        AddTriangles(ref each, isMirrored: volume < 0);
    }

    /// <summary>
    /// Without leeway, the triangles are picked by the eye and the sun as the mesh sees them, from faces that each mesh works
    /// out once: whatever the placement does to a triangle's outward direction, it does as much to the direction of the eye.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles(ref Placed each, bool isMirrored)
    {
        var (mesh, first, castsShadow, isShown) = (each.Mesh, each.FirstVertex, each.CastsShadow, each.Opacity > 0);
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var indices = mesh.Indices;
        var toMesh = Matrix4x4.Identity;
        var isByFaces = _leeway == 0 && Matrix4x4.Invert(each.Placement, out toMesh);
        var faces = isByFaces ? mesh.Faces : [];
        var (eye, sunlight) = isByFaces
            ? (Vector3.Transform(_eye, toMesh), Vector3.TransformNormal(Sun.Direction, toMesh))
            : (_eye, Sun.Direction);
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        var seen = CollectionsMarshal.AsSpan(_seen).Slice(each.FirstIndex, indices.Length);
        var shading = castsShadow
            ? CollectionsMarshal.AsSpan(_shading).Slice(each.FirstIndex + _shadingOffset, indices.Length)
            : [];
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

            if (isSeen && isShown)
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

        (each.SeenCount, each.ShadingCount) = (seenCount, shadingCount);
    }

    /// <summary>A mesh in its place, and where its share of the merged lists begins and how much of it was used.</summary>
    private struct Placed(Mesh mesh, Matrix4x4 placement, Color tint, bool castsShadow, float opacity)
    {
        public readonly Mesh Mesh = mesh;
        public readonly Matrix4x4 Placement = placement;

        /// <summary>Negative where the placement mirrors the mesh.</summary>
        public readonly float Volume = Vector3.Dot(Vector3.Cross(placement[0].AsVector3(), placement[1].AsVector3()), placement[2].AsVector3());
        public readonly Color Tint = tint;
        public readonly bool CastsShadow = castsShadow;
        public readonly float Opacity = opacity;
        public int FirstVertex;
        public int FirstIndex;
        public int SeenCount;
        public int ShadingCount;
    }
}
