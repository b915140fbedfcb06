using Vorn.Engine.Meshes;

namespace Vorn.Content.Models;

/// <summary>Shorthands that many models share.</summary>
internal static class MeshParts
{
    /// <summary>Adds the piece and its mirror image across x = 0.</summary>
    public static MeshBuilder Pair(this MeshBuilder mesh, Mesh piece) => mesh.Add(piece).Add(piece, scale: new(-1, 1, 1));

    /// <summary>A flat emblem in x and y that faces -z.</summary>
    public static MeshBuilder Badge(this MeshBuilder mesh, Paint paint, IReadOnlyList<Vector2> outline, float z, float y = 0) =>
        mesh.Patch(paint, outline, new(0, y, z), new(-90, 0, 0));
}
