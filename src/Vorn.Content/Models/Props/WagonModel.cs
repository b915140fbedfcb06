/*
 * Supplies the wagon as separate meshes, together with the points at which to place them. Body
 * includes the trunk, Lid is built around its hinge and Wheels around the middle of an axle, so
 * each can be moved on its own. Whole puts them together with the lid closed. The wagon runs along
 * x, and TrunkSize.Y is therefore a width along z.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Props;

/// <summary>The pieces of the steam wagon: a boiler at the +x end, a bench in the middle and a trunk behind.</summary>
internal static class WagonModel
{
    private const float WheelRadius = 0.52f;

    private static readonly Vector2 TrunkSize = new(1.9f, 1.5f);

    /// <summary>
    /// The trunk is modelled around this point: its floor is a box 0.26 high centred at -0.13, so
    /// the top of the floor is at y = 0 there.
    /// </summary>
    public static Vector3 TrunkFloor => new(-1.1f, 1.2f, 0);

    /// <summary>At the rear, so that the open hood stands between the trunk and neither the camera nor the player.</summary>
    public static Vector3 LidHinge => TrunkFloor + new Vector3(-TrunkSize.X / 2, 0.22f, 0);

    public static Vector3 Seat => new(0.4f, 1, 0);

    /// <summary>
    /// Also the origin of the funnel's profile, which runs down by 0.75 to y = 1.55 and so ends
    /// inside the boiler, whose top is at 1.15 + 0.48 = 1.63. Raising this point by more than 0.08
    /// would open a gap.
    /// </summary>
    public static Vector3 ChimneyTop => new(1.65f, 2.3f, 0);

    /// <summary>The middle of each axle and the size of its wheels.</summary>
    public static IReadOnlyList<(Vector3 At, float Scale)> Axles { get; } =
        [(new(-1.15f, WheelRadius, 0), 1), (new(1.3f, WheelRadius * 0.8f, 0), 0.8f)];

    /// <summary>
    /// The paired parts come from Repeat with i = 0 and 1: i * 1.2 - 0.6 gives z = -0.6 and 0.6.
    /// Roll(90) lays the boiler and its two bands along x. The dark disc just below the funnel's
    /// rim closes the hole that its profile leaves open.
    /// </summary>
    public static Mesh Body() => new MeshBuilder()
        .Box(Bark, new(4, 0.2f, 1.2f), new(-0.02f, 0.62f, 0))
        .Add(Trunk(), TrunkFloor)
        .Box(Teal, new(1.1f, 0.3f, 1.36f), new(0.4f, 0.78f, 0), bevel: 0.1f)
        .Box(Cream, new(0.8f, 0.14f, 1.05f), new(0.38f, 0.95f, 0), bevel: 0.06f)
        .Repeat(2, (mesh, i) => mesh
            .Box(Gold, new(0.8f, 0.1f, 0.12f), new(0.38f, 1.2f, i * 1.2f - 0.6f))
            .Box(Teal, new(0.66f, 0.3f, 0.08f), new(0.38f, 1.03f, i * 1.2f - 0.6f), bevel: 0)
            .Sphere(Lamplight, 0.13f, new(2.02f, 0.85f, i * 0.96f - 0.48f), sides: 8))
        .Cylinder(Teal, 0.48f, 1, new(1.45f, 1.15f, 0), Roll(90), bevel: 0.1f, sides: 14)
        .Repeat(2, (mesh, i) => mesh.Cylinder(Gold, 0.5f, 0.1f, new(1.15f + i * 0.6f, 1.15f, 0), Roll(90), bevel: 0, sides: 14))
        .Ellipsoid(Copper, new(0.16f, 0.36f, 0.36f), new(1.95f, 1.15f, 0))
        .Lathe(Copper, [new(0.14f, -0.75f), new(0.14f, -0.38f), new(0.28f, -0.14f), new(0.24f, 0), new(0.17f, 0)], ChimneyTop)
        .Cylinder(Ink, 0.18f, 0.02f, ChimneyTop - new Vector3(0, 0.015f, 0), bevel: 0)
        .Dome(Gold, 0.14f, 0.22f, new(1.25f, 1.6f, 0), sides: 8)
        .Build();

    /// <summary>A striped canvas hood. Its origin is the hinge.</summary>
    public static Mesh Lid() => new MeshBuilder()
        .Repeat(5, (mesh, i) => mesh.Extrude(
            i % 2 == 0 ? Cream : Red,
            [.. Emblems.Arc(1, 0, 180, 8).Select(point => point * new Vector2(TrunkSize.Y / 2, 0.55f))],
            TrunkSize.X / 5,
            new((i + 0.5f) * TrunkSize.X / 5, 0.04f, 0),
            Yaw(90),
            bevel: 0))
        .Box(Palette.Wood, new(TrunkSize.X + 0.1f, 0.1f, TrunkSize.Y + 0.1f), new(TrunkSize.X / 2, 0.05f, 0))
        .Box(new Paint(Red, Glow: 0.3f), new(TrunkSize.X - 0.2f, 0.02f, TrunkSize.Y - 0.2f), new(TrunkSize.X / 2, 0, 0), bevel: 0)
        .Box(Gold, new(0.22f, 0.24f, 0.08f), new(TrunkSize.X / 2, 0, -TrunkSize.Y / 2 - 0.06f))
        .Build();

    /// <summary>Two wheels on an axle along z.</summary>
    public static Mesh Wheels(float scale)
    {
        // Three bars at 0, 60 and 120 degrees cross the hub and make six spokes. Each reaches 0.8
        // * 0.52 = 0.416 from the centre and so ends inside the tyre.
        var wheel = new MeshBuilder()
            .Torus(Slate, WheelRadius - 0.09f, 0.1f, turn: FacingViewer, sides: 14)
            .Repeat(3, (mesh, i) => mesh.Box(Yellow, new(WheelRadius * 1.6f, 0.1f, 0.08f), turn: Roll(i * 60), bevel: 0))
            .Disc(Red, 0.14f, 0.2f, sides: 8)
            .Build();
        // Put scales the wheel but not its offset, so the offset is scaled by hand: the front
        // pair, at 0.8, sits at z = 0.704 instead of 0.88.
        return new MeshBuilder().Put(wheel, scale, new(0, 0, -0.88f * scale)).Put(wheel, scale, new(0, 0, 0.88f * scale)).Build();
    }

    /// <summary>
    /// The scale goes into Wheels alone; the position of an axle already allows for it, as the
    /// front one is at 0.52 * 0.8 = 0.416.
    /// </summary>
    public static Mesh Whole() => Axles
        .Aggregate(new MeshBuilder().Add(Body()).Add(Lid(), LidHinge), (mesh, axle) => mesh.Add(Wheels(axle.Scale), axle.At))
        .Build();

    /// <summary>
    /// Describes one long and one short wall with their rails; Around adds the opposite two by half
    /// a turn. The rails overlap at the corners, and the 0.002 between their heights keeps the tops
    /// from flickering there.
    /// </summary>
    private static Mesh Trunk() => new MeshBuilder()
        .Box(Navy.Lighter(0.1f), new(TrunkSize.X - 0.1f, 0.26f, TrunkSize.Y - 0.1f), new(0, -0.13f, 0), bevel: 0)
        .Around(2, (walls, _) => walls
            .Box(Teal, new(TrunkSize.X, 0.66f, 0.1f), new(0, -0.15f, TrunkSize.Y / 2 - 0.05f))
            .Box(Teal, new(0.1f, 0.66f, TrunkSize.Y), new(TrunkSize.X / 2 - 0.05f, -0.15f, 0))
            .Box(Gold, new(TrunkSize.X + 0.06f, 0.08f, 0.15f), new(0, 0.18f, TrunkSize.Y / 2 - 0.05f), bevel: 0.03f)
            .Box(Gold, new(0.15f, 0.08f, TrunkSize.Y), new(TrunkSize.X / 2 - 0.05f, 0.178f, 0), bevel: 0.03f))
        .Build();
}
