/*
 * Holds one GoodsModel for each listed product, built when the class is first used and shared from
 * then on. The private methods at the bottom model the goods at their own size, with the front
 * towards -z. Standing or Lying then derives the stack mesh, the sign mesh, the layer height and
 * the icon from that one mesh. Of looks up the result.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Content.Models.Props;

/// <summary>What the shop makes and sells. Hundreds are in view at once, so every triangle has to show.</summary>
internal static class GoodsModels
{
    /// <summary>Goods lie about larger than they are modelled, so that they read from the game camera.</summary>
    private const float Enlargement = 1.22f;

    /// <summary>
    /// The paints have to stay above Models: static fields are initialised in order, and filling
    /// the dictionary runs the methods that read them.
    /// </summary>
    private static readonly Paint Copper = Hues.Copper with { Glow = 0.12f };
    private static readonly Paint DarkCopper = new(Color.Hex(0xC2602F), Shine: 0.4f);
    private static readonly Paint Iron = Hues.Steel with { Glow = 0.12f };
    private static readonly Paint DarkIron = new(Color.Hex(0x74869F), Shine: 0.5f);
    private static readonly Paint Gold = Hues.Gold;
    private static readonly Paint Ivory = new(Hues.Cream, Glow: 0.3f);

    /// <summary>
    /// The heights are given before enlargement and may be less than the model's own, so that
    /// layers nest. The helmet's shell is 0.335 tall but steps by 0.26, which becomes 0.26 * 1.22 =
    /// 0.317 in the stack.
    /// </summary>
    private static readonly Dictionary<ProductType, GoodsModel> Models = new()
    {
        [ProductType.OreCopper] = Standing(Ore(Color.Hex(0x86695C), Copper), height: 0.22f),
        [ProductType.OreIron] = Standing(Ore(Color.Hex(0x5D667A), Iron with { Color = Palette.Iron.Lighter(0.4f) }), height: 0.22f),
        [ProductType.CopperBar] = Standing(Ingot(Copper with { Color = Color.Hex(0xE66F30), Shine = 0.3f }), height: 0.16f),
        [ProductType.IronBar] =
            Standing(Ingot(Iron with { Color = Color.Hex(0x93A9C7), Shine = 0.3f }), height: 0.16f) with { IsPale = true },
        [ProductType.CopperHelmet] = Standing(Helmet(), height: 0.26f, iconPitch: 12),
        [ProductType.CopperLegs] = Lying(LegArmour(), height: 0.16f),
        [ProductType.IronShield] = Lying(Shield(), height: 0.12f) with { IsPale = true },
        [ProductType.IronSword] = Lying(Sword(), height: 0.1f, yaw: 17) with { IsPale = true },
        [ProductType.ChestArmor] = Lying(Breastplate(), height: 0.18f) with { IsPale = true },
    };

    /// <summary>
    /// A product without an entry throws KeyNotFoundException, so a new one needs its line in
    /// Models.
    /// </summary>
    public static GoodsModel Of(ProductType type) => Models[type];

    /// <summary>
    /// For goods modelled on their base. The mesh is scaled but not moved, so its lowest point has
    /// to be at y = 0 already. The sign version is centred by its bounds and, like the icon, keeps
    /// the modelled size.
    /// </summary>
    private static GoodsModel Standing(Mesh mesh, float height, float iconPitch = 32) => new(
        new MeshBuilder().Put(mesh, Enlargement).Build(),
        new MeshBuilder().Add(mesh, -(mesh.Min + mesh.Max) / 2).Build(),
        height * Enlargement,
        new ModelSprite(() => mesh) { Pitch = iconPitch });

    /// <summary>Lays the model on its back with its top away from the camera, so that it still reads as upright.</summary>
    private static GoodsModel Lying(Mesh upright, float height, float yaw = 0) => new(
        new MeshBuilder().Put(upright, Enlargement, new(0, upright.Max.Z * Enlargement, 0), new(90, yaw, 0)).Build(),
        upright,
        height * Enlargement,
        new ModelSprite(() => upright) { Pitch = 10, Yaw = -15 });

    private static Mesh Ore(Color rock, Paint metal) => new MeshBuilder()
        .Ellipsoid(rock, new(0.22f, 0.14f, 0.18f), new(0, 0.11f, 0), new(12, 20, 8), sides: 7)
        .Ellipsoid(metal, new(0.09f, 0.1f, 0.09f), new(0.07f, 0.2f, -0.04f), new(-25, 0, -25), sides: 4)
        .Ellipsoid(metal, new(0.08f), new(-0.11f, 0.15f, -0.08f), new(-40, 30, 30), sides: 4)
        .Ellipsoid(metal, new(0.08f), new(-0.04f, 0.18f, 0.09f), new(35, 10, 15), sides: 4)
        .BuildFaceted();

    /// <summary>The bright rim and the dark foot keep the bars of a stack apart.</summary>
    private static Mesh Ingot(Paint metal)
    {
        // Each band is a lathe of its own because it has its own paint. A band starts at the point
        // where the one below ends, which keeps the bar closed; move such points in pairs.
        var rim = metal with { Color = metal.Color.Lighter(0.42f), Glow = 0.4f };
        var bar = new MeshBuilder()
            .Lathe(metal with { Color = metal.Color.Darker(0.32f) }, [new(1, 0), new(0.97f, 0.035f)], sides: 4)
            .Lathe(metal, [new(0.97f, 0.035f), new(0.88f, 0.125f)], sides: 4)
            .Lathe(rim, [new(0.88f, 0.125f), new(0.8f, 0.16f)], sides: 4)
            .Lathe(metal, [new(0.8f, 0.16f), new(0, 0.16f)], sides: 4);
        // Four sides give a square, which the scale stretches into a bar. Its corners lie on the
        // diagonals, so the top reaches 0.8 * 0.22 * 0.707 = 0.124 in z, just where the two
        // slanted glints end. They float 0.004 above the top so that they are not lost in it.
        return new MeshBuilder()
            .Add(bar.Build(), scale: new(0.385f, 1, 0.22f))
            .Patch(rim, [new(-0.13f, -0.124f), new(-0.07f, -0.124f), new(0.02f, 0.124f), new(-0.04f, 0.124f)], new(0, 0.164f, 0))
            .Patch(rim, [new(-0.04f, -0.124f), new(-0.015f, -0.124f), new(0.075f, 0.124f), new(0.05f, 0.124f)], new(0, 0.164f, 0))
            .BuildFaceted();
    }

    private static Mesh Helmet()
    {
        // The horn on the +x side; Pair supplies the other. The lower piece is 0.11 long and leans
        // by 68 degrees from (0.125, 0.19), so it ends near (0.227, 0.231), where the upper piece
        // takes over. Change the lean or the length and the upper piece has to move too.
        var horn = new MeshBuilder()
            .Lathe(Ivory, [new(0.055f, 0), new(0.046f, 0.11f)], new(0.125f, 0.19f, 0), new(0, 0, -68), sides: 4)
            .Lathe(Ivory, [new(0.03f, -0.03f), new(0.048f, 0.005f), new(0, 0.15f)], new(0.222f, 0.235f, 0), new(0, 0, -10), sides: 4);
        return new MeshBuilder()
            .Lathe(Copper, [new(0.175f, 0.17f), new(0.15f, 0.25f), new(0.085f, 0.315f), new(0, 0.335f)], sides: 8)
            .Lathe(Gold, [new(0.195f, 0.125f), new(0.18f, 0.18f)], sides: 8)
            .Lathe(DarkCopper, [new(0.195f, 0), new(0.18f, 0.13f)], sides: 8)
            .Box(Hues.Ink, new(0.2f, 0.125f, 0.05f), new(0, 0.065f, -0.16f), bevel: 0)
            .Box(Gold, new(0.055f, 0.16f, 0.03f), new(0, 0.11f, -0.19f), bevel: 0)
            .Pair(horn.Build())
            .Build();
    }

    private static Mesh LegArmour()
    {
        // The leg on the +x side. Its roll of 6 degrees moves the lower end outwards, towards the
        // foot; the belt added below joins it to its mirror image.
        var leg = new MeshBuilder()
            .Lathe(Copper, [new(0.062f, -0.17f), new(0.075f, -0.04f), new(0.098f, 0.13f)], new(0.115f, 0, 0), new(0, 0, 6), sides: 6)
            .Cone(Gold, 0.06f, 0.04f, new(0.118f, -0.02f, -0.085f), new(-90, 0, 0), sides: 5)
            .Ellipsoid(DarkCopper, new(0.115f, 0.06f, 0.095f), new(0.165f, -0.18f, -0.01f), sides: 6);
        return new MeshBuilder()
            .Pair(leg.Build())
            .Box(DarkCopper, new(0.39f, 0.08f, 0.17f), new(0, 0.16f, 0), bevel: 0)
            .Box(Gold, new(0.1f, 0.1f, 0.03f), new(0, 0.16f, -0.09f), bevel: 0)
            .Build();
    }

    private static Mesh Shield()
    {
        // Only the right half, from top to bottom; the first and last points lie on the axis. The
        // front is at z = -0.045, and the badges follow at -0.05 and -0.056 so that each shows
        // above the last.
        var outline = Emblems.Symmetric(new(0, 0.22f), new(0.21f, 0.17f), new(0.2f, -0.02f), new(0.13f, -0.14f), new(0, -0.23f));
        return new MeshBuilder()
            .Extrude(Iron, outline, 0.09f, bevel: 0.02f)
            .Badge(Palette.Header, outline.Scaled(0.74f), z: -0.05f)
            .Badge(Gold, Outlines.Star(4, 0.125f, 0.05f), z: -0.056f)
            .Cone(Gold, 0.05f, 0.04f, new(0, 0, -0.075f), new(-90, 0, 0), sides: 6)
            .Build();
    }

    private static Mesh Sword()
    {
        // The turn by 45 degrees puts the corners of the square blade on the x and z axes. The
        // later scale halves z and so leaves a flat diamond with its cutting edges at the sides,
        // which is why turn and scale need two builders.
        var blade = new MeshBuilder().Lathe(Iron, [new(0.07f, -0.12f), new(0.088f, 0.23f), new(0, 0.37f)], turn: new(0, 45, 0), sides: 4);
        var sword = new MeshBuilder()
            .Add(new MeshBuilder().Add(blade.Build(), scale: new(1, 1, 0.5f)).BuildFaceted())
            .Box(Gold, new(0.28f, 0.07f, 0.1f), new(0, -0.13f, 0), bevel: 0.025f)
            .Lathe(Hues.Red, [new(0.034f, -0.28f), new(0.034f, -0.15f)], sides: 6)
            .Sphere(Gold, 0.055f, new(0, -0.3f, 0), sides: 6);
        // The whole sword is 0.37 + 0.355 = 0.725 long; laid diagonally it takes only about 0.51
        // each way. The tip points to +x and +y.
        return new MeshBuilder().Add(sword.Build(), turn: new(0, 0, -45)).Build();
    }

    private static Mesh Breastplate()
    {
        // Modelled round and then flattened to 0.54 of its depth. The z of the badge is fitted to
        // that scale: a deeper trunk would swallow it.
        var trunk = new MeshBuilder()
            .Lathe(Iron, [new(0.14f, -0.11f), new(0.195f, 0.03f), new(0.185f, 0.13f), new(0.09f, 0.19f)], sides: 8)
            .Lathe(Gold, [new(0.15f, -0.13f), new(0.15f, -0.085f)], sides: 8)
            .Lathe(DarkIron, [new(0, -0.23f), new(0.18f, -0.18f), new(0.145f, -0.12f)], sides: 8);
        return new MeshBuilder()
            .Add(trunk.Build(), scale: new(1, 1, 0.54f))
            .Ellipsoid(Hues.Ink, new(0.1f, 0.06f, 0.07f), new(0, 0.17f, -0.02f), sides: 5)
            .Pair(side => side.Ellipsoid(Copper, new(0.115f, 0.075f, 0.11f), new(0.19f, 0.115f, 0), new(0, 0, -35), sides: 6))
            .Badge(Hues.Red, Outlines.Star(2, 0.07f, 0.06f), z: -0.103f, y: 0.03f)
            .Build();
    }

    /// <summary>A flat emblem that faces -z.</summary>
    private static MeshBuilder Badge(this MeshBuilder mesh, Paint paint, Vector2[] outline, float z, float y = 0) =>
        mesh.Patch(paint, outline, new(0, y, z), Sculpting.FacingViewer);
}
