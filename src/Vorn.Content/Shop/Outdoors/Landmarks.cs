using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Sculpting;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The hand-placed things around the shop: fences, lamps, the gatehouse, the pond and the woodcutter's corner.</summary>
internal static class Landmarks
{
    private const float FenceGap = 0.2f;
    private const float LampSpacing = 12;

    public static void Place(Site site)
    {
        foreach (var z in Site.Steps(FrontWall + SceneryModels.FenceLength / 2, CliffLine, SceneryModels.FenceLength))
        {
            site.Stand(SceneryModels.Fence, new(West - FenceGap, 0, z), yaw: -90);
            site.Stand(SceneryModels.Fence, new(East + FenceGap, 0, z), yaw: -90);
        }

        foreach (var x in Site.Steps(DoorX - 2.3f - LampSpacing, East, LampSpacing))
        {
            Prop(site, SceneryModels.Lantern, x, RoadFarSide - 1);
        }

        Prop(site, SceneryModels.Signpost, DoorX + 2.4f, RoadFarSide - 1.1f, yaw: 10);
        Prop(site, SceneryModels.LogPile, West - 2, -6, yaw: 20);
        Prop(site, SceneryModels.Barrel, West - 1.2f, -10.6f);
        Prop(site, SceneryModels.Crate, West - 2.1f, -11.2f, yaw: 25);
        Prop(site, SceneryModels.Sack, West - 1.3f, -11.7f);
        Prop(site, SceneryModels.LogPile, East + 2, 4, yaw: -25);

        site.Stand(Gatehouse(), FootpathEnd + new Vector3(0, 0, -1.2f));
        site.Reserve(FootpathEnd + new Vector3(0, 0, -1.2f), 3.4f);
        site.Reserve(new(DoorX, 0, RoadFarSide - 2), Road.FootpathWidth * 0.7f);

        var pond = new Vector3(West - 5.6f, 0, 5.5f);
        site.Lay(Pond(site), pond);
        site.Reserve(pond, 4.2f);
    }

    private static void Prop(Site site, Mesh mesh, float x, float z, float yaw = 0)
    {
        site.Stand(mesh, new(x, Meadow.Level, z), yaw);
        site.Reserve(new(x, 0, z), 0.7f);
    }

    /// <summary>Its roof hides the spot where customers appear and vanish.</summary>
    private static Mesh Gatehouse() => new MeshBuilder()
        .Pair(side => side
            .Box(Hues.Cream, new(0.6f, 2.5f, 5), new(1.9f, 1.25f, 0))
            .Box(Palette.Stone, new(0.75f, 0.6f, 5.15f), new(1.9f, 0.3f, 0), bevel: 0.08f)
            .Repeat(4, (roof, row) => roof.Box(
                Hues.Red.Mix(Palette.Copper, 0.3f + row % 2 * 0.25f), new(0.95f, 0.16f, 5.8f), new(0.36f + row * 0.68f, 3.72f - row * 0.42f, 0), Roll(-24), bevel: 0.06f)))
        .Extrude(Hues.Cream, [new(-2.2f, 2.4f), new(2.2f, 2.4f), new(0, 3.7f)], 5)
        .Box(Hues.Bark, new(4.6f, 0.25f, 5.1f), new(0, 2.35f, 0))
        .Box(Hues.Bark, new(0.3f, 0.26f, 6), new(0, 3.94f, 0), bevel: 0.08f)
        .Build();

    private static Mesh Pond(Site site)
    {
        Vector2[] shore = [.. Outlines.Circle(1, 28).Select(point => point * (3 + 0.35f * MathF.Sin(MathF.Atan2(point.Y, point.X) * 3)) * new Vector2(1.05f, 1.15f))];
        var lily = new MeshBuilder().Patch(site.Land.Leaves, [Vector2.Zero, .. Emblems.Arc(0.38f, 20, 340, 9)]).Build();
        return new MeshBuilder()
            .Patch(Palette.Floor, shore.Scaled(1.14f))
            .Patch(Hues.Sky.Lighter(0.4f), shore, new(0, 0.01f, 0))
            .Patch(Hues.Sky, shore.Scaled(0.92f), new(0, 0.02f, 0))
            .Patch(Hues.Sky.Mix(Hues.Blue, 0.3f), shore.Scaled(0.6f), new(0, 0.03f, 0))
            .Repeat(3, (mesh, i) => mesh.Put(lily, 1 - i * 0.15f, new(-1.4f + i * 0.5f, 0.04f, 0.8f - i * i * 0.55f), Yaw(i * 130)))
            .Repeat(4, (mesh, i) => mesh.Put(site.Flora.Rock, 0.9f - i % 2 * 0.3f, new(shore[i * 5 + 3].X * 1.1f, 0, shore[i * 5 + 3].Y * 1.1f), Yaw(i * 80)))
            .Add(Duck(), new(1, 0.05f, -0.3f), Yaw(140))
            .Put(Duck(), 0.55f, new(0.75f, 0.05f, 0.55f), Yaw(160))
            .Build();
    }

    private static Mesh Duck() => new MeshBuilder()
        .Ellipsoid(Hues.Yellow, new(0.26f, 0.2f, 0.36f), new(0, 0.1f, 0), Pitch(12), sides: 8)
        .Sphere(Hues.Yellow, 0.18f, new(0, 0.38f, 0.2f), sides: 8)
        .Box(Palette.Fire, new(0.14f, 0.05f, 0.16f), new(0, 0.35f, 0.4f), bevel: 0)
        .Pair(eye => eye.Sphere(Hues.Ink, 0.03f, new(0.11f, 0.44f, 0.32f), sides: 4))
        .Build();
}
