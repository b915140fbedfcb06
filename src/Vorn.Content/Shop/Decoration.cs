/*
 * Furnishes the shop's floors and the meadow beside them at fixed places, in the same coordinates
 * as FloorPlan, so a line moved there means checking the numbers here. What goes through AddSolid
 * gets a model, an obstacle measured from the mesh and, if tall enough, a CutAway of its own,
 * which then fades it every step without further calls. The orchard's trees get the same parts by
 * hand, and a group of stores shares one obstacle. No method checks whether it has run before on
 * the same node.
 */
using Vorn.Content.Models.Setting;
using Vorn.Content.Models.Stations;
using Vorn.Content.Shop.Stations;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using static Vorn.Content.Models.Setting.SceneryModels;

namespace Vorn.Content.Shop;

/// <summary>The furniture of each part of the shop. It keeps to the walls and to corners that nobody has to cross.</summary>
internal static class Decoration
{
    private static readonly ParticleEffect Spray = new(new MeshBuilder().Sphere(StationPaints.Water, 0.5f, sides: 5).Build())
    {
        Rate = 16,
        Size = 0.17f,
        Lifetime = 0.85f,
        Velocity = new(0, 2.2f, 0),
        Scatter = new(0.8f, 0.2f, 0.8f),
        Gravity = 8,
    };

    public static void DecorateStart(this Node floor, ShopStyle style)
    {
        floor.AddFlooring(FloorModels.Rose(1.5f, style.Tile, style.Inlay), new(FloorPlan.DoorX, 0, -8));
        floor.AddQueueCarpet(new(-12.9f, 0, -9.75f), style);
        floor.AddFixture(FixtureModels.Bunting(5), new(FloorPlan.West + 0.05f, 0, -1.7f));
        floor.AddStores(new(-21.1f, 0, 1.9f));
        floor.AddSolid(Lantern, new(-21.6f, 0, -4.4f));
        floor.AddSolid(FixtureModels.PottedTree, new(-17.9f, 0, -11.2f));
        floor.AddSolid(Lantern, new(-4.7f, 0, 11.2f));
        // Placed without the obstacle and the fading that AddSolid would add, as are the barrel
        // and the bunting.
        floor.AddFixture(Sack, new(-12.75f, 0, 10.6f));
        floor.AddFixture(Barrel, new(-9.05f, 0, 10.7f), scale: 0.85f);
    }

    public static void DecorateExpansion1(this Node floor, ShopStyle style)
    {
        var fountain = new Vector3(4.9f, 0, -9.5f);
        floor.AddFlooring(FloorModels.Rose(1.5f, style.Tile, style.Inlay), new(FloorPlan.ExitX - 0.6f, 0, -7.9f));
        floor.AddSolid(FixtureModels.Fountain, fountain);
        // The spray shares the basin's x and z and starts 1.6 up, so moving the fountain moves
        // both.
        floor.AddEmitter(Spray, fountain with { Y = 1.6f }, playsWhenShown: true);
        floor.AddSolid(FixtureModels.SuitOfArmour, new(7.7f, 0, -9));
        floor.AddFlooring(CarpetModels.Runner(new(13.6f, 1.9f), style.Carpet.Mix(style.Tile, 0.28f)), new(1.4f, 0, -6.1f));
        floor.AddBin(at: new(1.4f, 0, -10.3f));
        floor.AddFixture(Barrel, new(4.25f, 0, 10.7f), scale: 0.85f);
        floor.AddFixture(Sack, new(7.95f, 0, 10.6f));
    }

    public static void DecorateExpansion2(this Node floor, ShopStyle style)
    {
        floor.AddQueueCarpet(new(19.5f, 0, -9.75f), style);
        floor.AddSolid(FixtureModels.CoalHeap, new(13.6f, 0, 10.9f));
        floor.AddSolid(LogPile, new(16.1f, 0, 11));
        floor.AddSolid(WeaponRack, new(18.7f, 0, 11.2f));
        floor.AddSolid(RedBanner, new(20.6f, 0, 11.3f));
        floor.AddStores(new(22.6f, 0, 10.4f));
        floor.AddSolid(WeaponRack, new(22.4f, 0, 5.2f));
        floor.AddSolid(BlueBanner, new(12.3f, 0, 11.3f));
        floor.AddSolid(FixtureModels.Bench, new(22.5f, 0, -1.2f));
        floor.AddSolid(FixtureModels.Planter, new(22.5f, 0, 0.2f));
        floor.AddSolid(FixtureModels.Planter, new(13.4f, 0, -1.2f));
        floor.AddSolid(FixtureModels.SuitOfArmour, new(13.6f, 0, 5.2f));
        floor.AddSolid(FixtureModels.PottedTree, new(23.3f, 0, -3.4f));
        floor.AddSolid(Lantern, new(23.5f, 0, -5));
    }

    /// <summary>Trees on the part of the grounds that stays meadow.</summary>
    public static void DecorateOrchard(this Node meadow, Flora plants)
    {
        foreach (var (tree, x, z) in ((Mesh, float, float)[])
            [(plants.Oak, 27, 9.5f), (plants.Pine, 31, 10.3f), (plants.BlossomTree, 30.2f, 5), (plants.Oak, 31.3f, 0.2f)])
        {
            // Each tree has its own CutAway, so one fades while the others stay whole. The
            // obstacle is a fixed 0.8 square, whatever the tree's mesh measures.
            meadow.Attach(new CutAway(meadow.AddFixture(tree, new(x, 0, z))));
            meadow.AddObstacle(new(0.8f), new(x, 0, z));
        }

        meadow.AddSolid(plants.BerryBush, new(26.4f, 0, 3));
        meadow.AddSolid(plants.Bush, new(31.8f, 0, -10.6f));
    }

    private static void AddQueueCarpet(this Node floor, Vector3 at, ShopStyle style) =>
        floor.AddFlooring(CarpetModels.Carpet(new(6.6f, 3.1f), style.Carpet, style.Trim), at);

    /// <summary>Crates, a barrel and a sack.</summary>
    private static void AddStores(this Node floor, Vector3 at)
    {
        floor.AddFixture(Crate, at + new Vector3(-0.25f, 0, 0.45f), yaw: 6);
        // Stands on the crate below, whose top is at Crate.Max.Y only because that one is not
        // scaled.
        floor.AddFixture(Crate, at + new Vector3(-0.25f, Crate.Max.Y, 0.45f), yaw: -18, scale: 0.7f);
        floor.AddFixture(Barrel, at + new Vector3(-0.3f, 0, -0.55f));
        floor.AddFixture(Sack, at + new Vector3(0.5f, 0, 0.1f));
        // One box for the whole group, reaching 0.8 along x and 0.95 along z to either side of its
        // middle; a piece moved further out would stick out of it.
        floor.AddObstacle(new(1.6f, 1.9f), at);
    }

    /// <summary>A model that is as solid as its foot is wide. One that is taller than a child is cut away when it hides one.</summary>
    private static void AddSolid(this Node floor, Mesh mesh, Vector3 at)
    {
        const float KneeHeight = 0.6f;
        const float ChildHeight = 1.2f;
        var reach = Vector3.Zero;
        foreach (var vertex in mesh.Vertices)
        {
            // Only vertices below the knee count, so a wide crown does not widen the obstacle. The
            // larger side wins: a foot from x = -0.2 to 0.5 gives a reach of 0.5 and a box 1.0
            // wide, centred on the model's place. With no vertex that low, the reach stays zero.
            reach = vertex.Position.Y < KneeHeight ? Vector3.Max(reach, Vector3.Abs(vertex.Position)) : reach;
        }

        var model = floor.AddFixture(mesh, at);
        if (mesh.Max.Y > ChildHeight)
        {
            // Attached to the floor, with the model handed over as the one thing to fade.
            floor.Attach(new CutAway(model));
        }

        floor.AddObstacle(new Vector2(reach.X, reach.Z) * 2, at);
    }
}
