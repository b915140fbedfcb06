/*
 * Models everyday and working hats, and supplies the parts that CostumeHats shares. Each hat
 * method returns a new, unbuilt MeshBuilder. A part that has to be bent or tilted as a whole is
 * first built as a mesh of its own and then added, since Bent works on a finished mesh. Brim,
 * Ribbon, Hood, Peak and Daisy are used by both classes, so a change to one of them alters hats in
 * both.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Hats;

/// <summary>Hats of trades and weathers. Each stands on the middle of its opening and faces +z.</summary>
internal static class EverydayHats
{
    public static MeshBuilder Cap() => new MeshBuilder()
        .Dome(Red, 0.42f, 0.36f, new(0, -0.02f, 0))
        .Peak(White)
        .Sphere(White, 0.055f, new(0, 0.34f, 0), sides: 6)
        .Extrude(White, Outlines.Star(5, 0.11f, 0.055f), 0.05f, new(0, 0.17f, 0.345f), Pitch(-35), bevel: 0);

    /// <summary>
    /// The colour needs its class name here, because inside this class the plain name Straw means
    /// this method.
    /// </summary>
    public static MeshBuilder Straw() => new MeshBuilder()
        .Brim(Hues.Straw, 0.66f, lift: -0.04f)
        .Dome(Hues.Straw, 0.4f, 0.36f)
        .Ribbon(Green, 0.41f, 0.13f)
        .Add(Daisy(White), new(-0.27f, 0.14f, 0.32f), new(55, -40, 0));

    /// <summary>
    /// The white stripe lies just outside the dome, by about 0.006 at its lower edge, and its last
    /// point tucks under the surface to close the upper one. A change to the dome's size needs new
    /// stripe points.
    /// </summary>
    public static MeshBuilder Bobble() => new MeshBuilder()
        .Dome(Teal, 0.41f, 0.46f)
        .Lathe(White, [new(0.375f, 0.2f), new(0.325f, 0.3f), new(0.3f, 0.31f)], sides: 14)
        .Torus(White, 0.39f, 0.085f, new(0, 0.03f, 0), sides: 14)
        .Sphere(Orange, 0.15f, new(0, 0.55f, 0));

    /// <summary>
    /// Five balls form the ring of the puffed top, and the larger sixth fills the hole they leave
    /// in the middle.
    /// </summary>
    public static MeshBuilder Chef() => new MeshBuilder()
        .Cone(White, 0.39f, 0.36f, new(0, 0.16f, 0), topRadius: 0.35f, sides: 14)
        .Ribbon(Red, 0.4f, 0.07f)
        .Around(5, (puff, _) => puff.Sphere(White, 0.24f, new(0, 0.44f, 0.25f), sides: 9))
        .Sphere(White, 0.28f, new(0, 0.53f, 0));

    /// <summary>
    /// The ridge is larger than the dome, 0.445 by 0.42 against 0.42 by 0.38, so it shows above it.
    /// The lens sits 0.08 ahead of the lamp's centre, half the lamp's length of 0.16, and so on its
    /// front end.
    /// </summary>
    public static MeshBuilder Miner() => new MeshBuilder()
        .Dome(new Paint(Yellow, Shine: 0.5f), 0.42f, 0.38f)
        .Brim(Yellow, 0.5f, lift: -0.02f)
        .Ridge(Orange, 0.445f, 0.42f)
        .Cylinder(Slate, 0.135f, 0.16f, new(0, 0.2f, 0.39f), Pitch(85))
        .Ellipsoid(Lamplight, new(0.1f, 0.1f, 0.05f), new(0, 0.205f, 0.47f));

    /// <summary>
    /// The profile ends at radius 0, which closes the flat top.
    /// </summary>
    public static MeshBuilder Top() => new MeshBuilder()
        .Brim(Ink.Lighter(0.1f), 0.57f, lift: 0.05f)
        .Lathe(Ink.Lighter(0.1f), [new(0.37f, 0), new(0.35f, 0.25f), new(0.41f, 0.62f), new(0.37f, 0.66f), new(0, 0.66f)], sides: 14)
        .Ribbon(Red, 0.39f, 0.19f)
        .Box(Gold, new(0.17f, 0.17f, 0.05f), new(0, 0.11f, 0.375f));

    /// <summary>
    /// The bend lifts the brim by the cube of the distance from the middle line: about 0.03 at x =
    /// 0.33 but 0.24 at the edge, 0.66. The sides curl up steeply while the front and back stay
    /// level.
    /// </summary>
    public static MeshBuilder Cowboy() => new MeshBuilder()
        .Add(new MeshBuilder().Brim(Palette.Wood, 0.66f, lift: 0).Build().Bent(point => new(
            0, MathF.Pow(MathF.Abs(point.X), 3) * 0.85f, 0)))
        .Cone(Palette.Wood, 0.4f, 0.3f, new(0, 0.15f, 0), topRadius: 0.3f, sides: 14)
        .Pair(ridge => ridge.Ellipsoid(Palette.Wood, new(0.18f, 0.17f, 0.29f), new(0.125f, 0.3f, 0)))
        .Ribbon(Bark.Darker(0.2f), 0.415f, 0.13f)
        .Extrude(Gold, Outlines.Star(5, 0.12f, 0.06f), 0.05f, new(0, 0.17f, 0.38f), Pitch(-15), bevel: 0);

    /// <summary>
    /// The crown leans back by the square of its height, about 0.19 at the top. The brim is drawn
    /// out into a beak: the sixth power moves a point at z = 0.48 by about 0.2, but one at 0.24 by
    /// only 0.003. Math.Max is needed because an even power would also push the back of the brim
    /// forward.
    /// </summary>
    public static MeshBuilder Archer() => new MeshBuilder()
        .Add(new MeshBuilder().Dome(Green, 0.41f, 0.42f).Build().Bent(point => new(0, 0, -point.Y * point.Y * 1.1f)))
        .Add(new MeshBuilder()
            .Lathe(
                Green.Darker(0.25f),
                [new(0.38f, -0.03f), new(0.43f, -0.03f), new(0.48f, 0.13f), new(0.44f, 0.14f), new(0.37f, 0.02f)],
                sides: 15)
            .Build()
            .Bent(point => new(0, 0, MathF.Pow(Math.Max(0, point.Z) * 2, 6) * 0.25f)))
        .Ellipsoid(Red, new(0.12f, 0.36f, 0.04f), new(-0.46f, 0.38f, -0.05f), new(-20, -25, 22));

    /// <summary>
    /// The white top starts at height 0.12, inside the band that reaches 0.15, so no gap shows
    /// between them.
    /// </summary>
    public static MeshBuilder Captain() => new MeshBuilder()
        .Ribbon(Navy, 0.41f, 0.15f)
        .Lathe(White, [new(0.37f, 0.12f), new(0.51f, 0.25f), new(0.49f, 0.31f), new(0.3f, 0.36f), new(0, 0.37f)], sides: 14)
        .Peak(new Paint(Ink, Shine: 0.6f))
        .Torus(Gold, 0.405f, 0.025f, new(0, 0.06f, 0), sides: 14)
        .Ellipsoid(Gold, new(0.1f, 0.1f, 0.04f), new(0, 0.21f, 0.48f));

    /// <summary>
    /// The gold trim runs along the same Bicorne points as the black front, so the two cannot drift
    /// apart; it is an open line and leaves the bottom edge bare. Front and skull are separate
    /// meshes with the same tilt of -14 degrees, which must stay equal for the skull to lie flat on
    /// the front.
    /// </summary>
    public static MeshBuilder Pirate() => new MeshBuilder()
        .Dome(Red, 0.41f, 0.34f, new(0, -0.02f, 0))
        .Ribbon(Red.Darker(0.1f), 0.43f, 0.08f)
        .Pair(tail => tail.Ellipsoid(Red, new(0.07f, 0.18f, 0.04f), new(0.09f, -0.1f, -0.44f), new(20, 0, 30), sides: 6))
        .Add(
            new MeshBuilder()
                .Extrude(Ink.Lighter(0.1f), Bicorne, 0.07f, bevel: 0)
                .Tube(Gold, [.. Bicorne.Select(point => new Vector4(point, 0, 0.05f))], sides: 4)
                .Build(),
            new(0, 0, 0.43f),
            Pitch(-14))
        .Add(
            new MeshBuilder()
                .Pair(bone => bone.Box(Chalk, new(0.42f, 0.05f, 0.03f), new(0, -0.06f, 0), Roll(24), bevel: 0))
                .Ellipsoid(Chalk, new(0.125f, 0.125f, 0.05f), new(0, 0.03f, 0))
                .Pair(eye => eye.Ellipsoid(Ink, new(0.032f, 0.036f, 0.02f), new(0.047f, 0.03f, 0.042f), sides: 5))
                .Build(),
            new(0, 0.23f, 0.42f),
            Pitch(-14));

    /// <summary>
    /// Each horn's root has radius 0.12 and starts within a gold collar of radius 0.14, which hides
    /// where it enters the dome.
    /// </summary>
    public static MeshBuilder Viking() => new MeshBuilder()
        .Dome(Steel, 0.42f, 0.4f)
        .Ribbon(Bark, 0.44f, 0.12f)
        .Ridge(Gold, 0.44f, 0.43f)
        .Pair(horn => horn
            .Cylinder(Gold, 0.14f, 0.08f, new(0.39f, 0.18f, 0), Roll(-70), bevel: 0, sides: 8)
            .Tube(
                Cream, [new(0.36f, 0.17f, 0, 0.12f), new(0.56f, 0.26f, 0, 0.11f), new(0.67f, 0.44f, 0, 0.075f), new(0.63f, 0.68f, 0, 0)]));

    public static MeshBuilder Beret()
    {
        Color[] rainbow = [Red, Orange, Yellow, Lime, Sky, Purple];
        // Band i runs from point i to point i + 1, so this needs one point more than there are
        // colours, seven for six. Neighbouring bands share a point and therefore meet without a
        // gap.
        Vector2[] profile =
            [new(0.38f, 0), new(0.54f, 0.11f), new(0.52f, 0.21f), new(0.42f, 0.28f), new(0.31f, 0.32f), new(0.17f, 0.35f), new(0, 0.36f)];
        var beret = new MeshBuilder()
            .Repeat(rainbow.Length, (mesh, i) => mesh.Lathe(rainbow[i], profile[i..(i + 2)], sides: 16))
            .Capsule(Purple, 0.04f, 0.18f, new(0, 0.4f, 0), sides: 6);
        // The finished beret is added to a second builder so that the tilt turns all the bands and
        // the stalk together.
        return new MeshBuilder().Add(beret.Build(), turn: new(6, 0, 11));
    }

    /// <summary>
    /// The cord starts at the middle of the top, passes over the edge and ends at height 0.38. The
    /// tassel reaches up to 0.41, so it swallows the cord's end.
    /// </summary>
    public static MeshBuilder Fez() => new MeshBuilder()
        .Lathe(Crimson, [new(0.36f, 0.05f), new(0.28f, 0.5f), new(0.24f, 0.54f), new(0, 0.54f)], sides: 14)
        .Torus(Gold, 0.35f, 0.03f, new(0, 0.09f, 0), sides: 14)
        .Sphere(Gold, 0.05f, new(0, 0.55f, 0), sides: 6)
        .Tube(
            Gold,
            [
                new(0, 0.56f, 0, 0.022f), new(-0.22f, 0.57f, 0.13f, 0.022f), new(-0.32f, 0.48f, 0.19f, 0.022f),
                new(-0.34f, 0.38f, 0.2f, 0.022f),
            ],
            5)
        .Cone(Gold, 0.08f, 0.22f, new(-0.35f, 0.3f, 0.21f), topRadius: 0.03f, sides: 8);

    /// <summary>
    /// The last red profile wraps the brim's edge, which lies at radius 0.78 between heights 0.135
    /// and 0.185. A change to the radius or lift of the brim must be carried over to it and to the
    /// pompoms.
    /// </summary>
    public static MeshBuilder Sombrero() => new MeshBuilder()
        .Brim(Yellow, 0.78f, lift: 0.16f)
        .Lathe(Yellow, [new(0.4f, 0), new(0.3f, 0.28f), new(0.21f, 0.54f), new(0.12f, 0.64f), new(0, 0.66f)], sides: 14)
        .Cone(Green, 0.41f, 0.13f, new(0, 0.09f, 0), topRadius: 0.36f, sides: 14)
        .Lathe(Red, [new(0.35f, 0.19f), new(0.315f, 0.28f)], sides: 14)
        .Lathe(Red, [new(0.8f, 0.13f), new(0.8f, 0.2f), new(0.68f, 0.15f)], sides: 16)
        .Around(8, (pompom, i) => pompom.Sphere(i % 2 == 0 ? Green : White, 0.06f, new(0, 0.08f, 0.81f), sides: 5), startYaw: 22);

    /// <summary>
    /// The visor is a half ring laid flat by Pitch(90), with slits at -30, -15, 0, 15 and 30
    /// degrees. Rim and Yaw take the same angle, so each slit faces straight out. Ring and slits
    /// are built as one mesh to be tilted together.
    /// </summary>
    public static MeshBuilder Knight() => new MeshBuilder()
        .Dome(Steel, 0.46f, 0.44f)
        .Hood(Steel)
        .Add(new MeshBuilder().Extrude(Steel, Emblems.Band(0.46f, 0.07f, 0, 180, 6), 0.2f, turn: Pitch(90), bevel: 0)
            .Repeat(5, (visor, i) => visor.Box(Ink, new(0.04f, 0.12f, 0.03f), Rim(0.487f, i * 15 - 30), Yaw(i * 15 - 30), bevel: 0))
            .Build(), new(0, 0.04f, 0.02f), Pitch(-14))
        .Pair(pivot => pivot.Sphere(Gold, 0.08f, new(0.49f, 0.03f, 0), sides: 6))
        .Tube(
            Red,
            [
                new(0, 0.38f, 0.05f, 0.05f), new(0, 0.58f, 0, 0.13f), new(0, 0.66f, -0.2f, 0.16f),
                new(0, 0.55f, -0.44f, 0.12f), new(0, 0.3f, -0.56f, 0),
            ]);

    /// <summary>
    /// Fifteen points lie 24 degrees apart and every third is drawn in to 0.07, which leaves five
    /// petals with two outer points each. Pitch(90) makes the flower face up, so callers must turn
    /// it to suit the surface it sits on.
    /// </summary>
    public static Mesh Daisy(Color petals) => new MeshBuilder()
        .Extrude(
            petals,
            [.. Enumerable.Range(0, 15).Select(i => Emblems.Polar(i % 3 == 0 ? 0.07f : 0.15f, i * 24))],
            0.04f,
            turn: Pitch(90),
            bevel: 0)
        .Dome(Orange, 0.06f, 0.06f, sides: 4)
        .Build();

    /// <summary>A brim whose edge curls up, or droops, by <paramref name="lift"/>.</summary>
    public static MeshBuilder Brim(this MeshBuilder mesh, Paint paint, float radius, float lift) => mesh.Lathe(
        paint,
        [
            new(0.3f, -0.025f), new(radius * 0.78f, lift * 0.3f - 0.025f), new(radius, lift - 0.025f),
            new(radius, lift + 0.025f), new(radius * 0.78f, lift * 0.3f + 0.025f), new(0.3f, 0.025f),
        ],
        sides: 16);

    /// <summary>
    /// The last profile point runs inwards by 0.065 as a ledge that closes the gap to the hat. The
    /// hat's surface must lie within that reach at this height, or a slit remains.
    /// </summary>
    public static MeshBuilder Ribbon(this MeshBuilder mesh, Paint paint, float radius, float height) =>
        mesh.Lathe(paint, [new(radius, -0.02f), new(radius - 0.015f, height), new(radius - 0.08f, height)], sides: 14);

    /// <summary>Covers the ears and the neck, and leaves the face open.</summary>
    public static MeshBuilder Hood(this MeshBuilder mesh, Paint paint) => mesh.Extrude(
        paint, Emblems.Band(0.43f, 0.08f, 160, 380, segments: 9), 0.42f, new(0, -0.17f, 0), Pitch(90), bevel: 0.03f);

    /// <summary>
    /// The ellipsoid reaches from about z = 0.01 to 0.69, so its rear part is hidden inside the
    /// crown and only the front shows as a peak.
    /// </summary>
    public static MeshBuilder Peak(this MeshBuilder mesh, Paint paint) =>
        mesh.Ellipsoid(paint, new(0.35f, 0.045f, 0.34f), new(0, 0, 0.35f), Pitch(6), sides: 14);

    /// <summary>A strip from brow to neck, over a dome.</summary>
    private static MeshBuilder Ridge(this MeshBuilder mesh, Paint paint, float radius, float height) =>
        mesh.Extrude(paint, [.. Emblems.Arc(1, 0, 180, 8).Select(point => point * new Vector2(radius, height))], 0.13f, turn: Yaw(90));

    /// <summary>
    /// The points run from the lower right over the top to the lower left, and the second five
    /// mirror the first in reverse order. Change them in pairs to keep the hat even.
    /// </summary>
    private static Vector2[] Bicorne =>
    [
        new(0.45f, -0.02f), new(0.62f, 0.14f), new(0.42f, 0.24f), new(0.3f, 0.43f), new(0.11f, 0.52f),
        new(-0.11f, 0.52f), new(-0.3f, 0.43f), new(-0.42f, 0.24f), new(-0.62f, 0.14f), new(-0.45f, -0.02f),
    ];

    /// <summary>
    /// Polar measures from +x towards +y, so swapping its parts gives a yaw from +z towards +x: 0
    /// degrees is straight ahead and 30 at radius 0.487 is about (0.24, 0, 0.42).
    /// </summary>
    private static Vector3 Rim(float radius, float yaw) => new(Emblems.Polar(radius, yaw).Y, 0, Emblems.Polar(radius, yaw).X);
}
