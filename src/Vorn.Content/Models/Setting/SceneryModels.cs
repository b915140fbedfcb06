/*
 * Builds small props for the scene in code. Each public property reads a static Lazy, so a private
 * builder makes the mesh at the first read and later reads return the same instance; a prop that
 * is not asked for is not built. The builders share no mutable state and can run in any order.
 * Points in a Lathe profile are radius, then height, while boxes and cylinders are placed by their
 * middle.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Setting;

/// <summary>Cheap decoration. Each piece stands on its origin with its front towards -z.</summary>
internal static class SceneryModels
{
    /// <summary>The length of one piece of <see cref="Fence"/>, along x.</summary>
    public const float FenceLength = 2;

    /// <summary>
    /// A Lazy made this way lets one thread build while others wait, and it keeps an exception too:
    /// a builder that throws once throws again at later reads.
    /// </summary>
    private static readonly Lazy<Mesh> FenceMesh = new(BuildFence);
    private static readonly Lazy<Mesh> BarrelMesh = new(BuildBarrel);
    private static readonly Lazy<Mesh> CrateMesh = new(BuildCrate);
    private static readonly Lazy<Mesh> SackMesh = new(BuildSack);
    private static readonly Lazy<Mesh> LanternMesh = new(BuildLantern);
    private static readonly Lazy<Mesh> RedBannerMesh = new(() => BuildBanner(Red));
    private static readonly Lazy<Mesh> BlueBannerMesh = new(() => BuildBanner(Blue));
    private static readonly Lazy<Mesh> WeaponRackMesh = new(BuildWeaponRack);
    private static readonly Lazy<Mesh> SignpostMesh = new(BuildSignpost);
    private static readonly Lazy<Mesh> LogPileMesh = new(BuildLogPile);

    public static Mesh Fence => FenceMesh.Value;

    public static Mesh Barrel => BarrelMesh.Value;

    public static Mesh Crate => CrateMesh.Value;

    public static Mesh Sack => SackMesh.Value;

    /// <summary>On a post 2.4 high.</summary>
    public static Mesh Lantern => LanternMesh.Value;

    public static Mesh RedBanner => RedBannerMesh.Value;

    public static Mesh BlueBanner => BlueBannerMesh.Value;

    public static Mesh WeaponRack => WeaponRackMesh.Value;

    public static Mesh Signpost => SignpostMesh.Value;

    public static Mesh LogPile => LogPileMesh.Value;

    /// <summary>
    /// The only post is at the left end, x = -1, while both rails run the full length. Pieces set 2
    /// apart along x therefore share posts, and the last one leaves its right end open.
    /// </summary>
    private static Mesh BuildFence() => new MeshBuilder()
        .Lathe(Palette.Wood, [new(0.15f, 0), new(0.15f, 0.85f), new(0, 1.02f)], new(-FenceLength / 2, 0, 0), sides: 5)
        .Repeat(2, (mesh, i) => mesh.Box(
            Palette.Wood.Lighter(0.2f), new(FenceLength, 0.16f, 0.13f), new(0, 0.32f + i * 0.34f, 0), bevel: 0))
        .Build();

    /// <summary>
    /// The lid starts on the staves' inner edge at 0.92 and drops to 0.87, which leaves a raised
    /// rim. The hoops follow the bulge about 0.016 outside it: at height 0.16 the staves have
    /// radius 0.378 and the hoop 0.395. A new stave profile needs new hoops, or they sink in.
    /// </summary>
    private static Mesh BuildBarrel() => new MeshBuilder()
        .Lathe(Palette.Wood, [new(0.33f, 0), new(0.42f, 0.3f), new(0.42f, 0.62f), new(0.34f, 0.92f), new(0.29f, 0.92f)])
        .Lathe(Burlap, [new(0.29f, 0.92f), new(0.28f, 0.87f), new(0, 0.87f)])
        .Lathe(Slate, [new(0.395f, 0.16f), new(0.425f, 0.26f)])
        .Lathe(Slate, [new(0.425f, 0.66f), new(0.4f, 0.76f)])
        .Build();

    /// <summary>
    /// The corner posts reach from 0 to 0.84 and the body only from 0.01 to 0.81, so the crate
    /// stands on its posts.
    /// </summary>
    private static Mesh BuildCrate() => new MeshBuilder()
        .Box(Burlap, new(0.76f, 0.8f, 0.76f), new(0, 0.41f, 0), bevel: 0)
        .Around(4, (side, _) => side
            .Box(Palette.Wood, new(0.13f, 0.84f, 0.13f), new(0.35f, 0.42f, 0.35f), bevel: 0)
            .Box(Palette.Wood, new(0.58f, 0.12f, 0.12f), new(0, 0.77f, 0.35f), bevel: 0)
            .Box(Palette.Wood, new(0.92f, 0.11f, 0.04f), new(0, 0.38f, 0.38f), Roll(48), bevel: 0))
        .Build();

    private static Mesh BuildSack() => new MeshBuilder()
        .Lathe(
            Straw.Lighter(0.25f),
            [new(0.26f, 0), new(0.38f, 0.16f), new(0.35f, 0.42f), new(0.1f, 0.66f), new(0.2f, 0.82f), new(0, 0.87f)],
            sides: 9)
        .Cylinder(Bark, 0.135f, 0.07f, new(0, 0.66f, 0), bevel: 0, sides: 7)
        .Build();

    /// <summary>
    /// The bars end 0.18 * √2 = 0.255 and 0.325 from the axis, just outside the glass with its 0.25
    /// and 0.32. The roof starts at 2.18, below the glass's top at 2.2, so no gap shows.
    /// </summary>
    private static Mesh BuildLantern() => new MeshBuilder()
        .Lathe(Palette.Stone.Lighter(0.3f), [new(0.28f, 0), new(0.22f, 0.3f), new(0, 0.3f)], sides: 6)
        .Lathe(Bark, [new(0.1f, 0.3f), new(0.08f, 1.6f)], sides: 6)
        .Lathe(Slate, [new(0.09f, 1.5f), new(0.3f, 1.62f), new(0, 1.62f)], sides: 4)
        .Lathe(Lamplight, [new(0.25f, 1.62f), new(0.32f, 2.2f)], sides: 4)
        .Around(4, (bar, _) => bar.Beam(Slate, new(0.18f, 1.62f, 0.18f), new(0.23f, 2.2f, 0.23f), 0.06f, bevel: 0))
        .Lathe(Teal, [new(0.4f, 2.18f), new(0.12f, 2.38f), new(0, 2.54f)], sides: 4)
        .Build();

    /// <summary>
    /// Cloth and emblem are equally thick, and the emblem sits 0.02 further forward, which keeps it
    /// visible on the cloth.
    /// </summary>
    private static Mesh BuildBanner(Color cloth) => new MeshBuilder()
        .Lathe(Bark, [new(0.18f, 0), new(0.07f, 0.2f), new(0.06f, 2.7f)], sides: 6)
        .Sphere(Gold, 0.12f, new(0, 2.76f, 0), sides: 6)
        .Box(Gold, new(1, 0.08f, 0.08f), new(0, 2.5f, -0.08f), bevel: 0)
        .Extrude(
            cloth,
            [new(-0.42f, 0), new(-0.42f, -1.45f), new(0, -1.15f), new(0.42f, -1.45f), new(0.42f, 0)],
            0.04f,
            new(0, 2.48f, -0.1f),
            bevel: 0)
        .Extrude(
            Gold,
            [new(-0.22f, 0.24f), new(-0.22f, -0.06f), new(0, -0.3f), new(0.22f, -0.06f), new(0.22f, 0.24f)],
            0.04f,
            new(0, 1.92f, -0.12f),
            bevel: 0)
        .Build();

    /// <summary>
    /// Each sword is built upright on its point and then placed as a whole, so that the tilt turns
    /// it about the point. Over the bar's height of 0.92, 15 degrees shift it by about 0.25, from z
    /// = -0.26 to just before the bar's front at 0.02.
    /// </summary>
    private static Mesh BuildWeaponRack() => new MeshBuilder()
        .Pair(post => post
            .Box(Bark, new(0.13f, 1.1f, 0.13f), new(0.72f, 0.55f, 0.1f), bevel: 0)
            .Box(Bark, new(0.15f, 0.12f, 0.6f), new(0.72f, 0.06f, 0), bevel: 0))
        .Box(Palette.Wood, new(1.7f, 0.13f, 0.16f), new(0, 0.92f, 0.1f))
        .Repeat(3, (mesh, i) => mesh.Add(
            new MeshBuilder()
                .Extrude(Steel, [new(0, 0), new(0.09f, 0.18f), new(0.09f, 1), new(-0.09f, 1), new(-0.09f, 0.18f)], 0.05f, bevel: 0)
                .Box(Gold, new(0.36f, 0.08f, 0.1f), new(0, 1.03f, 0), bevel: 0)
                .Box(Crimson, new(0.08f, 0.26f, 0.08f), new(0, 1.2f, 0), bevel: 0)
                .Build(),
            new((i - 1) * 0.43f, 0, -0.26f),
            Pitch(15)))
        .Build();

    private static Mesh BuildSignpost()
    {
        // The arrow is symmetrical about y = 0, so the red board can be turned by 184 degrees to
        // point the other way without looking upside down.
        Vector2[] board = [new(-0.5f, -0.17f), new(0.45f, -0.17f), new(0.68f, 0), new(0.45f, 0.17f), new(-0.5f, 0.17f)];
        return new MeshBuilder()
            .Box(Bark, new(0.16f, 1.8f, 0.16f), new(0, 0.9f, 0))
            .Extrude(Burlap, board, 0.08f, new(0.05f, 1.48f, -0.11f), Roll(6))
            .Extrude(Red, board, 0.08f, new(-0.05f, 1.04f, -0.11f), Roll(184))
            .Build();
    }

    /// <summary>
    /// The middle log, i = 1, is raised by 0.42 and lies in the groove between the outer two. The
    /// straw core is thinner but 0.03 longer than the bark, so it shows as a cut face at both ends.
    /// </summary>
    private static Mesh BuildLogPile() => new MeshBuilder()
        .Repeat(3, (mesh, i) => mesh
            .Cylinder(Bark, 0.26f, 1.4f, new((i - 1) * 0.26f, 0.24f + i % 2 * 0.42f, 0), FacingViewer, bevel: 0, sides: 7)
            .Cylinder(Straw, 0.2f, 1.43f, new((i - 1) * 0.26f, 0.24f + i % 2 * 0.42f, 0), FacingViewer, bevel: 0, sides: 7))
        .Build();
}
