/*
 * Adds the fixed scenery to a Terrain: fences, lamps, loose props, a gatehouse per door and a
 * pond. Place is the only way in; it has the meshes built and queues them as pieces through Stand
 * or Lay. It also reserves circles on the Terrain, which Woods.Plant reads through IsFree, so
 * Place has to run before the planting, or trees may grow through the props.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Setting;
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Sculpting;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The hand-placed things around the shop: fences, lamps, the gatehouses, the pond and the woodcutter's corner.</summary>
internal static class Landmarks
{
    private const float FenceGap = 0.2f;
    private const float LampSpacing = 12;
    private const int RoofRows = 4;
    private const int RoofColumns = 5;

    public static void Place(Terrain terrain)
    {
        // Steps leaves out its end value. Starting half a length in lets the first piece begin at
        // the front wall instead of straddling it.
        foreach (var z in Terrain.Steps(FrontWall + SceneryModels.FenceLength / 2, CliffLine, SceneryModels.FenceLength))
        {
            terrain.Stand(SceneryModels.Fence, new(West - FenceGap, 0, z), yaw: -90);
            terrain.Stand(SceneryModels.Fence, new(East + FenceGap, 0, z), yaw: -90);
        }

        // Starting a whole spacing further west puts the second lamp 2.3 west of DoorX, with one
        // more before it.
        foreach (var x in Terrain.Steps(DoorX - 2.3f - LampSpacing, East, LampSpacing))
        {
            Prop(terrain, SceneryModels.Lantern, x, RoadFarSide - 1);
        }

        Prop(terrain, SceneryModels.Signpost, DoorX + 2.4f, RoadFarSide - 1.1f, yaw: 10);
        Prop(terrain, SceneryModels.LogPile, West - 2, -6, yaw: 20);
        Prop(terrain, SceneryModels.Barrel, West - 1.2f, -10.6f);
        Prop(terrain, SceneryModels.Crate, West - 2.1f, -11.2f, yaw: 25);
        Prop(terrain, SceneryModels.Sack, West - 1.3f, -11.7f);
        Prop(terrain, SceneryModels.LogPile, East + 2, 4, yaw: -25);

        var gatehouse = Gatehouse();
        foreach (var x in Doors)
        {
            var at = new Vector3(x, 0, FootpathEnd - 1.2f);
            terrain.Stand(gatehouse, at);
            terrain.Reserve(at, 3.4f);
            // Keeps the footpath open where it meets the road. The radius is 3 * 0.7 = 2.1 and a
            // tree asks for another 1.2, so none stands within 3.3 of this point.
            terrain.Reserve(new(x, 0, RoadFarSide - 2), Road.FootpathWidth * 0.7f);
        }

        var pond = new Vector3(West - 5.6f, 0, 5.5f);
        terrain.Lay(Pond(terrain), pond);
        // The shore reaches at most 3.3 + 0.35 = 3.65 from the middle and its rim 1.14 times as
        // far, 4.16, so this circle covers the pond.
        terrain.Reserve(pond, 4.2f);
    }

    private static void Prop(Terrain terrain, Mesh mesh, float x, float z, float yaw = 0)
    {
        terrain.Stand(mesh, new(x, Meadow.Level, z), yaw);
        // IsFree adds the radius of whatever asks, so a tree keeps 1.9 away from a prop and
        // undergrowth 1.1.
        terrain.Reserve(new(x, 0, z), 0.7f);
    }

    /// <summary>Its roof hides the spot where customers appear and vanish.</summary>
    private static Mesh Gatehouse() => new MeshBuilder()
        .Pair(side => side
            .Box(Hues.Cream, new(0.6f, 2.5f, 5), new(1.9f, 1.25f, 0))
            .Box(Palette.Stone, new(0.75f, 0.6f, 5.15f), new(1.9f, 0.3f, 0), bevel: 0.08f)
            .Repeat(RoofRows * RoofColumns, (roof, tile) => roof.RoofTile(tile / RoofColumns, tile % RoofColumns)))
        .Box(Palette.Stone.Lighter(0.3f), new(0.7f, 1.4f, 0.7f), new(1.3f, 3.7f, -0.8f), bevel: 0.08f)
        .Box(Hues.Ink, new(0.42f, 0.04f, 0.42f), new(1.3f, 4.4f, -0.8f), bevel: 0)
        .Extrude(Hues.Cream, [new(-2.2f, 2.4f), new(2.2f, 2.4f), new(0, 3.7f)], 5)
        .Box(Hues.Bark, new(4.6f, 0.25f, 5.1f), new(0, 2.35f, 0))
        .Box(Hues.Bark, new(0.3f, 0.26f, 6), new(0, 3.94f, 0), bevel: 0.08f)
        .Build();

    /// <summary>
    /// Rows step 0.68 outwards and 0.42 down, a slope of about 32 degrees, but a tile tips only 24,
    /// so the rows lap over each other. The 2 is the middle of columns 0 to 4 and has to follow
    /// RoofColumns.
    /// </summary>
    private static MeshBuilder RoofTile(this MeshBuilder roof, int row, int column) => roof.Box(
        Hues.Red.Mix(Palette.Copper, 0.35f + (row * 2 + column) % 3 * 0.22f),
        new(0.95f, 0.16f, 1.12f),
        new(0.36f + row * 0.68f, 3.72f - row * 0.42f, (column - 2) * 1.16f),
        Roll(-24),
        bevel: 0);

    private static Mesh Pond(Terrain terrain)
    {
        // Thirty points, 12 degrees apart, whose radius swings by up to 0.35 three times around.
        // 360 itself is left out, so the first point is not doubled. The rocks below use points 3,
        // 8, 13 and 18.
        Vector2[] shore = [.. Terrain.Steps(0, 360, 12).Select(angle => Emblems.Polar(3.3f + Emblems.Polar(0.35f, angle * 3).Y, angle))];
        var lily = new MeshBuilder().Patch(terrain.Land.Leaves, [Vector2.Zero, .. Emblems.Arc(0.38f, 20, 340, 9)]).Build();
        // The patches rise by 0.01 from one to the next, so that they do not flicker through each
        // other; lilies and ducks lie above the last.
        return new MeshBuilder()
            .Patch(Palette.Floor, shore.Scaled(1.14f))
            .Patch(Hues.Sky.Lighter(0.4f), shore, new(0, 0.01f, 0))
            .Patch(Hues.Sky, shore.Scaled(0.92f), new(0, 0.02f, 0))
            .Patch(Hues.Sky.Mix(Hues.Blue, 0.3f), shore.Scaled(0.6f), new(0, 0.03f, 0))
            .Repeat(3, (mesh, i) => mesh.Put(lily, 1 - i * 0.15f, new(-1.4f + i * 0.5f, 0.04f, 0.8f - i * i * 0.55f), Yaw(i * 130)))
            .Repeat(4, (mesh, i) => mesh.Put(
                terrain.Flora.Rock, 0.9f - i % 2 * 0.3f, new(shore[i * 5 + 3].X * 1.1f, 0, shore[i * 5 + 3].Y * 1.1f), Yaw(i * 80)))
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
