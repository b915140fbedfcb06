/*
 * Lays the cart track, its pebbles, the pavement, the footpaths and the kerbstones as flat pieces
 * on a Terrain. Lay is the way in; Track builds one stretch of earth and Pave one field of slabs.
 * Small differences in height decide what covers what: the grass is lowest, then the track, then
 * the paving.
 */
using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The cart track, the pavement in front of the shop and the footpaths that customers take.</summary>
internal static class Road
{
    public const float FootpathWidth = 3;

    private const float Stretch = 6;
    private const float Slab = 1.25f;
    private const float KerbWidth = 0.45f;
    private const float Bed = -0.02f;

    private static readonly Color Paving = Color.Hex(0xDDD6CC);

    public static void Lay(Terrain terrain)
    {
        float[] xs = [-Terrain.Horizon, .. Terrain.Steps(Terrain.DressedWest, Terrain.DressedEast, Stretch), Terrain.Horizon];
        foreach (var (west, east) in xs.Zip(xs.Skip(1)))
        {
            terrain.Lay(Track(terrain.Land.Road, west, east));
        }

        var pebble = new MeshBuilder().Dome(terrain.Land.Road.Lighter(0.35f), 0.13f, 0.07f, sides: 5).Build();
        foreach (var x in Terrain.Steps(Terrain.DressedWest, Terrain.DressedEast, 1.7f))
        {
            terrain.Lay(pebble, new(x, Bed, terrain.Between(RoadFarSide + 0.6f, Kerb - 0.6f)), scale: terrain.Between(0.7f, 1.5f));
        }

        Pave(terrain, West - 0.5f, East + 0.5f, Kerb + KerbWidth, FrontWall);
        foreach (var x in Doors)
        {
            // Reaches 0.3 onto the track, more than the 0.24 by which its edge wavers, so the
            // joint stays covered.
            Pave(terrain, x - FootpathWidth / 2, x + FootpathWidth / 2, FootpathEnd - 3, RoadFarSide + 0.3f);
        }

        // A stone of 1.96 every 2 leaves a joint of 0.04. The filter drops the underside, which
        // lies in the ground.
        var kerbstone = new MeshBuilder().Box(
            Paving.Darker(0.1f), new(1.96f, 0.16f, KerbWidth), bevel: 0.05f).Build().Where(at => at.Y > -0.04f);
        foreach (var x in Terrain.Steps(West + 0.5f, East, 2))
        {
            terrain.Lay(kerbstone, new(x, -0.03f, Kerb + KerbWidth / 2));
        }
    }

    /// <summary>Bare earth with wavering edges and two darker ruts, a wagon's width apart.</summary>
    private static Mesh Track(Color earth, float west, float east)
    {
        const int Segments = 6;
        var middle = WagonBay.Z;
        // From south to north. The last line lies 0.1 under the pavement and wavers by at most
        // 0.075, so its edge never shows.
        float[] zs = [RoadFarSide, middle - 1.25f, middle - 0.85f, middle - 0.45f, middle + 0.45f, middle + 0.85f, Kerb + KerbWidth + 0.1f];
        var mesh = new MeshBuilder();
        for (var segment = 0; segment < Segments; segment++)
        {
            for (var line = 1; line < zs.Length; line++)
            {
                mesh.Quad(Corner(segment, line - 1), Corner(segment + 1, line - 1), Corner(segment + 1, line), Corner(segment, line));
            }
        }

        return mesh.Build();

        int Corner(int segment, int line)
        {
            var x = float.Lerp(west, east, (float)segment / Segments);
            // Depends only on x and the line, so that two stretches meet exactly at their common
            // border. The two waves add up to at most 1.5, which gives 0.24 on the grass side and
            // 0.075 elsewhere.
            var waver = (MathF.Sin(x * 0.8f) + MathF.Sin(x * 1.9f) * 0.5f) * (line == 0 ? 0.16f : 0.05f);
            return mesh.Vertex(new Vector3(x, Bed, zs[line] + waver), Vector3.UnitY, earth.Darker(line % 3 == 2 ? 0.09f : 0));
        }
    }

    private static void Pave(Terrain terrain, float west, float east, float south, float north)
    {
        // Rounds to whole slabs and then stretches them to fill the field: a footpath 3 wide gets
        // 3 / 1.25 = 2.4, so 2 columns of 1.5.
        var (columns, rows) = ((int)MathF.Round((east - west) / Slab), (int)MathF.Round((north - south) / Slab));
        var size = new Vector2((east - west) / columns, (north - south) / rows);
        var outline = Outlines.RoundedRectangle(size - new Vector2(0.09f), 0.14f, cornerSegments: 1);
        foreach (var x in Enumerable.Range(0, columns).Select(column => west + column * size.X))
        {
            // The darker sheet shows through the 0.09 between slabs as joints. One mesh holds one
            // column.
            terrain.Lay(new MeshBuilder()
                .Patch(Paving.Darker(0.14f), Terrain.Rectangle(x, x + size.X, south, north), new(0, -0.01f, 0))
                .Repeat(rows, (mesh, row) => mesh.Patch(
                    Paving.Lighter(terrain.Between(0, 0.3f)), outline, new(x + size.X / 2, 0, south + (row + 0.5f) * size.Y)))
                .Build());
        }
    }
}
