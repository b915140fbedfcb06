/*
 * Models a chest as two meshes, so that the lid can turn on its own: Box stands on the origin,
 * while Lid is built around Hinge. Whole joins them at a fixed angle, and ChestRig animates them
 * as separate nodes. Each call builds a new mesh.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Props;

/// <summary>A treasure chest 1.3 wide that stands on its origin and opens towards -z.</summary>
internal sealed class ChestModel(Color planks, Paint trim)
{
    private const float Width = 1.26f;
    /// <summary>
    /// Both half the depth of the box and the radius of the round lid, so the two fit at any value.
    /// </summary>
    private const float Radius = 0.42f;

    public static ChestModel Wooden { get; } = new(Palette.Wood, Gold);

    /// <summary>
    /// The upper rear edge: 0.6 is the top of the trim, 0.545 + 0.11 / 2, so a closed lid rests on
    /// it.
    /// </summary>
    public static Vector3 Hinge => new(0, 0.6f, Radius);

    public Mesh Box() => new MeshBuilder()
        .Repeat(2, (mesh, i) => mesh.Box(
            planks.Darker(0.1f - i * 0.1f), new(Width, 0.27f, Radius * 2), new(0, 0.15f + i * 0.25f, 0), bevel: 0.03f))
        .Box(trim, new(Width + 0.08f, 0.11f, Radius * 2 + 0.08f), new(0, 0.545f, 0))
        .Pair(band => band.Box(trim, new(0.16f, 0.54f, Radius * 2 + 0.06f), new(0.46f, 0.27f, 0), bevel: 0.025f))
        .Box(trim, new(0.3f, 0.32f, 0.1f), new(0, 0.43f, -Radius - 0.03f))
        .Ellipsoid(Ink, new(0.045f, 0.08f, 0.02f), new(0, 0.42f, -Radius - 0.08f), sides: 6)
        .Build();

    /// <summary>Its origin is the hinge.</summary>
    public Mesh Lid() => new MeshBuilder()
        .Extrude(planks, Emblems.Arc(Radius, 0, 180, 7), Width, new(0, 0.02f, -Radius), Yaw(90), bevel: 0.03f)
        .Pair(band => band.Extrude(trim, Emblems.Arc(Radius + 0.035f, 0, 180, 7), 0.16f, new(0.46f, 0.02f, -Radius), Yaw(90)))
        .Box(trim, new(Width + 0.08f, 0.1f, Radius * 2 + 0.08f), new(0, 0.05f, -Radius))
        .Box(planks.Darker(0.4f), new(Width - 0.12f, 0.02f, Radius * 2 - 0.12f), new(0, 0, -Radius), bevel: 0)
        .Sphere(Gem(Red), 0.09f, new(0, 0.1f, -Radius * 2 - 0.03f), sides: 6)
        .Build();

    /// <summary>
    /// An angle of 0 is closed; a positive one lifts the front edge.
    /// </summary>
    public Mesh Whole(float lidAngle) => new MeshBuilder().Add(Box()).Add(Lid(), Hinge, Pitch(lidAngle)).Build();
}
