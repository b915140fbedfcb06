/*
 * Builds the decorative furniture as finished meshes. The properties are filled by static
 * initialisers, so they are built together, once, and each read returns the same mesh; Bunting
 * depends on a length and builds a new one at each call. The simple pieces are single chains of
 * solids, and those that need loops have a build method of their own. Parts are sunk a little into
 * each other so that no gap shows between them.
 */
using Vorn.Content.Models.Props;
using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Setting;

/// <summary>The furniture that is only there to be looked at.</summary>
internal static class FixtureModels
{
    /// <summary>
    /// The back is on the +z side, so a sitter faces -z. The legs end at 0.4 and the seat begins at
    /// 0.37, which hides the joint.
    /// </summary>
    public static Mesh Bench { get; } = new MeshBuilder()
        .Box(Plank, new(1.8f, 0.1f, 0.55f), new(0, 0.42f, 0))
        .Box(Plank, new(1.8f, 0.3f, 0.09f), new(0, 0.78f, 0.28f), new(10, 0, 0))
        .Box(Steel, new(0.1f, 0.4f, 0.5f), new(-0.7f, 0.2f, 0), bevel: 0)
        .Box(Steel, new(0.1f, 0.4f, 0.5f), new(0.7f, 0.2f, 0), bevel: 0)
        .Box(Steel, new(0.1f, 0.85f, 0.07f), new(-0.7f, 0.45f, 0.31f), new(6, 0, 0), bevel: 0)
        .Box(Steel, new(0.1f, 0.85f, 0.07f), new(0.7f, 0.45f, 0.31f), new(6, 0, 0), bevel: 0)
        .Build();

    /// <summary>
    /// The basin's profile goes up the outside, over the rim and down the inside. Its water has the
    /// same 12 sides and reaches 1.1, slightly into the masonry, so no slit opens along the edge.
    /// The upper water rests on the bowl's top at 1.25.
    /// </summary>
    public static Mesh Fountain { get; } = new MeshBuilder()
        .Lathe(Masonry, [new(1.35f, 0), new(1.35f, 0.42f), new(1.29f, 0.5f), new(1.1f, 0.5f), new(1.08f, 0.3f)], sides: 12)
        .Cylinder(Water, 1.1f, 0.02f, new(0, 0.36f, 0), bevel: 0, sides: 12)
        .Lathe(Masonry, [new(0.34f, 0.3f), new(0.17f, 0.6f), new(0.2f, 0.95f), new(0.6f, 1.15f), new(0.6f, 1.25f), new(0, 1.25f)])
        .Cylinder(Water, 0.48f, 0.02f, new(0, 1.26f, 0), bevel: 0)
        .Cone(Brass, 0.14f, 0.36f, new(0, 1.43f, 0), topRadius: 0.06f, sides: 6)
        .Build();

    public static Mesh Planter { get; } = BuildPlanter();

    /// <summary>
    /// Odd fruits hang 0.18 higher and 0.13 closer to the trunk than even ones, which keeps both
    /// kinds at the surface of the rounded crown.
    /// </summary>
    public static Mesh PottedTree { get; } = new MeshBuilder()
        .Lathe(Brick.Lighter(0.15f), [new(0.26f, 0), new(0.35f, 0.36f), new(0.41f, 0.38f), new(0.41f, 0.5f), new(0.32f, 0.5f)], sides: 8)
        .Lathe(DarkTimber, [new(0.33f, 0.48f), new(0.07f, 0.5f), new(0.06f, 0.8f)], sides: 8)
        .Ellipsoid(Leaf, new(0.46f, 0.42f, 0.46f), new(0, 1.1f, 0), sides: 8)
        .Around(
            4,
            (tree, i) => tree.Sphere(Hues.Orange, 0.09f, new(0, 1.2f + i % 2 * 0.18f, 0.42f - i % 2 * 0.13f), sides: 4),
            startYaw: 20)
        .Build();

    /// <summary>One of everything that the shop makes, worn by nobody.</summary>
    public static Mesh SuitOfArmour { get; } = new MeshBuilder()
        .Cylinder(Masonry, 0.68f, 0.24f, new(0, 0.12f, 0), sides: 8)
        .Cylinder(Velvet, 0.54f, 0.1f, new(0, 0.28f, 0), bevel: 0, sides: 8)
        .Put(GoodsModels.Of(ProductType.CopperLegs).Upright, 1.5f, new(0, 0.68f, 0))
        .Put(GoodsModels.Of(ProductType.ChestArmor).Upright, 1.8f, new(0, 1.3f, 0))
        .Put(GoodsModels.Of(ProductType.CopperHelmet).Upright, 1.5f, new(0, 1.9f, 0))
        .Put(GoodsModels.Of(ProductType.IronShield).Upright, 1.6f, new(0.5f, 1, -0.26f), new(15, -15, 0))
        .Put(GoodsModels.Of(ProductType.IronSword).Upright, 1.6f, new(-0.62f, 1.35f, -0.2f), Sculpting.Roll(60))
        .Build();

    public static Mesh CoalHeap { get; } = BuildCoalHeap();

    /// <summary>A string of pennants that sags between two poles, that far apart along z.</summary>
    public static Mesh Bunting(float length)
    {
        const float Height = 2.5f;
        Color[] colors = [Hues.Red, Hues.Yellow, Hues.Blue, Hues.Green];
        Vector2[] pennant = [new(-0.22f, 0), new(0, -0.5f), new(0.22f, 0)];
        // Rounds down, so pennants are spaced at least 0.55 apart: a length of 4 gives 7. Below
        // 0.55 there are none, the loop is skipped and only the poles are built.
        var (mesh, pennants) = (new MeshBuilder(), (int)(length / 0.55f));
        foreach (var z in (float[])[-length / 2, length / 2])
        {
            mesh.Box(Timber, new(0.13f, Height, 0.13f), new(0, Height / 2, z), bevel: 0).Sphere(Brass, 0.12f, new(0, Height, z), sides: 6);
        }

        for (var i = 0; i < pennants; i++)
        {
            // Neighbouring pieces share a knot, which keeps the string unbroken. There is one knot
            // more than there are pennants.
            var (from, to) = (StringAt(i), StringAt(i + 1));
            mesh.Beam(Cloth, from, to, 0.035f, bevel: 0)
                .Extrude(colors[i % colors.Length], pennant, 0.02f, (from + to) / 2, new(-35, 90, 0), bevel: 0);
        }

        return mesh.Build();

        Vector3 StringAt(int knot)
        {
            // Runs from -1 at the first pole to 1 at the last, and its square gives the sag: the
            // string is at 2.4 by the poles and at 1.95 in the middle. The 2f keeps the division
            // from being done in integers.
            var along = 2f * knot / pennants - 1;
            return new Vector3(0, Height - 0.55f + 0.45f * along * along, along * length / 2);
        }
    }

    private static Mesh BuildPlanter()
    {
        Color[] petals = [Color.Hex(0xFF7BA5), Palette.Gold, Cloth];
        var mesh = new MeshBuilder().Box(Timber, new(1.7f, 0.42f, 0.66f), new(0, 0.21f, 0));
        for (var plant = 0; plant < 3; plant++)
        {
            // Centres the three plants at -0.5, 0 and 0.5. The first flower takes the plant's own
            // colour and the second the next one, wrapping round, so the plant count must not
            // exceed the number of petal colours.
            var at = new Vector3((plant - 1) * 0.5f, 0.5f, 0);
            mesh.Ellipsoid(Leaf.Lighter(plant % 2 * 0.12f), new(0.36f, 0.28f, 0.32f), at, sides: 6)
                .Sphere(petals[plant], 0.1f, at + new Vector3(-0.1f, 0.25f, 0.04f), sides: 5)
                .Sphere(petals[(plant + 1) % 3], 0.09f, at + new Vector3(0.13f, 0.17f, -0.17f), sides: 5);
        }

        return mesh.Build();
    }

    private static Mesh BuildCoalHeap()
    {
        var coal = new Paint(Color.Hex(0x3B3E50), Shine: 0.3f);
        var mesh = new MeshBuilder()
            .Box(Timber, new(2.2f, 0.7f, 0.12f), new(0, 0.35f, 0.7f), bevel: 0)
            .Box(Plank, new(0.12f, 0.5f, 1.4f), new(-1.05f, 0.25f, 0), bevel: 0)
            .Box(Plank, new(0.12f, 0.5f, 1.4f), new(1.05f, 0.25f, 0), bevel: 0)
            .Ellipsoid(coal, new(1, 0.6f, 0.7f), sides: 7);
        for (var lump = 0; lump < 10; lump++)
        {
            // Grain returns the same values each time, so the heap never changes; the second
            // argument gives x and z separate series. Lumps sink towards the edge to follow the
            // mound: 0.58 high in the middle and about 0.3 at x = 0.75.
            var (x, z) = (FloorModels.Grain(lump, 1) * 1.5f - 0.75f, FloorModels.Grain(lump, 2) * 1.1f - 0.65f);
            mesh.Ellipsoid(coal, new(0.24f), new(x, 0.58f - 0.5f * x * x - 0.9f * z * z, z), new(lump * 40, lump * 70, 0), sides: 4);
        }

        // Faceted, so that each face is shaded flat and the coal looks broken instead of round.
        return mesh.BuildFaceted();
    }
}
