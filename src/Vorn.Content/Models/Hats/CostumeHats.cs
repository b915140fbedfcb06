/*
 * Models costume hats out of simple solids. Each public method starts a new MeshBuilder and
 * returns it unbuilt, so the caller can add to it or build it. Brim, Ribbon, Peak, Hood and Daisy
 * come from EverydayHats, while Eye and Crest below serve the animal hats. Around repeats a part
 * in a ring about the y axis, and Pair takes the side at positive x and mirrors it. Parts are sunk
 * into one another rather than joined, so moving or shrinking one can open a gap or bury a detail.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Hats;

/// <summary>Hats for dressing up. Each stands on the middle of its opening and faces +z.</summary>
internal static class CostumeHats
{
    /// <summary>
    /// Propeller and Cupcake index this with i % 4, so it needs at least four colours.
    /// </summary>
    private static readonly Color[] Confetti = [Red, Yellow, Blue, Green];

    /// <summary>
    /// Each band starts where the last one ended, because the steps of 0.056 and 0.13 equal a
    /// band's own narrowing and height: the first ends at radius 0.244 and height 0.25, just where
    /// the second begins. The fifth ends at radius 0.02 and height 0.77, and the top ball hides
    /// that hole.
    /// </summary>
    public static MeshBuilder Party() => new MeshBuilder()
        .Repeat(5, (mesh, i) => mesh.Lathe(
            i % 2 == 0 ? Purple : Yellow,
            [new(0.3f - i * 0.056f, 0.12f + i * 0.13f), new(0.244f - i * 0.056f, 0.25f + i * 0.13f)],
            sides: 12))
        .Around(9, (ruffle, _) => ruffle.Sphere(Pink, 0.095f, new(0, 0.13f, 0.28f), sides: 6))
        .Sphere(Pink, 0.1f, new(0, 0.79f, 0), sides: 8);

    public static MeshBuilder Flowers()
    {
        // Seven flowers take colours 0, 1, 2, 3, 0, 1, 2, so no two neighbours match, even where
        // the ring closes.
        Color[] petals = [Pink, White, Yellow, Sky];
        return new MeshBuilder()
            .Torus(Green, 0.37f, 0.06f, new(0, 0.04f, 0), sides: 9)
            .Around(7, (flower, i) => flower.Put(EverydayHats.Daisy(petals[i % 4]), 1.25f, new(0, 0.1f, 0.41f), Pitch(52)));
    }

    /// <summary>
    /// Each panel is a whole dome cut down to one slice. The slice is 0.78 radians wide, just under
    /// the 0.785 of an eighth of a turn, so eight turned copies fill the cap without overlapping.
    /// It lies near +z, far from the jump in Atan2 at the back.
    /// </summary>
    public static MeshBuilder Propeller() => new MeshBuilder()
        .Around(8, (panel, i) => panel.Add(
            new MeshBuilder().Dome(Confetti[i % 4], 0.42f, 0.36f, sides: 16).Build()
                .Where(point => MathF.Abs(MathF.Atan2(point.X, point.Z) - 0.2f) < 0.39f)))
        .Peak(Blue)
        .Cylinder(Steel, 0.025f, 0.2f, new(0, 0.44f, 0), bevel: 0, sides: 6)
        .Around(
            2,
            (blade, i) => blade.Ellipsoid(Confetti[i], new(0.21f, 0.025f, 0.08f), new(0.21f, 0.54f, 0), Pitch(20), sides: 8),
            startYaw: 15)
        .Sphere(White, 0.055f, new(0, 0.55f, 0), sides: 6);

    /// <summary>
    /// The underside ends at radius 0.6 and height 0.07, exactly where the red dome starts, so the
    /// two must change together. The upper three spots start at 30 degrees to fall between the
    /// lower six.
    /// </summary>
    public static MeshBuilder Toadstool() => new MeshBuilder()
        .Lathe(Cream, [new(0.3f, -0.02f), new(0.54f, 0), new(0.6f, 0.07f)], sides: 14)
        .Dome(Red, 0.6f, 0.44f, new(0, 0.07f, 0))
        .Around(6, (spot, _) => spot.Ellipsoid(White, new(0.12f, 0.035f, 0.11f), new(0, 0.27f, 0.515f), Pitch(54), sides: 7))
        .Around(3, (spot, _) => spot.Ellipsoid(White, new(0.11f, 0.035f, 0.11f), new(0, 0.465f, 0.23f), Pitch(18), sides: 7), startYaw: 30);

    /// <summary>
    /// The pink inner ears sit 0.05 ahead of the white ones, so they show from the front only.
    /// </summary>
    public static MeshBuilder Bunny() => new MeshBuilder()
        .Dome(White, 0.42f, 0.33f, new(0, -0.02f, 0))
        .Ribbon(Pink, 0.43f, 0.06f)
        .Pair(ear => ear
            .Ellipsoid(White, new(0.14f, 0.36f, 0.08f), new(0.24f, 0.55f, 0), Roll(-14))
            .Ellipsoid(Pink, new(0.08f, 0.26f, 0.05f), new(0.245f, 0.56f, 0.05f), Roll(-14), sides: 8))
        .Pair(eye => eye.Ellipsoid(Ink, new(0.035f, 0.045f, 0.03f), new(0.13f, 0.2f, 0.265f), sides: 6))
        .Ellipsoid(Pink, new(0.06f, 0.045f, 0.04f), new(0, 0.15f, 0.35f), sides: 6);

    /// <summary>
    /// In a tube point the fourth number is the radius. The mouth's middle points are lower, which
    /// makes the smile, and further forward, which keeps it on the curve of the dome.
    /// </summary>
    public static MeshBuilder Frog() => new MeshBuilder()
        .Dome(Lime, 0.42f, 0.35f)
        .Brim(Lime.Darker(0.12f), 0.54f, lift: -0.07f)
        .Pair(eye => eye
            .Sphere(Lime, 0.15f, new(0.21f, 0.35f, 0.13f), sides: 8)
            .Eye(new(0.21f, 0.37f, 0.2f), 0.11f)
            .Ellipsoid(Pink, new(0.06f, 0.04f, 0.02f), new(0.24f, 0.13f, 0.31f), Yaw(38), sides: 5))
        .Tube(
            Ink,
            [
                new(-0.13f, 0.18f, 0.335f, 0.015f), new(-0.06f, 0.125f, 0.38f, 0.018f),
                new(0.06f, 0.125f, 0.38f, 0.018f), new(0.13f, 0.18f, 0.335f, 0.015f),
            ],
            4);

    /// <summary>
    /// The hat is one tube that narrows from 0.4 to nothing while its path bends sideways, and the
    /// last ball covers the tip. Odd stars sit 0.12 higher and 0.045 closer in, as the cone is
    /// narrower there.
    /// </summary>
    public static MeshBuilder Wizard() => new MeshBuilder()
        .Brim(Navy.Mix(Purple, 0.6f), 0.66f, lift: -0.02f)
        .Tube(
            Navy.Mix(Purple, 0.6f),
            [new(0, 0, 0, 0.4f), new(0, 0.3f, 0, 0.28f), new(0.02f, 0.58f, 0, 0.17f), new(0.13f, 0.8f, 0, 0.1f), new(0.38f, 0.86f, 0, 0)],
            12)
        .Cone(Gold, 0.415f, 0.11f, new(0, 0.07f, 0), topRadius: 0.37f, sides: 14)
        .Around(4, (star, i) => star.Extrude(
            Lamplight, Outlines.Star(5, 0.1f, 0.048f), 0.04f, new(0, 0.29f + i % 2 * 0.12f, 0.285f - i % 2 * 0.045f), Pitch(-22), bevel: 0))
        .Sphere(Lamplight, 0.06f, new(0.39f, 0.86f, 0), sides: 6);

    /// <summary>
    /// Pitch(90) stands the extruded star upright, so its twelve points become the pleats of the
    /// paper case. Sprinkles alternate between two tiers of icing, which needs an even number to
    /// work out round the ring.
    /// </summary>
    public static MeshBuilder Cupcake() => new MeshBuilder()
        .Extrude(Sky, Outlines.Star(12, 0.44f, 0.39f), 0.24f, new(0, 0.1f, 0), Pitch(90), bevel: 0)
        .Repeat(3, (mesh, i) => mesh.Ellipsoid(
            Pink.Lighter(i * 0.25f), new(0.49f - i * 0.13f, 0.15f, 0.49f - i * 0.13f), new(0, 0.28f + i * 0.14f, 0), sides: 11))
        .Around(10, (sprinkle, i) => sprinkle.Box(
            Confetti[i % 4], new(0.09f, 0.035f, 0.035f), new(0, 0.375f + i % 2 * 0.14f, 0.39f - i % 2 * 0.115f), Yaw(i * 50), bevel: 0))
        .Sphere(Gem(Red), 0.1f, new(0, 0.77f, 0), sides: 8);

    public static MeshBuilder Unicorn()
    {
        // One colour for each of the four balls of the mane, which run from 92 degrees, at the
        // top, to 182, at the nape.
        Color[] mane = [Pink, Purple, Sky, Lime];
        return new MeshBuilder()
            .Dome(White, 0.42f, 0.35f, new(0, -0.02f, 0))
            .Add(new MeshBuilder()
                .Repeat(3, (horn, i) => horn.Lathe(
                    i == 1 ? DeepGold : Gold,
                    [new(0, i * 0.15f), new(0.125f - i * 0.03f, i * 0.15f), new(0.07f - i * 0.035f, i * 0.17f + 0.17f)],
                    sides: 8))
                .Build(), new(0, 0.24f, 0.2f), Pitch(28))
            .Pair(ear => ear
                .Ellipsoid(Ink, new(0.035f, 0.045f, 0.03f), new(0.17f, 0.14f, 0.315f), sides: 6)
                .Ellipsoid(White, new(0.09f, 0.16f, 0.05f), new(0.29f, 0.33f, 0), Roll(-25), sides: 7)
                .Ellipsoid(Pink, new(0.05f, 0.1f, 0.03f), new(0.295f, 0.34f, 0.035f), Roll(-25), sides: 5))
            .Repeat(4, (mesh, i) => mesh.Sphere(mane[i], 0.15f, Crest(0.38f, 92 + i * 30), sides: 7));
    }

    /// <summary>
    /// The balls sit on the tips of the points: a tilt of 16 degrees brings a tip 0.26 long to
    /// about height 0.43 and depth 0.45. Change the tilt or the length and the balls must move too.
    /// </summary>
    public static MeshBuilder Crown() => new MeshBuilder()
        .Dome(Crimson, 0.37f, 0.38f, sides: 12)
        .Lathe(Gold, [new(0.39f, 0), new(0.42f, 0.2f), new(0.34f, 0.2f)], sides: 12)
        .Torus(White, 0.39f, 0.06f)
        .Around(6, (point, i) => point
            .Extrude(Gold, [new(-0.19f, 0), new(0.19f, 0), new(0, 0.26f)], 0.05f, new(0, 0.18f, 0.375f), Pitch(16), bevel: 0)
            .Sphere(Gold, 0.055f, new(0, 0.44f, 0.45f), sides: 5)
            .Ellipsoid(Gem(i % 2 == 0 ? Red : Sky), new(0.06f, 0.07f, 0.04f), new(0, 0.16f, 0.41f), sides: 4));

    /// <summary>
    /// The teeth lie at x 0.06, 0.17 and 0.2; the limit of 0.2 keeps the third on the snout, where
    /// its smaller z sets it back along the side. Each spine's pitch is 90 less its Crest angle, as
    /// 88 gives 2 and 115 gives -25, so all point straight out.
    /// </summary>
    public static MeshBuilder Dinosaur() => new MeshBuilder()
        .Dome(Green, 0.46f, 0.42f)
        .Hood(Green)
        .Box(Green, new(0.52f, 0.22f, 0.4f), new(0, 0.14f, 0.38f), bevel: 0.09f)
        .Pair(side => side
            .Eye(new(0.2f, 0.36f, 0.21f), 0.11f)
            .Box(Ink, new(0.045f, 0.02f, 0.06f), new(0.09f, 0.25f, 0.46f), bevel: 0)
            .Repeat(3, (teeth, i) => teeth.Cone(
                White, 0.05f, 0.11f, new(Math.Min(0.2f, 0.06f + i * 0.11f), 0.01f, 0.53f - i * i * 0.03f), Pitch(180), sides: 4)))
        .Repeat(5, (mesh, i) => mesh.Cone(Orange, 0.11f, 0.24f, Crest(0.51f + i * 0.012f, 88 + i * 27), Pitch(2 - i * 27), sides: 5));

    public static MeshBuilder Jester()
    {
        // One colour for each horn, so the length must match the count given to Around.
        Color[] cloth = [Purple, Red, Green];
        return new MeshBuilder()
            .Dome(Purple, 0.4f, 0.3f, sides: 10)
            .Torus(Yellow, 0.39f, 0.065f, new(0, 0.02f, 0))
            .Around(3, (horn, i) => horn
                .Tube(
                    cloth[i],
                    [
                        new(0, 0.08f, 0.1f, 0.26f), new(0, 0.38f, 0.24f, 0.19f), new(0, 0.55f, 0.44f, 0.12f),
                        new(0, 0.52f, 0.63f, 0.065f), new(0, 0.38f, 0.72f, 0.02f),
                    ],
                    8)
                .Sphere(Gold, 0.085f, new(0, 0.32f, 0.73f), sides: 7), startYaw: 180);
    }

    /// <summary>
    /// The pupil's offset is about 0.82 of the radius and points the same way as its 68 degree
    /// pitch, so its flat end just breaks the surface of the eyeball. All sizes scale with the
    /// radius, so this holds for any eye.
    /// </summary>
    private static MeshBuilder Eye(this MeshBuilder mesh, Vector3 at, float radius) => mesh
        .Sphere(Chalk, radius, at, sides: 8)
        .Cylinder(Ink, radius * 0.5f, radius * 0.4f, at + new Vector3(0, 0.3f, 0.76f) * radius, Pitch(68), bevel: 0);

    /// <summary>A point on the line that runs from the brow (0 degrees) over the top (90) to the neck.</summary>
    private static Vector3 Crest(float radius, float degrees) => new(0, Emblems.Polar(radius, degrees).Y, Emblems.Polar(radius, degrees).X);
}
