/*
 * Computes boxes that enclose points, other boxes or a placed mesh.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point or box added replaces both.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Of(MeshNode node)
    {
        var (local, placement) = (new Bounds(node.Mesh.Min, node.Mesh.Max), node.LocalToWorld);
        var (center, half) = (Vector3.Transform(local.Center, placement), local.Extents);
        // Each row of the placement is where one local axis goes. Half sizes (2, 1, 1) turned 45
        // degrees about Y reach (2 + 1) * 0.707 = 2.12 along X.
        var reach = Vector4.Abs(placement[0]) * half.X + Vector4.Abs(placement[1]) * half.Y + Vector4.Abs(placement[2]) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
