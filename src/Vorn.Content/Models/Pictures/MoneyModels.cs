/*
 * Builds the money pictures from a few shared pieces. Coin and Ticket are the units; Stack and
 * Heap multiply gold, and the bag, barrel, box and chest models combine them by scaling and
 * placing finished meshes. Larger scenes stand on y = 0, while a single coin or ticket is centred
 * on the origin, so placing one upright on the ground means lifting it by its scaled radius or
 * half height.
 */
using Vorn.Content.Models.Props;
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Pictures;

/// <summary>Coins and tickets, alone and in heaps.</summary>
internal static class MoneyModels
{
    private static readonly Color TicketPink = Color.Hex(0xFF5C93);

    /// <summary>
    /// The lathe profile makes a raised rim and stops at radius 0.37, leaving the middle open; the
    /// disc of radius 0.42 fills it. The star's front is at z = -0.11, just proud of the rim at
    /// -0.1.
    /// </summary>
    public static Mesh Coin() => new MeshBuilder()
        .Lathe(
            Gold,
            [new(0, -0.08f), new(0.46f, -0.08f), new(0.5f, -0.04f), new(0.5f, 0.06f), new(0.46f, 0.1f), new(0.4f, 0.1f), new(0.37f, 0.05f)],
            turn: FacingViewer,
            sides: 24)
        .Disc(DeepGold, 0.42f, 0.12f)
        .Extrude(new Paint(Yellow.Lighter(0.25f), 0.6f, 0.3f), Outlines.Star(5, 0.31f, 0.16f), 0.1f, new(0, 0, -0.06f))
        .Build();

    /// <summary>A fan of that many.</summary>
    public static Mesh Tickets(int count) => new MeshBuilder()
        .Repeat(count, (mesh, i) => mesh.Add(
            new MeshBuilder().Add(Ticket(), new(0.45f, 0, 0)).Build(), new(0, 0, i * 0.11f), Roll(20 - (count - 1) * 4 + i * 24)))
        .Build();

    /// <summary>
    /// Five tickets stand on end, rolled from 124 down to 56 degrees, with the middle one highest.
    /// Odd ones sit 0.2 nearer the front, which keeps overlapping neighbours apart. The box then
    /// hides their lower ends.
    /// </summary>
    public static Mesh TicketBox() => new MeshBuilder()
        .Repeat(5, (mesh, i) => mesh.Put(
            Ticket(),
            0.8f,
            new((i - 2) * 0.24f, 0.72f - Math.Abs(i - 2) * 0.07f, 0.2f - i % 2 * 0.2f + i * 0.02f),
            Roll(90 - (i - 2) * 17)))
        .Box(Blue, new(1.25f, 0.55f, 0.75f), new(0, 0.27f, 0), bevel: 0.07f)
        .Box(Gold, new(1.33f, 0.12f, 0.83f), new(0, 0.52f, 0))
        .Put(Ticket(), 0.62f, new(0, 0.24f, -0.42f), Roll(8))
        .Build();

    /// <summary>
    /// The profile narrows to 0.15 at the neck, where the red ring ties it and six frills fan out
    /// above. The coin sits at z = -0.5, against the widest part of the belly.
    /// </summary>
    public static Mesh Bag() => new MeshBuilder()
        .Lathe(
            Burlap,
            [new(0, 0), new(0.32f, 0.02f), new(0.48f, 0.14f), new(0.52f, 0.33f), new(0.44f, 0.56f), new(0.28f, 0.72f), new(0.15f, 0.8f)],
            sides: 18)
        .Around(6, (frill, _) => frill.Ellipsoid(Burlap, new(0.11f, 0.17f, 0.08f), new(0, 0.92f, 0.14f), Pitch(32)))
        .Torus(Red, 0.17f, 0.055f, new(0, 0.79f, 0))
        .Put(Coin(), 0.5f, new(0, 0.35f, -0.5f), Pitch(8))
        .Build();

    /// <summary>
    /// The loose coin has radius 0.31 and leans by 15 degrees, so its centre at height 0.3 brings
    /// its edge down to about the ground.
    /// </summary>
    public static Mesh CoinStacks() => new MeshBuilder()
        .Stack(5, new(0.05f, 0, 0.3f))
        .Stack(3, new(-0.42f, 0, -0.05f))
        .Put(Coin(), 0.62f, new(0.3f, 0.3f, -0.2f), new(15, -15, 0))
        .Build();

    public static Mesh BagAndCoins() => new MeshBuilder()
        .Put(Bag(), 1.3f, new(0, 0, 0.2f), Yaw(-18))
        .Stack(3, new(-0.62f, 0, -0.45f))
        .Stack(5, new(0.8f, 0, 0.05f))
        .Stack(2, new(0.65f, 0, -0.55f))
        .Build();

    /// <summary>
    /// The hoop radii match the staves at their heights: at 0.22 the profile is about 0.71 wide, at
    /// 0.82 about 0.74. The heap's radius of 0.7 stays within the 0.72 rim.
    /// </summary>
    public static Mesh CoinBarrel() => new MeshBuilder()
        .Lathe(Palette.Wood, [new(0.62f, 0), new(0.74f, 0.3f), new(0.77f, 0.6f), new(0.72f, 0.95f), new(0, 0.95f)], sides: 16)
        .Torus(Slate, 0.71f, 0.05f, new(0, 0.22f, 0), sides: 16)
        .Torus(Slate, 0.74f, 0.05f, new(0, 0.82f, 0), sides: 16)
        .Add(Heap(new(0.7f, 0.55f, 0.7f), 22), new(0, 0.95f, 0))
        .Stack(6, new(-0.95f, 0, -0.35f))
        .Stack(7, new(1.05f, 0, 0.05f))
        .Stack(3, new(0.85f, 0, -0.6f))
        .Stack(2, new(-0.4f, 0, -0.85f))
        .Put(Coin(), 0.7f, new(0.25f, 0.35f, -0.9f), new(15, -20, 0))
        .Build();

    /// <summary>Each step of splendour adds gems, a higher heap and coins around the chest.</summary>
    public static Mesh OpenChest(ChestModel chest, int splendour)
    {
        // Two gems are used per step of splendour, so the four colours allow splendour 0 to 2; 3
        // would index past the end.
        Color[] gems = [Sky, Red, Lime, Pink];
        // At splendour 2 the gems form two pairs: x = -0.38 and 0.38 at height 0.8, then -0.16 and
        // 0.16 at height 1. Stacks and sparkles take one side at the first step and the other at
        // the second.
        return new MeshBuilder()
            .Add(chest.Whole(lidAngle: 68))
            .Add(Heap(new(0.55f, 0.22f + splendour * 0.1f, 0.34f), 10 + splendour * 4), new(0, ChestModel.Hinge.Y, 0))
            .Repeat(splendour * 2, (mesh, i) => mesh.Put(
                Jewel(gems[i]),
                0.19f,
                new((i % 2 * 2 - 1) * (0.38f - i / 2 * 0.22f), 0.8f + i / 2 * 0.2f, -0.28f + i / 2 * 0.1f),
                Roll(20 - i % 2 * 40)))
            .Repeat(splendour, (mesh, i) => mesh.Stack(3 + i, new(i == 0 ? 0.78f : -0.8f, 0, -0.5f)))
            .Repeat(splendour, (mesh, i) => mesh.Extrude(
                Lamplight, Outlines.Star(4, 0.22f, 0.07f), 0.04f, new(i == 0 ? -0.8f : 0.9f, 1.15f + i * 0.15f, -0.1f)))
            .Build();
    }

    /// <summary>A mound of gold with loose coins all over it.</summary>
    public static Mesh Heap(Vector3 radii, int coins) => new MeshBuilder()
        .Add(new MeshBuilder().Dome(DeepGold.Color.Darker(0.1f), 1, 1, sides: 10).Build(), scale: radii)
        .Repeat(coins, (mesh, i) =>
        {
            // The square root spreads coins evenly over the area instead of crowding the middle.
            // With 10 coins it runs from about 0.16 to 0.89; it stays below 0.92, so the root on
            // the height line never gets a negative number.
            var outward = MathF.Sqrt((i + 0.3f) / coins) * 0.92f;
            // Turning by the golden angle each time keeps coins from lining up in spokes.
            var spot = Emblems.Polar(outward, i * Emblems.GoldenAngle);
            // A point on the unit dome, stretched by the same radii as the mound, so coins lie on
            // its surface whatever its shape.
            var at = new Vector3(spot.X, MathF.Sqrt(1 - outward * outward), spot.Y) * radii;
            // Tips the coin with the slope, and i % 3 adds -10, 0 or 10 degrees so that neighbours
            // differ. No bevel and nine sides keep a heap of many coins light.
            return mesh.Cylinder(Gold, 0.14f, 0.05f, at, new(spot.Y * 45 - 12, 0, -spot.X * 35 + i % 3 * 10 - 10), bevel: 0, sides: 9);
        })
        .Build();

    /// <summary>
    /// About one unit in radius, so callers scale it down. It ends in BuildFaceted, unlike the
    /// other models here.
    /// </summary>
    private static Mesh Jewel(Color color) =>
        new MeshBuilder().Lathe(Gem(color), [new(0, -0.9f), new(1, 0.2f), new(0.6f, 0.7f), new(0, 0.7f)], sides: 6).BuildFaceted();

    /// <summary>
    /// Adds the given number of plain discs plus a real coin lying on top, so Stack(3, ...) shows
    /// four. Comparing parities makes the uppermost disc Gold at any height, with the colours
    /// alternating below it. Odd discs shift by 0.03 to look hand-piled.
    /// </summary>
    private static MeshBuilder Stack(this MeshBuilder mesh, int coins, Vector3 at) => mesh
        .Repeat(coins, (stack, i) => stack.Cylinder(
            i % 2 == coins % 2 ? DeepGold : Gold,
            0.29f,
            0.12f,
            at + new Vector3(i % 2 * 0.03f, 0.06f + i * 0.12f, 0),
            bevel: 0.025f,
            sides: 16))
        .Put(Coin(), 0.58f, at + new Vector3(0, coins * 0.12f, 0), Pitch(90));

    private static Mesh Ticket()
    {
        // The right end, listed from bottom to top; the arc from 270 to 90 degrees bites a notch
        // inwards to x = 0.44. Scaling by -1 turns it half round, so it continues the outline from
        // top left to bottom left without crossing.
        Vector2[] half =
            [new(0.5f, -0.33f), new(0.55f, -0.28f), .. Emblems.Arc(0.11f, 270, 90, 6, new(0.55f, 0)), new(0.55f, 0.28f), new(0.5f, 0.33f)];
        // The pink layer is 5 percent smaller, which leaves the dark one showing as an edge. The
        // pale panel and the star each stand a little further forward, so neither is buried in the
        // layer below.
        return new MeshBuilder()
            .Extrude(Crimson.Darker(0.15f), [.. half, .. half.Scaled(-1)], 0.03f, new(0, 0, 0.02f), bevel: 0)
            .Extrude(TicketPink, [.. half.Scaled(0.95f), .. half.Scaled(-0.95f)], 0.07f)
            .Extrude(
                new Paint(Pink.Lighter(0.65f), Glow: 0.4f),
                Outlines.RoundedRectangle(new(0.7f, 0.47f), 0.07f),
                0.04f,
                new(0, 0, -0.025f),
                bevel: 0.005f)
            .Extrude(TicketPink, Outlines.Star(5, 0.22f, 0.11f), 0.04f, new(0, -0.015f, -0.04f), bevel: 0.005f)
            .Build();
    }
}
