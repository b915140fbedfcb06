/*
 * Builds the meshes for metalworking and names the points on them that other code can refer to.
 * Fixed models are made once, when the class is initialised, and shared; the furnace and the anvil
 * depend on arguments and are built anew at each call. The static initialisers run from top to
 * bottom, so a colour or point must be declared above the mesh that reads it. Some builders take
 * their positions from the named points, others repeat the numbers, so check both when moving a
 * part.
 */
using Vorn.Content.Models.Setting;
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Stations;

/// <summary>Where metal is melted and beaten: the furnace, the smithy and the pallets that goods wait on.</summary>
internal static class ForgeModels
{
    /// <summary>
    /// The top of the planks, on which goods rest. The base under them has a fixed height of 0.14
    /// and does not follow this value.
    /// </summary>
    public const float PalletHeight = 0.2f;

    /// <summary>
    /// Furnace takes the whole stack's x and z from here, but only the glowing disc takes its
    /// height; the stack and its collar have heights of their own and must be changed along with
    /// it.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0, 2.9f, 0.1f);
    public static readonly Vector3 Hopper = new(1.05f, 1.35f, 0);
    public static readonly Vector3 FireDoor = new(0, 0.6f, -1.05f);
    public static readonly Vector3 Hearth = new(1.4f, 0.8f, 0.7f);
    /// <summary>
    /// Follows from Hearth by hand: the same x, z = 0.7 + 0.42 as for the hood, and a height just
    /// above the flue's soot, which ends at 2.02.
    /// </summary>
    public static readonly Vector3 HearthChimney = new(1.4f, 2.05f, 1.12f);

    /// <summary>Dull, so that both copper and iron stand out on it.</summary>
    private static readonly Color Weathered = Color.Hex(0x96755C);

    /// <summary>
    /// BuildPallet reads Weathered, so this must stay below that field; above it, the planks would
    /// get the colour's default value.
    /// </summary>
    public static Mesh Pallet { get; } = BuildPallet();

    /// <summary>The stack that a hearth will be built from.</summary>
    public static Mesh Bricks { get; } = new MeshBuilder()
        .Repeat(4, (stack, layer) => stack.Around(
            layer < 3 ? 2 : 1,
            (mesh, i) => mesh.Box(Brick.Lighter((layer + i) % 3 * 0.08f), new(0.72f, 0.22f, 0.34f), new(0, 0.11f + layer * 0.23f, 0.19f)),
            startYaw: layer * 90))
        .Build();

    /// <summary>A tongue of fire that stands on its origin, so that it can flicker by scaling.</summary>
    public static Mesh Fire { get; } = new MeshBuilder()
        .Cone(Embers, 0.2f, 0.42f, new(-0.17f, 0.21f, 0), sides: 5)
        .Cone(Embers, 0.18f, 0.36f, new(0.19f, 0.18f, 0), sides: 5)
        .Cone(Flame, 0.2f, 0.55f, new(0, 0.27f, -0.05f), sides: 5)
        .Build();

    /// <summary>The red-hot piece on the anvil.</summary>
    public static Mesh Billet { get; } = new MeshBuilder()
        .Box(Embers, new(0.52f, 0.08f, 0.22f), new(0, 0.04f, 0), bevel: 0.03f)
        .Box(Flame, new(0.34f, 0.02f, 0.1f), new(0, 0.08f, 0), bevel: 0)
        .Build();

    /// <summary>The slab that a smithy stands on.</summary>
    public static Mesh Foundation { get; } = new MeshBuilder()
        .Patch(Palette.Stone, Outlines.RoundedRectangle(new(4.5f, 2.8f), 0.3f, 2), new(0, 0.015f, 0))
        .Add(FloorModels.Courses(new(-2.1f, -1.26f), new(2.1f, 1.26f), new(1.4f, 0.84f), Masonry), new(0, 0.03f, 0))
        .Build();

    /// <summary>The hearth and tool wall around a smith, who stands in the middle.</summary>
    public static Mesh Smithy { get; } = BuildSmithy();

    /// <summary>A domed kiln with a hopper on its east side and a fire door to the south.</summary>
    public static Mesh Furnace(Color dome)
    {
        // The fire door is painted on, not cut out: three arches shrink from radius 0.68 to 0.36
        // while their front faces step forward, so that each shows before the last. The hopper's
        // dark disc has to follow its tilt: half the cone's height, 0.275, leaned by 18 degrees
        // puts the rim's middle about (0.035, 0.01) from Hopper, and the disc at (0.04, 0.02) just
        // covers it.
        var mesh = new MeshBuilder()
            .Cylinder(Palette.Stone, 1.15f, 0.3f, new(0, 0.15f, 0), bevel: 0.07f, sides: 12)
            .Lathe(dome, [new(1, 0.3f), new(1.05f, 0.8f), new(0.97f, 1.3f), new(0.74f, 1.75f), new(0.42f, 2)], sides: 12)
            .Lathe(Steel, [new(1.02f, 1.16f), new(1.04f, 1.18f), new(1.01f, 1.33f), new(0.94f, 1.35f)], sides: 12)
            .Cone(Masonry, 0.46f, 0.9f, ChimneyTop with { Y = 2.3f }, topRadius: 0.36f, sides: 8)
            .Cylinder(Steel, 0.48f, 0.22f, ChimneyTop with { Y = 2.78f }, sides: 8)
            .Cylinder(Embers, 0.3f, 0.02f, ChimneyTop, bevel: 0, sides: 8)
            .Extrude(Masonry, Arch(0.68f, 0.55f), 0.5f, new(0, 0.1f, -0.88f), bevel: 0.05f)
            .Extrude(Soot, Arch(0.46f, 0.42f), 0.04f, new(0, 0.22f, -1.13f), bevel: 0)
            .Extrude(Embers, Arch(0.36f, 0.36f), 0.04f, new(0, 0.24f, -1.15f), bevel: 0)
            .Box(Steel, new(0.95f, 0.24f, 0.45f), new(0, 0.12f, -1.25f))
            .Box(Flame, new(0.6f, 0.02f, 0.28f), new(0, 0.245f, -1.27f), bevel: 0)
            .Cone(Steel, 0.2f, 0.55f, Hopper - new Vector3(0.05f, 0.25f, 0), new(0, 0, -18), topRadius: 0.46f, sides: 8)
            .Cylinder(Soot, 0.37f, 0.02f, Hopper + new Vector3(0.04f, 0.02f, 0), new(0, 0, -18), bevel: 0, sides: 8);
        // Single bricks that show through the plaster, as yaw and height. Yaw 180 is the front, so
        // these all lie on the front half; the low ones keep beside the door's arch and the two
        // high ones above it.
        foreach (var (yaw, y) in ((float, float)[])[(120, 0.55f), (135, 0.95f), (225, 0.6f), (238, 0.98f), (165, 1.52f), (210, 1.55f)])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            // Above 1.4 the dome curves in. Between its profile points (0.97, 1.3) and (0.74,
            // 1.75) it slopes by atan(0.23 / 0.45) = 27 degrees, hence the lean, and a brick there
            // needs the smaller radius to stay half sunk.
            var (radius, lean) = y > 1.4f ? (0.83f, -27f) : (0.99f, 0f);
            mesh.Box(dome.Lighter(0.25f), new(0.34f, 0.17f, 0.12f), new(sin * radius, y, cos * radius), new(lean, yaw, 0), bevel: 0);
        }

        return mesh.Build();
    }

    /// <summary>An anvil on a stump, with its face at that height.</summary>
    public static Mesh Anvil(float height)
    {
        // The face is at y = 0 and the foot at -0.4, so extruding the outline at the given height
        // puts the face there. The stump fills the rest: for a height of 0.75 it is 0.35 tall. The
        // height must therefore exceed 0.4.
        Vector2[] outline =
        [
            new(-0.3f, -0.4f), new(0.26f, -0.4f), new(0.26f, -0.33f), new(0.1f, -0.25f), new(0.14f, -0.17f), new(0.4f, -0.12f),
            new(0.62f, 0), new(-0.44f, 0), new(-0.44f, -0.14f), new(-0.18f, -0.18f), new(-0.14f, -0.25f), new(-0.3f, -0.33f),
        ];
        return new MeshBuilder()
            .Cylinder(Timber, 0.42f, height - 0.4f, new(0, (height - 0.4f) / 2, 0), sides: 9)
            .Extrude(Steel, outline, 0.36f, new(0, height, 0), bevel: 0.03f)
            .Box(BrightSteel, new(0.74f, 0.02f, 0.28f), new(-0.03f, height, 0), bevel: 0)
            .Build();
    }

    /// <summary>The outline of a round-topped opening that stands on y = 0.</summary>
    private static Vector2[] Arch(float radius, float sideHeight) =>
    [
        new(-radius, 0),
        new(radius, 0),
        .. Outlines.Circle(radius, 12)[..7].Select(point => point + new Vector2(0, sideHeight)),
    ];

    private static Mesh BuildPallet()
    {
        var mesh = new MeshBuilder().Box(Weathered.Darker(0.4f), new(1.24f, 0.14f, 0.96f), new(0, 0.07f, 0), bevel: 0);
        for (var plank = -1; plank <= 1; plank++)
        {
            // Half a plank's thickness is taken off so that the top, not the middle, lies at
            // PalletHeight.
            mesh.Box(Weathered, new(1.4f, 0.07f, 0.32f), new(0, PalletHeight - 0.035f, plank * 0.35f), bevel: 0.02f);
        }

        return mesh.Build();
    }

    private static Mesh BuildSmithy()
    {
        // The point on the floor below the hearth. Everything belonging to the hearth is offset
        // from it and moves with Hearth, but the tub and the tool wall do not.
        var hearth = Hearth with { Y = 0 };
        Vector2[] hood =
        [
            new(-0.6f, 0), new(0.6f, 0), new(0.6f, 0.6f), new(0.28f, 0.92f),
            new(0.28f, 1.15f), new(-0.28f, 1.15f), new(-0.28f, 0.92f), new(-0.6f, 0.6f),
        ];
        // The hood is solid; its opening is a soot panel whose face stands 0.015 in front of the
        // brick. Set further back, the panel would vanish inside.
        var mesh = new MeshBuilder()
            .Box(Brick, new(1.25f, 0.7f, 1), hearth + new Vector3(0, 0.35f, 0.05f), bevel: 0.06f)
            .Box(Palette.Stone, new(1.37f, 0.14f, 1.1f), hearth + new Vector3(0, 0.72f, 0.05f))
            .Box(Soot, new(1.05f, 0.03f, 0.72f), hearth + new Vector3(0, 0.79f, -0.05f), bevel: 0)
            .Ellipsoid(Embers with { Color = Palette.Fire.Darker(0.2f) }, new(0.44f, 0.08f, 0.28f), Hearth, sides: 7)
            .Extrude(Brick, hood, 0.36f, hearth + new Vector3(0, 0.75f, 0.42f), bevel: 0.04f)
            .Box(Soot, new(0.8f, 0.5f, 0.02f), hearth + new Vector3(0, 1.05f, 0.235f), bevel: 0)
            .Box(Palette.Stone, new(0.72f, 0.16f, 0.52f), hearth + new Vector3(0, 1.93f, 0.42f))
            .Box(Soot, new(0.42f, 0.02f, 0.26f), hearth + new Vector3(0, 2.01f, 0.42f), bevel: 0)
            .Cylinder(Timber, 0.33f, 0.55f, new(-1.6f, 0.28f, 0.55f), bevel: 0, sides: 9)
            .Cylinder(Steel, 0.345f, 0.07f, new(-1.6f, 0.4f, 0.55f), bevel: 0, sides: 9)
            .Cylinder(Water, 0.26f, 0.02f, new(-1.6f, 0.56f, 0.55f), bevel: 0, sides: 9);
        for (var plank = 0; plank < 3; plank++)
        {
            mesh.Box(plank == 1 ? Timber : Plank, new(2.6f, 0.32f, 0.08f), new(-0.65f, 0.5f + plank * 0.35f, 1.2f), bevel: 0);
        }

        foreach (var x in (float[])[-1.98f, 0.62f])
        {
            // The right post ends at x = 0.71 and the hearth's slab begins at 0.715, so there is
            // no room to move the hearth towards the wall.
            mesh.Box(DarkTimber, new(0.18f, 1.55f, 0.18f), new(x, 0.77f, 1.2f));
        }

        return mesh.Build();
    }
}
