/*
 * Builds rugs, mats and runners out of flat coloured patches stacked in thin layers. The public
 * methods choose sizes and colours and chain the private extensions, which add to the one builder
 * they are given and return it. Whatever overlaps needs a different layer number, because the
 * number alone sets the height and so decides which patch is seen.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Setting;

/// <summary>Woven things that lie on the floor, long side along x.</summary>
internal static class CarpetModels
{
    private const float Layer = 0.004f;
    private const float Border = 0.42f;

    private static readonly Color Wool = Cloth.Mix(Palette.Floor, 0.4f);

    /// <summary>A border of lozenges around three medallions, with a fringe at either end.</summary>
    public static Mesh Carpet(Vector2 size, Color field, Color accent)
    {
        const int Medallions = 3;
        // Takes 1.08 off each dimension: the 0.12 edge and the 0.42 border, on both sides. A
        // carpet must be larger than that both ways.
        var inside = size - new Vector2(2 * Border + 0.24f);
        var mesh = new MeshBuilder()
            .Weave(field.Darker(0.2f), Rectangle(size), layer: 0)
            .Weave(Wool.Mix(field, 0.15f), Rectangle(size - new Vector2(0.24f)), layer: 1)
            .Weave(field, Rectangle(inside), layer: 2);
        // Half the distance between the centre lines of opposite borders, which lie 0.21 outside
        // the inner field.
        var band = (inside + new Vector2(Border)) / 2;
        foreach (var side in (float[])[-1, 1])
        {
            // The two passes draw four sides that run round the carpet in one direction, each
            // beginning at the corner where the one before ended. Turning one side round would
            // double a lozenge at one corner and leave another corner bare.
            mesh.Lozenges(new(-band.X * side, band.Y * side), new(band.X * side, band.Y * side), field, accent)
                .Lozenges(new(band.X * side, band.Y * side), new(band.X * side, -band.Y * side), field, accent)
                .Fringe(side * size.X / 2, size.Y);
        }

        for (var i = 0; i < Medallions; i++)
        {
            // Integer division makes the middle index 1, so the offsets are -1, 0 and 1 thirds of
            // the inner field. This only centres an odd number of medallions.
            var at = new Vector2((i - Medallions / 2) * inside.X / Medallions, 0);
            mesh.Weave(field.Lighter(0.25f), Outlines.Star(8, 0.86f, 0.66f), layer: 3, at)
                .Weave(field.Darker(0.18f), Outlines.Star(8, 0.7f, 0.54f), layer: 4, at)
                .Weave(field.Mix(Wool, 0.6f), Outlines.Star(4, 0.42f, 0.17f), layer: 5, at);
        }

        return mesh.Build();
    }

    /// <summary>The striped mat that a stall of that colour stands on.</summary>
    public static Mesh StallMat(Color color) => new MeshBuilder()
        .Weave(color.Mix(Wool, 0.4f), Outlines.RoundedRectangle(new(4.1f, 3.1f), 0.36f, cornerSegments: 3), layer: 0)
        .Repeat(6, (mat, i) => mat.Weave(color.Mix(Wool, 0.62f), Rectangle(new(0.34f, 2.6f)), layer: 1, new((i - 2.5f) * 0.64f, 0)))
        .Build();

    /// <summary>The strip that leads through a gate.</summary>
    public static Mesh Runner(Vector2 size, Color field) => new MeshBuilder()
        .Weave(field.Darker(0.12f), Rectangle(size), layer: 0)
        .Weave(Palette.Gold, Rectangle(size - new Vector2(0.24f)), layer: 1)
        .Weave(field, Rectangle(size - new Vector2(0.42f)), layer: 2)
        .Lozenges(new(-size.X / 2 + 0.6f, 0), new(size.X / 2 - 0.2f, 0), Wool, Palette.Gold)
        .Fringe(-size.X / 2, size.Y)
        .Fringe(size.X / 2, size.Y)
        .Build();

    private static Vector2[] Rectangle(Vector2 size) => Outlines.RoundedRectangle(size, 0.05f, cornerSegments: 1);

    /// <summary>
    /// Layer 0 lies at 0.012 and layer 5 at 0.032. The second coordinate of at becomes z.
    /// </summary>
    private static MeshBuilder Weave(this MeshBuilder mesh, Color color, Vector2[] outline, int layer, Vector2 at = default) =>
        mesh.Patch(color, outline, new(at.X, 0.012f + layer * Layer, at.Y));

    /// <summary>The last one is left for the next side to begin with.</summary>
    private static MeshBuilder Lozenges(this MeshBuilder mesh, Vector2 from, Vector2 to, Color even, Color odd)
    {
        // Doubling after rounding keeps the count even, so the colours still alternate where one
        // side hands over to the next. A side of 4 gives 2 * 4 = 8 lozenges, 0.5 apart.
        var count = 2 * (int)MathF.Round(Vector2.Distance(from, to) / 0.9f);
        return mesh.Repeat(count, (_, i) =>
            mesh.Weave(i % 2 == 0 ? even : odd, Outlines.Circle(0.16f, 4), layer: 3, Vector2.Lerp(from, to, (float)i / count)));
    }

    private static MeshBuilder Fringe(this MeshBuilder mesh, float x, float length)
    {
        var count = (int)(length / 0.26f);
        // The base is as wide as the spacing, so tassels touch: a length of 3 gives 11 of them,
        // each about 0.27 wide. The tip takes the sign of x and so points away from the carpet at
        // both ends.
        Vector2[] tassel = [new(0, length / count / 2), new(0, -length / count / 2), new(MathF.CopySign(0.26f, x), 0)];
        return mesh.Repeat(count, (_, i) => mesh.Weave(Cloth, tassel, layer: 0, new(x, ((i + 0.5f) / count - 0.5f) * length)));
    }
}
