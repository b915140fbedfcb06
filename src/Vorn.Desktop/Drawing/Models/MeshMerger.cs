using System.Runtime.InteropServices;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Joins placed meshes into one list of triangles in world space. It keeps its memory from one use to the next.</summary>
internal sealed class MeshMerger
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void Add(MeshNode node) => Add(node.Mesh, node.LocalToWorld, node.Tint);

    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        var (x, y, z) = (placement[0].AsVector3(), placement[1].AsVector3(), placement[2].AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        if (volume == 0)
        {
            return;
        }

        AddIndices(mesh.Indices, isMirrored: volume < 0);

        // These axes keep normals upright on a stretched mesh. The shader restores their length.
        (x, y, z) = (Vector3.Cross(y, z) / volume, Vector3.Cross(z, x) / volume, Vector3.Cross(x, y) / volume);
        var source = mesh.Vertices;
        var target = Grow(_vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, paint) = source[i];
            target[i] = new Vertex(
                Vector3.Transform(position, placement),
                x * normal.X + y * normal.Y + z * normal.Z,
                paint with { Color = paint.Color * tint });
        }
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AddIndices(ReadOnlySpan<int> source, bool isMirrored)
    {
        var first = _vertices.Count;
        var target = Grow(_indices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            target[i] = first + source[i];
        }

        if (isMirrored)
        {
            target.Reverse();
        }
    }
}
