using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Stations.StationPaints;

namespace Vorn.Content.Models.Stations;

/// <summary>Where goods are sold: stalls, the register's counter and the bins. Customers come from -z.</summary>
internal static class MarketModels
{
    public const int ShelfRows = 3;
    public const float CounterHeight = 0.8f;

    /// <summary>Slim, so that it hides little of the floor behind it, where the character serves.</summary>
    public const float CounterDepth = 0.92f;
    public const float CoinTrayHeight = 0.1f;
    public const float BinHeight = 0.9f;
    public const float BinRadius = 0.46f;

    private const int Stripes = 7;
    private const float AwningWidth = 3.22f;
    private const float PostHeight = 1.9f;
    private const float ShelfDepth = 0.54f;

    private static readonly Color BinGreen = Color.Hex(0x3FA37A);

    private static readonly Mesh Posts = new MeshBuilder()
        .Pair(side => side
            .Box(Timber, new(0.16f, PostHeight, 0.16f), new(1.42f, PostHeight / 2, 0.76f))
            .Beam(DarkTimber, new(1.42f, 1.3f, 0.76f), new(1.42f, 1.72f, 0.42f), 0.09f, bevel: 0))
        .Build();

    public static Mesh Counter { get; } = BuildCounter();

    public static Mesh Bin { get; } = BuildBin();

    /// <summary>Its origin is the hinge, at the back of the bin's rim.</summary>
    public static Mesh BinLid { get; } = new MeshBuilder()
        .Lathe(
            BinGreen.Lighter(0.15f), [new(0, 0), new(0.52f, 0), new(0.52f, 0.08f), new(0.3f, 0.2f), new(0, 0.23f)], new(0, 0, -BinRadius))
        .Box(BrightSteel, new(0.34f, 0.09f, 0.1f), new(0, 0.28f, -BinRadius))
        .Build();

    /// <summary>The middle of a stall's shelf. The rows rise towards the back so that none hides another.</summary>
    public static Vector3 Shelf(int row) => new(0, 0.5f + row * 0.13f, -0.7f + row * ShelfDepth);

    /// <summary>The awning is short and stands back, so that the camera sees every shelf.</summary>
    public static Mesh Stall(Color color, Color lining) =>
        new MeshBuilder().Add(StallShelves(color, lining)).Add(StallCanopy(color)).Build();

    /// <summary>What stays of a stall while its canopy is cut away.</summary>
    public static Mesh StallShelves(Color color, Color lining)
    {
        var mesh = new MeshBuilder().Box(color, new(2.7f, 0.24f, 0.04f), new(0, 0.28f, -0.98f), bevel: 0);
        for (var row = 0; row < ShelfRows; row++)
        {
            var top = Shelf(row);
            mesh.Box(Timber, new(2.84f, top.Y - 0.06f, ShelfDepth), top with { Y = (top.Y - 0.06f) / 2 }, bevel: 0)
                .Box(Plank, new(3, 0.08f, ShelfDepth + 0.04f), top - new Vector3(0, 0.05f, 0), bevel: 0.03f)
                .Box(lining, new(2.84f, 0.02f, ShelfDepth - 0.08f), top - new Vector3(0, 0.01f, 0), bevel: 0);
        }

        return mesh.Build();
    }

    /// <summary>The posts and the striped awning.</summary>
    public static Mesh StallCanopy(Color color)
    {
        var mesh = new MeshBuilder().Add(Posts);
        const float StripeWidth = AwningWidth / Stripes;
        Vector2[] cloth =
            [new(0, 2.02f), new(0.08f, 2.02f), new(0.9f, 2.26f), new(0.9f, 2.38f), new(0.5f, 2.37f), new(0.15f, 2.26f), new(0, 2.12f)];
        Vector2[] scallop = [.. Outlines.Circle(StripeWidth / 2, 10)[5..], new(StripeWidth / 2, 0)];
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (paint, x) = (stripe % 2 == 0 ? color : Cloth, (stripe - Stripes / 2) * StripeWidth);
            mesh.Extrude(paint, cloth, StripeWidth, new(x, -0.35f, 0.3f), new(0, -90, 0), bevel: 0)
                .Extrude(paint, scallop, 0.04f, new(x, 1.68f, 0.32f), bevel: 0);
        }

        return mesh.Build();
    }

    /// <summary>
    /// Ground that is pegged out for a stall and nothing more: stakes and a string round the footprint, and the timber and a
    /// roll of plain canvas waiting on it. Nothing stands up or carries a colour, so that it never passes for a stall.
    /// </summary>
    public static Mesh StallPlot { get; } = BuildStallPlot();

    /// <summary>A round board that leans back to face the camera, with an upright model standing out from it.</summary>
    public static Mesh Sign(Color rim, Mesh emblem)
    {
        const float EmblemSize = 0.86f;
        var size = emblem.Max - emblem.Min;
        var board = new MeshBuilder()
            .Cylinder(rim, 0.68f, 0.12f, turn: Sculpting.FacingViewer, bevel: 0, sides: 16)
            .Cylinder(Cloth, 0.61f, 0.135f, turn: Sculpting.FacingViewer, bevel: 0, sides: 16)
            .Cylinder(Slate, 0.56f, 0.15f, turn: Sculpting.FacingViewer, bevel: 0, sides: 16)
            .Add(emblem, new(0, 0, -0.14f), scale: new Vector3(1, 1, 0.6f) * EmblemSize / Math.Max(size.X, size.Y));
        return new MeshBuilder()
            .Box(DarkTimber, new(0.14f, 0.6f, 0.1f), new(0, -0.4f, 0.1f), bevel: 0)
            .Add(board.Build(), turn: new(35, 0, 0))
            .Build();
    }

    /// <summary>
    /// A velvet tray with that much room inside, low enough to be stepped on. Round hollows for coins of that width fill the room,
    /// so that the tray reads as a place for coins even while it is empty.
    /// </summary>
    public static Mesh CoinTray(Vector2 room, float coin)
    {
        var mesh = new MeshBuilder()
            .Box(DarkTimber, new(room.X + 0.3f, CoinTrayHeight - 0.03f, room.Y + 0.3f), new(0, CoinTrayHeight / 2 - 0.015f, 0), bevel: 0)
            .Box(Brass, new(room.X + 0.2f, 0.03f, room.Y + 0.2f), new(0, CoinTrayHeight - 0.03f, 0), bevel: 0)
            .Box(Velvet.Darker(0.2f), new(room.X + 0.06f, 0.03f, room.Y + 0.06f), new(0, CoinTrayHeight - 0.015f, 0), bevel: 0);
        var (columns, rows) = ((int)MathF.Round(room.X / coin), (int)MathF.Round(room.Y / coin));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var at = new Vector3((column + 0.5f) * coin - room.X / 2, CoinTrayHeight + 0.002f, (row + 0.5f) * coin - room.Y / 2);
                mesh.Patch(Brass, Outlines.Circle(coin * 0.46f, 14), at)
                    .Patch(Velvet.Darker(0.42f), Outlines.Circle(coin * 0.38f, 14), at + new Vector3(0, 0.002f, 0));
            }
        }

        return mesh.Build();
    }

    private static Mesh BuildCounter()
    {
        var display = new Paint(Color.Hex(0x9CF2B0), Glow: 0.7f);
        var till = new Vector3(0.82f, CounterHeight, 0);
        var mesh = new MeshBuilder()
            .Box(Timber, new(2.6f, CounterHeight - 0.1f, CounterDepth - 0.16f), new(0, CounterHeight / 2 - 0.05f, 0))
            .Box(Cloth, new(2.8f, 0.13f, CounterDepth), new(0, CounterHeight - 0.065f, 0), bevel: 0.05f)
            .Box(Palette.Header, new(0.86f, 0.2f, 0.72f), till + new Vector3(0, 0.1f, 0))
            .Box(Brass, new(0.3f, 0.05f, 0.05f), till + new Vector3(0, 0.1f, -0.37f), bevel: 0)
            .Extrude(
                Palette.Header.Lighter(0.15f),
                [new(-0.32f, 0), new(0.32f, 0), new(0.32f, 0.32f), new(0.14f, 0.32f), new(-0.32f, 0.07f)],
                0.76f,
                till + new Vector3(0, 0.2f, 0),
                new(0, -90, 0))
            .Box(Brass, new(0.62f, 0.32f, 0.14f), till + new Vector3(0, 0.66f, 0.24f), new(15, 0, 0))
            .Box(display, new(0.46f, 0.18f, 0.02f), till + new Vector3(0, 0.68f, 0.17f), new(15, 0, 0), bevel: 0)
            .Cone(Brass, 0.13f, 0.14f, new(-1.12f, CounterHeight + 0.07f, -0.25f), topRadius: 0.05f, sides: 8);
        for (var key = 0; key < 9; key++)
        {
            var (column, row) = (key % 3 - 1, key / 3);
            var at = till + new Vector3(column * 0.2f, 0.33f + row * 0.075f, -0.24f + row * 0.14f);
            mesh.Box(key == 2 ? Velvet : Cloth, new(0.14f, 0.05f, 0.1f), at, new(-28, 0, 0), bevel: 0);
        }

        for (var panel = -1; panel <= 1; panel++)
        {
            mesh.Box(Palette.Header, new(0.68f, 0.42f, 0.04f), new(panel * 0.82f, 0.34f, -0.44f), bevel: 0);
        }

        return mesh.Build();
    }

    private static Mesh BuildStallPlot()
    {
        // The string lies on the floor, under the purchase area's mat in front, so that nobody steps over a rope.
        const float StringHeight = 0.02f;
        var corners = new Vector3[] { new(-1.55f, 0, -1.2f), new(1.55f, 0, -1.2f), new(1.55f, 0, 1.2f), new(-1.55f, 0, 1.2f) };
        var mesh = new MeshBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            mesh.Box(Plank, new(0.08f, 0.3f, 0.08f), start with { Y = 0.15f }, Sculpting.Yaw(20 * i), bevel: 0.02f)
                .Cone(DarkTimber, 0.065f, 0.08f, start with { Y = 0.34f }, topRadius: 0.01f, sides: 4)
                .Beam(Cloth.Darker(0.1f), start with { Y = StringHeight }, end with { Y = StringHeight }, 0.04f, bevel: 0);
        }

        // Boards stacked crosswise, as they came off the cart.
        for (var layer = 0; layer < 3; layer++)
        {
            var (across, middle) = (layer % 2 == 1, new Vector3(-0.6f, 0.05f + layer * 0.1f, 0.72f));
            mesh.Repeat(3, (pile, i) => pile.Box(
                (i + layer) % 2 == 0 ? Plank : Plank.Darker(0.1f),
                across ? new(0.22f, 0.1f, 0.75f) : new(0.8f, 0.1f, 0.22f),
                middle + (across ? new Vector3((i - 1) * 0.27f, 0, 0) : new Vector3(0, 0, (i - 1) * 0.25f)),
                bevel: 0.02f));
        }

        return mesh
            .Cylinder(Cloth.Darker(0.08f), 0.17f, 1.3f, new(0.55f, 0.17f, 0.62f), Sculpting.Roll(90), bevel: 0.04f, sides: 8)
            .Box(Timber, new(1.5f, 0.14f, 0.14f), new(0.7f, 0.07f, 0.9f), Sculpting.Yaw(-6), bevel: 0.02f)
            .Build();
    }

    private static Mesh BuildBin()
    {
        var mesh = new MeshBuilder()
            .Lathe(BinGreen, [new(0.36f, 0), new(BinRadius - 0.02f, BinHeight - 0.1f)])
            .Lathe(BrightSteel, [new(0.42f, BinHeight - 0.12f), new(0.49f, BinHeight - 0.1f), new(0.49f, BinHeight), new(0.4f, BinHeight)])
            .Cylinder(Soot, 0.41f, 0.02f, new(0, BinHeight - 0.02f, 0), bevel: 0)
            .Box(BrightSteel, new(0.26f, 0.06f, 0.24f), new(0, 0.07f, -0.44f), bevel: 0);
        for (var yaw = 0; yaw < 360; yaw += 36)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            mesh.Box(BinGreen.Darker(0.2f), new(0.06f, 0.55f, 0.04f), new(sin * 0.385f, 0.42f, cos * 0.385f), new(6, yaw, 0), bevel: 0);
        }

        return mesh.Build();
    }
}
