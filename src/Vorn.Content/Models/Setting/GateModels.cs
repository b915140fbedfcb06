using Vorn.Content.Models.Props;
using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Setting;

/// <summary>The front wall and its gates. A gate has no lintel, which would hide whoever stands behind it.</summary>
internal static class GateModels
{
    public const float WallThickness = 0.5f;
    public const float TurretRadius = 0.5f;

    /// <summary>How far a gate reaches to either side of its opening.</summary>
    public const float GateFlank = 2.2f;

    private const float WingWidth = 1.3f;
    private const float WingHeight = 1.3f;

    private static readonly Paint Plaster = new(Cloth.Mix(Palette.Floor, 0.35f), Glow: 0.35f);

    public static Mesh WallPost { get; } = new MeshBuilder()
        .Box(Masonry, new(0.7f, 0.9f, 0.7f), new(0, 0.45f, 0), bevel: 0)
        .Box(Cloth.Mix(Masonry, 0.4f), new(0.84f, 0.16f, 0.84f), new(0, 0.96f, 0), bevel: 0.06f)
        .Build();

    /// <summary>A stretch of the low wall along x.</summary>
    public static Mesh Wall(float length)
    {
        const int Stones = 5;
        var mesh = new MeshBuilder().Box(Palette.Stone, new(length, 0.56f, WallThickness - 0.12f), new(0, 0.28f, 0), bevel: 0);
        for (var stone = 0; stone < Stones; stone++)
        {
            var (x, size) = ((stone - Stones / 2) * length / Stones, new Vector3(length / Stones - 0.05f, 0.24f, WallThickness - 0.04f));
            mesh.Box(Masonry.Lighter(stone % 2 * 0.2f), size, new(x, 0.14f, 0), bevel: 0)
                .Box(Masonry.Lighter(0.3f), size, new(x - size.X / 3, 0.42f, 0), bevel: 0)
                .Box(Brick.Lighter(0.12f + stone % 2 * 0.1f), size + new Vector3(0.04f, -0.08f, 0.1f), new(x, 0.63f, 0), bevel: 0.05f);
        }

        return mesh.Build();
    }

    /// <summary>The threshold of an opening of that width.</summary>
    public static Mesh Sill(float width) =>
        new MeshBuilder().Box(Palette.Ink.Lighter(0.3f), new(width, 0.02f, 0.1f), new(0, 0.04f, 0), bevel: 0).Build();

    /// <summary>
    /// The turret on one side of an opening of that width, and beside it a wall for the leaf to slide into. Each side is a model
    /// of its own, so that one can be cut away while the other stays.
    /// </summary>
    public static Mesh GateSide(float width, Color trim, bool isWest)
    {
        var east = GateEast(width, trim);
        return isWest ? new MeshBuilder().Add(east, scale: new Vector3(-1, 1, 1)).Build() : east;
    }

    private static Mesh GateEast(float width, Color trim)
    {
        var turret = new Vector3(width / 2 + TurretRadius, 0, 0);
        var wing = new Vector3(width / 2 + GateFlank - WingWidth / 2, 0, 0);
        var window = Outlines.RoundedRectangle(new(0.22f, 0.4f), 0.1f, cornerSegments: 2);
        Vector2[] pennant = [new(0, 0.15f), new(0, -0.15f), new(0.55f, 0)];
        return new MeshBuilder()
                .Lathe(Masonry, [new(0.58f, 0), new(0.56f, 0.4f), new(0.48f, 0.46f)], turret)
                .Lathe(Plaster, [new(TurretRadius, 0.4f), new(0.47f, 1.7f)], turret)
                .Lathe(trim.Darker(0.15f), [new(0.47f, 1.62f), new(0.7f, 1.66f), new(0.68f, 1.76f)], turret)
                .Lathe(trim, [new(0.68f, 1.76f), new(0.3f, 2.15f), new(0, 2.7f)], turret)
                .Lathe(Brass, [new(0.04f, 2.6f), new(0.03f, 3.15f), new(0, 3.2f)], turret, sides: 4)
                .Extrude(Hues.Red, pennant, 0.03f, turret with { Y = 3 }, bevel: 0)
                .Extrude(Hues.Lamplight, window, 0.1f, turret + new Vector3(0, 0.95f, -0.44f), bevel: 0)
                .Box(Plaster, new(WingWidth, WingHeight, 0.62f), wing with { Y = WingHeight / 2 }, bevel: 0)
                .Box(Masonry, new(WingWidth + 0.06f, 0.36f, 0.68f), wing with { Y = 0.18f }, bevel: 0)
                .Box(Brick.Lighter(0.15f), new(WingWidth + 0.14f, 0.16f, 0.76f), wing with { Y = WingHeight + 0.08f }, bevel: 0.05f)
                .Put(GoodsModels.Of(ProductType.IronShield).Upright, 1.5f, wing + new Vector3(0.05f, 0.76f, -0.36f))
            .Build();
    }

    /// <summary>One leaf of a gate, that wide along z, the way it slides. It rises towards +z, where it meets the other.</summary>
    public static Mesh Leaf(float width, Color trim)
    {
        const int Boards = 5;
        var mesh = new MeshBuilder();
        for (var board = 0; board < Boards; board++)
        {
            var height = 1.02f + 0.42f * MathF.Sin((board + 0.5f) / Boards * MathF.PI / 2);
            var at = new Vector3(0, 0.06f + height / 2, (board - Boards / 2) * width / Boards);
            mesh.Box(board % 2 == 0 ? Plank : Plank.Darker(0.08f), new(0.14f, height, width / Boards - 0.02f), at, bevel: 0.03f);
        }

        return mesh
            .Box(trim, new(0.2f, 0.15f, width - 0.04f), new(0, 0.3f, 0), bevel: 0)
            .Box(trim, new(0.2f, 0.15f, width - 0.04f), new(0, 0.92f, 0), bevel: 0)
            .Cylinder(Brass, 0.14f, 0.24f, new(0, 0.61f, width / 2 - 0.22f), Sculpting.Roll(90), bevel: 0, sides: 8)
            .Build();
    }
}
