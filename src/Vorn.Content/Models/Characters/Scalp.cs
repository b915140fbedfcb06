using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Characters;

/// <summary>Geometry that follows the ball of a head. Places on it are degrees: around from the nose, and up from the equator.</summary>
internal static class Scalp
{
    private const int Rings = 4;
    private const float Crown = 90;

    public static Vector3 At(float around, float up, float lift = 0) => Direction(around, up) * (Figure.HeadRadius + lift);

    /// <summary>Paints a small outline on the head. A higher layer covers a lower one.</summary>
    public static MeshBuilder Mark(this MeshBuilder mesh, Paint paint, IEnumerable<Vector2> outline, float around, float up, int layer = 1)
    {
        var flat = new MeshBuilder().Patch(paint, [.. outline]).Build();
        var corners = flat.Vertices.ToArray()
            .Select(corner => Direction(around + corner.Position.X, up + corner.Position.Z))
            .Select(normal => new Vertex(normal * (Figure.HeadRadius + 0.005f * layer), normal, paint));
        return mesh.Add(new Mesh([.. corners], flat.Indices.ToArray()));
    }

    /// <summary>Covers the head from an edge to the crown, as hair or a snug cap does.</summary>
    /// <param name="edge">How far up the edge lies, at even steps from the nose round to the nape. Both sides are alike.</param>
    public static MeshBuilder Cover(this MeshBuilder mesh, Paint paint, float[] edge, float thickness)
    {
        var sides = (edge.Length - 1) * 2;
        var rings = Enumerable.Range(thickness > 0 ? -1 : 0, Rings + (thickness > 0 ? 2 : 1)).Select(Ring).ToArray();
        foreach (var (outer, inner) in rings.Zip(rings.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                mesh.Quad(outer[side], outer[(side + 1) % sides], inner[(side + 1) % sides], inner[side]);
            }
        }

        return mesh;

        // Ring -1 is the lip that closes the gap between the edge and the skin.
        int[] Ring(int ring) =>
        [
            .. Enumerable.Range(0, sides).Select(side =>
            {
                var around = 360f * side / sides;
                var up = float.Lerp(edge[Math.Min(side, sides - side)], Crown, Math.Max(0, ring) / (float)Rings);
                return ring < 0
                    ? mesh.Vertex(At(around, up - Crown / 30, -0.025f), Direction(around, up - Crown * 0.7f), paint)
                    : mesh.Vertex(At(around, up, thickness), Direction(around, up), paint);
            }),
        ];
    }

    private static Vector3 Direction(float around, float up)
    {
        var (x, z) = MathF.SinCos(float.DegreesToRadians(around));
        var (y, width) = MathF.SinCos(float.DegreesToRadians(up));
        return new Vector3(x * width, y, z * width);
    }
}
