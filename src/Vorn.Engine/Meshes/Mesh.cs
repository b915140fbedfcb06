namespace Vorn.Engine.Meshes;

/// <summary>A surface's colour, how metallic its highlight is and how much it gives its own light, both from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Shine = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint);

/// <summary>Coloured triangles that never change. For corners a, b, c the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Vector3 Min { get; } = vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));

    public Vector3 Max { get; } = vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));
}
