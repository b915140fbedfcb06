using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The cart track, the pavement in front of the shop and the footpath that customers come by.</summary>
internal static class Road
{
    public const float FootpathWidth = 3;

    private const float Stretch = 6;
    private const float Slab = 1.25f;
    private const float KerbWidth = 0.45f;
    private const float Bed = -0.05f;

    private static readonly Color Paving = Color.Hex(0xDDD6CC);

    public static void Lay(Site site)
    {
        float[] xs = [-Site.Horizon, .. Site.Steps(Site.DressedWest, Site.DressedEast, Stretch), Site.Horizon];
        foreach (var (west, east) in xs.Zip(xs.Skip(1)))
        {
            site.Lay(Track(site.Land.Road, west, east));
        }

        var pebble = new MeshBuilder().Dome(site.Land.Road.Lighter(0.35f), 0.13f, 0.07f, sides: 5).Build();
        var verge = new MeshBuilder().Patch(site.Land.Road, Outlines.Circle(1, 12)).Build();
        foreach (var x in Site.Steps(Site.DressedWest, Site.DressedEast, 1.7f))
        {
            site.Lay(pebble, new(x, Bed, site.Between(RoadFarSide + 0.6f, Kerb - 0.6f)), scale: site.Between(0.7f, 1.5f));
            site.Lay(verge, new(x, Meadow.Level + 0.01f, RoadFarSide + 0.6f), scale: site.Between(0.8f, 1.15f));
        }

        Pave(site, West - 0.5f, East + 0.5f, Kerb + KerbWidth, FrontWall);
        Pave(site, DoorX - FootpathWidth / 2, DoorX + FootpathWidth / 2, FootpathEnd.Z - 3, RoadFarSide);
        var kerbstone = new MeshBuilder().Box(Paving.Darker(0.1f), new(1.96f, 0.16f, KerbWidth), bevel: 0.05f).Build().Where(at => at.Y > -0.04f);
        foreach (var x in Site.Steps(West + 0.5f, East, 2))
        {
            site.Lay(kerbstone, new(x, -0.03f, Kerb + KerbWidth / 2));
        }

        site.Lay(new MeshBuilder().Patch(site.Land.Road, Site.Rectangle(West - 0.5f, East + 0.5f, Kerb - 0.55f, Kerb + KerbWidth), new(0, -0.02f, 0)).Build());
    }

    /// <summary>Bare earth with two darker ruts, a wagon's width apart.</summary>
    private static Mesh Track(Color earth, float west, float east)
    {
        var middle = WagonBay.Z;
        float[] zs = [RoadFarSide, middle - 1.25f, middle - 0.85f, middle - 0.45f, middle + 0.45f, middle + 0.85f, Kerb];
        var mesh = new MeshBuilder();
        for (var i = 1; i < zs.Length; i++)
        {
            mesh.Quad(Corner(west, i - 1), Corner(east, i - 1), Corner(east, i), Corner(west, i));
        }

        return mesh.Build();

        int Corner(float x, int line) => mesh.Vertex(new Vector3(x, Bed, zs[line]), Vector3.UnitY, earth.Darker(line % 3 == 2 ? 0.09f : 0));
    }

    private static void Pave(Site site, float west, float east, float south, float north)
    {
        var (columns, rows) = ((int)MathF.Round((east - west) / Slab), (int)MathF.Round((north - south) / Slab));
        var size = new Vector2((east - west) / columns, (north - south) / rows);
        var outline = Outlines.RoundedRectangle(size - new Vector2(0.09f), 0.14f, cornerSegments: 1);
        foreach (var x in Enumerable.Range(0, columns).Select(column => west + column * size.X))
        {
            site.Lay(new MeshBuilder()
                .Patch(Paving.Darker(0.14f), Site.Rectangle(x, x + size.X, south, north), new(0, -0.01f, 0))
                .Repeat(rows, (mesh, row) => mesh.Patch(
                    Paving.Lighter(site.Between(0, 0.3f)), outline, new(x + size.X / 2, 0, south + (row + 0.5f) * size.Y)))
                .Build());
        }
    }
}
