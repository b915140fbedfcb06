/*
 * Builds the parts of a mine as separate meshes that share one origin convention, so that they can
 * be combined without offsets between rock and timbers. The mouth, cart and chute are fixed and
 * built once at class initialisation; the outcrop and the rails depend on arguments and are built
 * at each call. Depth along z decides what is seen: smaller z is nearer the front and covers what
 * lies behind.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Stations;

/// <summary>A mine's origin is on the floor in the middle of its opening, which faces -z.</summary>
internal static class MineModels
{
    /// <summary>
    /// Measured between the middles of the rails. The cart does not read it: its wheels are set at
    /// x = 0.38 either side, so a new gauge means moving them too.
    /// </summary>
    private const float RailGauge = 0.64f;
    private const float SleeperPitch = 0.5f;

    /// <summary>The timbers of a working mine. Its darkness stands in front of the outcrop's boards and hides them.</summary>
    public static Mesh Mouth { get; } = BuildMouth();

    public static Mesh Cart { get; } = BuildCart();

    /// <summary>The rock that is there before the mine is: veined with ore and boarded up.</summary>
    public static Mesh Outcrop(Color rock, Color ore)
    {
        var mesh = new MeshBuilder()
            .Ellipsoid(rock, new(0.72f, 1.9f, 0.95f), new(-1.3f, 0.6f, 0.65f), new(0, 20, -6), sides: 6)
            .Ellipsoid(rock.Darker(0.06f), new(0.72f, 1.8f, 0.95f), new(1.3f, 0.6f, 0.65f), new(0, -10, 7), sides: 6)
            .Ellipsoid(rock.Lighter(0.08f), new(1.65f, 0.85f, 1.05f), new(0, 2.35f, 0.95f), new(0, 8, 3), sides: 7)
            .Ellipsoid(rock.Lighter(0.04f), new(0.42f, 0.36f, 0.4f), new(-1.42f, 0.12f, -0.2f), new(0, 30, 0), sides: 5)
            .Box(Soot, new(1.9f, 2.1f, 0.1f), new(0, 1.05f, 0.3f), bevel: 0)
            .Box(Plank, new(1.8f, 0.26f, 0.06f), new(0, 0.5f, 0.2f), new(0, 0, 9), bevel: 0)
            .Box(Timber, new(1.8f, 0.26f, 0.06f), new(0, 0.95f, 0.19f), new(0, 0, -10), bevel: 0)
            .Box(Plank, new(1.8f, 0.26f, 0.06f), new(0, 1.42f, 0.2f), new(0, 0, 5), bevel: 0);
        var vein = new Paint(ore, Shine: 0.6f, Glow: 0.25f);
        Vector3[] veins = [new(-1.38f, 1.5f, -0.02f), new(1.45f, 0.8f, -0.1f), new(0.75f, 2.85f, 0.4f), new(-0.65f, 2.95f, 0.55f)];
        foreach (var at in veins)
        {
            // The roll depends on x so that crystals lean outwards on both sides: at x = -1.38 it
            // is 27.6 degrees, at 1.45 it is -29.
            mesh.Ellipsoid(vein, new(0.22f, 0.33f, 0.22f), at, new(-35, 20, -at.X * 20), sides: 4)
                .Ellipsoid(vein, new(0.15f, 0.22f, 0.15f), at + new Vector3(0.2f, -0.16f, -0.06f), new(-50, 0, -45), sides: 4);
        }

        return mesh.BuildFaceted();
    }

    /// <summary>Runs from the origin towards -z and ends in a buffer.</summary>
    public static Mesh Rails(float length)
    {
        // The bed is 0.3 longer than the track and shares its middle, so it sticks out by 0.15 at
        // both ends and also carries the buffer's posts.
        var mesh = new MeshBuilder()
            .Patch(Color.Hex(0x8D8077), Outlines.RoundedRectangle(new(1.4f, length + 0.3f), 0.3f, 2), new(0, 0.02f, -length / 2))
            .Box(Velvet, new(1, 0.22f, 0.18f), new(0, 0.36f, -length));
        // Starting at half a pitch centres the sleepers: a length of 2 gives 0.25, 0.75, 1.25 and
        // 1.75. A length of 0.25 or less gives none. Both the start and the step are exact as
        // floats, so the sum does not drift; with a pitch such as 0.3, rounding could add or drop
        // the last sleeper.
        for (var z = SleeperPitch / 2; z < length; z += SleeperPitch)
        {
            mesh.Box(DarkTimber, new(1.05f, 0.06f, 0.2f), new(0, 0.04f, -z), bevel: 0);
        }

        foreach (var x in (float[])[-RailGauge / 2, RailGauge / 2])
        {
            mesh.Box(BrightSteel, new(0.08f, 0.07f, length), new(x, 0.1f, -length / 2), bevel: 0)
                .Box(DarkTimber, new(0.14f, 0.4f, 0.14f), new(x, 0.2f, -length - 0.03f), bevel: 0);
        }

        return mesh.Build();
    }

    /// <summary>The slide on which a mine without a furnace sends its bars out.</summary>
    public static Mesh Chute { get; } = new MeshBuilder()
        .Box(Plank, new(0.8f, 0.06f, 0.95f), new(0, 0.36f, -0.33f), new(-20, 0, 0), bevel: 0)
        .Box(Timber, new(0.1f, 0.2f, 1), new(-0.42f, 0.4f, -0.33f), new(-20, 0, 0))
        .Box(Timber, new(0.1f, 0.2f, 1), new(0.42f, 0.4f, -0.33f), new(-20, 0, 0))
        .Beam(Plank, new(1.2f, 0, -0.62f), new(1.02f, 1.05f, -0.3f), 0.08f, bevel: 0)
        .Extrude(
            BrightSteel,
            [new(-0.42f, -0.14f), new(0, -0.03f), new(0.42f, -0.14f), new(0.22f, 0.06f), new(0, 0.11f), new(-0.22f, 0.06f)],
            0.09f,
            new(1.02f, 1.02f, -0.34f),
            new(17, 0, 10))
        .Build();

    private static Mesh BuildMouth()
    {
        // The dark panel's face is at z = 0.08 and the outcrop's boards begin at 0.16. Pushed back
        // past them, the panel would let the boards show in a working mine.
        var mesh = new MeshBuilder()
            .Box(Soot, new(1.7f, 2, 0.04f), new(0, 1, 0.1f), bevel: 0)
            .Box(Timber, new(2.5f, 0.34f, 0.5f), new(0, 2.05f, -0.02f), bevel: 0.06f)
            .Box(Steel, new(0.04f, 0.2f, 0.04f), new(-0.88f, 1.8f, -0.36f), bevel: 0)
            .Cone(Steel, 0.17f, 0.12f, new(-0.88f, 1.68f, -0.36f), sides: 6)
            .Cylinder(Flame, 0.115f, 0.24f, new(-0.88f, 1.5f, -0.36f), bevel: 0, sides: 6);
        foreach (var side in (float[])[-1, 1])
        {
            // The side's sign mirrors both position and roll, so the two posts lean towards each
            // other at the top. The steel strap is 0.03 larger than the lintel in height and
            // depth, which lets it show all round.
            mesh.Box(Timber, new(0.3f, 1.95f, 0.36f), new(side * 0.9f, 0.97f, -0.04f), new(0, 0, side * 2), bevel: 0.05f)
                .Beam(DarkTimber, new(side * 0.85f, 1.4f, -0.04f), new(side * 0.4f, 1.95f, -0.04f), 0.17f, bevel: 0)
                .Box(Steel, new(0.14f, 0.37f, 0.53f), new(side * 0.88f, 2.05f, -0.02f), bevel: 0);
        }

        return mesh.Build();
    }

    private static Mesh BuildCart()
    {
        // The body is solid. The soot on top ends at 0.78 and the rim at 0.835, and this step
        // makes the cart look hollow.
        var mesh = new MeshBuilder()
            .Extrude(Steel, [new(-0.32f, 0), new(0.32f, 0), new(0.44f, 0.48f), new(-0.44f, 0.48f)], 1, new(0, 0.28f, 0), bevel: 0.04f)
            .Box(Soot, new(0.78f, 0.02f, 0.9f), new(0, 0.77f, 0), bevel: 0);
        foreach (var side in (float[])[-1, 1])
        {
            // The sign serves two axes: it places the long rims along x and the short ones along
            // z, so two passes close the rim. The wheels use it for x only, and are turned by 90
            // degrees because a cylinder stands upright by default.
            mesh.Box(BrightSteel, new(0.11f, 0.11f, 1.1f), new(side * 0.43f, 0.78f, 0))
                .Box(BrightSteel, new(0.95f, 0.11f, 0.11f), new(0, 0.78f, side * 0.5f))
                .Cylinder(Velvet, 0.17f, 0.1f, new(side * 0.38f, 0.29f, 0.28f), new(0, 0, 90), bevel: 0, sides: 8)
                .Cylinder(Velvet, 0.17f, 0.1f, new(side * 0.38f, 0.29f, -0.28f), new(0, 0, 90), bevel: 0, sides: 8);
        }

        return mesh.Build();
    }
}
