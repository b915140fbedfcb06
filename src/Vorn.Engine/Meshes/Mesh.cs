namespace Vorn.Engine.Meshes;

/// <summary>Coloured triangles that never change. For corners a, b, c the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        var min = vertices is [var first, ..] ? first.Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        (Min, Max) = (min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>With <see cref="Max"/>, the box around the mesh. An empty mesh is a point at its origin.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
