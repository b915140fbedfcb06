namespace Vorn.Engine.Meshes;

/// <summary>Coloured triangles that never change. For corners a, b, c the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private Vector4[]? _faces;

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

    /// <summary>
    /// For each triangle, the cross product of b - a and c - a, and as W its dot product with a: a point p lies on the outer
    /// side of the triangle when the dot product of p with the first three is more than W. Worked out when first asked for.
    /// </summary>
    public ReadOnlySpan<Vector4> Faces => _faces ??= FacesOf(_vertices, _indices);

    /// <summary>With <see cref="Max"/>, the box around the mesh. An empty mesh is a point at its origin.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    private static Vector4[] FacesOf(Vertex[] vertices, int[] indices)
    {
        var faces = new Vector4[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var a = vertices[indices[3 * i]].Position;
            var outward = Vector3.Cross(vertices[indices[3 * i + 1]].Position - a, vertices[indices[3 * i + 2]].Position - a);
            faces[i] = new Vector4(outward, Vector3.Dot(outward, a));
        }

        return faces;
    }
}
