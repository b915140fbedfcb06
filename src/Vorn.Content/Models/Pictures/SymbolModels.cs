/*
 * Builds flat signs as meshes, a new one at each call. The methods stack parts along z, where a
 * smaller z is nearer to the viewer, and send their 2D outlines through Plate, which SmileyModels
 * uses too. NoAds embeds a scaled mesh of Ad, and NoInternet one of Cross. The outlines written
 * out here run counterclockwise, with x to the right and y up.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Pictures;

/// <summary>Thick, rounded signs about one unit across that face -z.</summary>
internal static class SymbolModels
{
    /// <summary>
    /// A plate reaches half of this, 0.1, to either side of its z. The z offsets in the signs, and
    /// FaceZ in SmileyModels, are fixed numbers fitted to that, so after a change check which parts
    /// still show.
    /// </summary>
    private const float Depth = 0.2f;
    private const float Edge = 0.04f;

    public static Mesh Ad() => new MeshBuilder()
        .Plate(Navy, Outlines.RoundedRectangle(new(1.1f, 0.92f), 0.17f), new(0, 0, 0.03f))
        .Plate(Sky, Outlines.RoundedRectangle(new(0.94f, 0.56f), 0.1f), new(0, -0.1f, -0.02f))
        .Repeat(4, (mesh, i) => mesh.Extrude(
            Chalk,
            [new(-0.09f, -0.07f), new(0.03f, -0.07f), new(0.09f, 0.07f), new(-0.03f, 0.07f)],
            0.04f,
            new(i * 0.23f - 0.345f, 0.31f, -0.08f)))
        .Plate(Chalk, Emblems.Rounded([new(-0.17f, 0.25f), new(-0.17f, -0.25f), new(0.26f, 0)], 0.07f), new(0, -0.1f, -0.08f))
        .Build();

    /// <summary>
    /// At 0.62 the corners of the ad lie 0.62 * |(0.55, 0.46)| = 0.44 from the centre, just within
    /// the ring, whose inner edge is at 0.54 - 0.085 = 0.455.
    /// </summary>
    public static Mesh NoAds() => new MeshBuilder()
        .Disc(Chalk, 0.52f, 0.1f, new(0, 0, 0.1f))
        .Put(Ad(), 0.62f)
        .Torus(Red, 0.54f, 0.085f, turn: FacingViewer, sides: 28)
        .Box(Red, new(1.08f, 0.12f, 0.14f), new(0, 0, -0.1f), Roll(-45))
        .Build();

    /// <summary>
    /// Each tooth takes 45 degrees and gives four points in rising angle, so the outline does not
    /// cross itself. Tooth 1 has its feet at 29 and 61 and its tip from 35 to 55; tooth 0 ends at
    /// 16, which leaves a gap of 13 degrees.
    /// </summary>
    public static Mesh Gear(Color color) => new MeshBuilder()
        .Plate(
            new Paint(color, Shine: 0.5f, Glow: 0.5f),
            [.. Enumerable.Range(0, 8).SelectMany(i => (Vector2[])
                [
                    Emblems.Polar(0.38f, i * 45 - 16), Emblems.Polar(0.52f, i * 45 - 10),
                    Emblems.Polar(0.52f, i * 45 + 10), Emblems.Polar(0.38f, i * 45 + 16),
                ])])
        .Torus(color, 0.2f, 0.05f, new(0, 0, -0.1f), FacingViewer, sides: 20)
        .Disc(Navy, 0.18f, 0.22f)
        .Build();

    public static Mesh Upgrades() => new MeshBuilder()
        .Plate(new Paint(Yellow, Glow: 0.5f), Emblems.Arrow.Scaled(0.62f), new(0.36f, -0.18f, -0.16f))
        .Plate(new Paint(Lime, Glow: 0.5f), Emblems.Arrow.Scaled(1.05f), new(-0.1f, 0, 0))
        .Build();

    public static Mesh Star() => new MeshBuilder()
        .Plate(DeepGold, Emblems.Rounded(Outlines.Star(5, 0.6f, 0.31f), 0.09f))
        .Plate(new Paint(Yellow, Shine: 0.6f, Glow: 0.4f), Emblems.Rounded(Outlines.Star(5, 0.49f, 0.25f), 0.07f), new(0, 0.005f, -0.06f))
        .Build();

    public static Mesh Check() => new MeshBuilder()
        .Plate(
            Chalk,
            Emblems.Rounded(
                [new(-0.55f, 0), new(-0.14f, -0.42f), new(0.56f, 0.28f), new(0.37f, 0.47f), new(-0.14f, -0.04f), new(-0.36f, 0.19f)],
                0.08f))
        .Build();

    public static Mesh Cross(float roll)
    {
        const float Arm = 0.5f;
        const float Half = 0.14f;
        // These six corners are half of the cross. Negating both coordinates is a turn by 180
        // degrees, so the other six follow in the same direction round.
        Vector2[] half = [new(Arm, -Half), new(Arm, Half), new(Half, Half), new(Half, Arm), new(-Half, Arm), new(-Half, Half)];
        return new MeshBuilder().Plate(Chalk, Emblems.Rounded([.. half, .. half.Scaled(-1)], 0.09f), turn: Roll(roll)).Build();
    }

    public static Mesh Arrow() => new MeshBuilder().Plate(Chalk, Emblems.Arrow).Build();

    public static Mesh Music() => new MeshBuilder()
        .Ellipsoid(Purple, new(0.22f, 0.17f, 0.13f), new(-0.32f, -0.36f, 0), Roll(20), sides: 16)
        .Ellipsoid(Purple, new(0.22f, 0.17f, 0.13f), new(0.24f, -0.25f, 0), Roll(20), sides: 16)
        .Plate(Purple, Emblems.Rounded(
            [
                new(-0.24f, -0.34f), new(-0.11f, -0.34f), new(-0.11f, 0.16f), new(0.32f, 0.25f), new(0.32f, -0.23f),
                new(0.45f, -0.23f), new(0.45f, 0.54f), new(-0.24f, 0.39f),
            ], 0.05f))
        .Build();

    public static Mesh Sound() => new MeshBuilder()
        .Plate(Blue, Emblems.Rounded(
            [new(-0.52f, -0.2f), new(-0.28f, -0.2f), new(0.06f, -0.5f), new(0.06f, 0.5f), new(-0.28f, 0.2f), new(-0.52f, 0.2f)], 0.07f))
        .Plate(Orange, Emblems.Band(0.26f, 0.12f, -35, 35))
        .Plate(Orange, Emblems.Band(0.48f, 0.12f, -42, 42))
        .Build();

    /// <summary>
    /// The bands are centred on the sides of the tilted phone: -40 to 20 has its middle at -10, and
    /// 140 to 200 at 170. A new tilt has to move them, and the small x offset of the screen, as
    /// well.
    /// </summary>
    public static Mesh Vibration() => new MeshBuilder()
        .Plate(Navy, Outlines.RoundedRectangle(new(0.56f, 0.98f), 0.12f), turn: Roll(-10))
        .Plate(Sky, Outlines.RoundedRectangle(new(0.42f, 0.7f), 0.06f), new(0.005f, 0.03f, -0.03f), Roll(-10))
        .Plate(Orange, Emblems.Band(0.48f, 0.11f, -40, 20))
        .Plate(Orange, Emblems.Band(0.48f, 0.11f, 140, 200))
        .Build();

    /// <summary>
    /// The red badge ends at z = -0.25. The cross, 0.2 * 0.32 = 0.064 thick around -0.26, is sunk
    /// into it a little and stands out by 0.042.
    /// </summary>
    public static Mesh NoInternet() => new MeshBuilder()
        .Disc(Blue, 0.12f, Depth, new(0, -0.35f, 0))
        .Repeat(3, (mesh, i) => mesh.Plate(Blue.Mix(Sky, i * 0.4f), Emblems.Band(0.29f + i * 0.23f, 0.14f, 45, 135), new(0, -0.35f, 0)))
        .Disc(Red, 0.24f, Depth, new(0.38f, -0.26f, -0.15f))
        .Put(Cross(45), 0.32f, new(0.38f, -0.26f, -0.26f))
        .Build();

    /// <summary>
    /// One arrow is built and then repeated after half a turn in the other colour. Its head fills
    /// the angles below 45 degrees that its band leaves free.
    /// </summary>
    public static Mesh Update() => new MeshBuilder()
        .Repeat(2, (mesh, i) => mesh.Add(
            new MeshBuilder()
                .Plate(i == 0 ? Green : Blue, Emblems.Band(0.38f, 0.18f, 45, 155))
                .Plate(
                    i == 0 ? Green : Blue,
                    Emblems.Rounded([new(0.11f, 0.06f), new(0.5f, 0.02f), new(0.47f, 0.47f)], 0.05f),
                    new(0, 0.03f, -0.01f))
                .Build(),
            turn: Roll(i * 180)))
        .Build();

    /// <summary>An outline at the thickness and softness that all signs share.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Paint paint, Vector2[] outline, Vector3 at = default, Vector3 turn = default) =>
        mesh.Extrude(paint, outline, Depth, at, turn, Edge * 0.6f);
}
