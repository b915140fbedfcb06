/*
 * Builds heads by chaining: Face starts a builder, and the extensions add hair, beard or bun to it
 * and return it for the next call. Places on the head are given as degrees around, with 0 in front
 * and 180 behind, and degrees up. The caller bakes the result, except for Tousle, which returns a
 * finished mesh to be worn as a separate node.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Characters;

/// <summary>Heads and what grows on them, around the origin and facing +z.</summary>
internal static class Faces
{
    /// <summary>
    /// One array serves several heads, so nothing may write to it.
    /// </summary>
    public static readonly float[] ShortHair = [36, 33, 30, -6, 8, -30, -42, -46];
    public static readonly float[] BobbedHair = [38, 30, 20, -16, -40, -46, -48, -48];

    /// <summary>
    /// Radius and height of a tuft of hair. The radius is 0 at both ends, which closes the shape.
    /// </summary>
    private static readonly Vector2[] LockProfile = [new(0, -0.13f), new(0.1f, -0.06f), new(0.1f, 0.05f), new(0, 0.21f)];
    private static readonly Color Mouth = Color.Hex(0x8F2F3A);

    /// <summary>A smiling head. The crown is left open, as hair or a hat always covers it.</summary>
    public static MeshBuilder Face(Color skin, Color brows, int sides = 12)
    {
        // Rings grow with the sides: 12 sides give 6 rings and so 7 profile points, 18 sides give
        // 9 rings and 10 points.
        var rings = sides / 2;
        // Taken at the side of the head, where z is 0, so that dropping z leaves radius and height
        // for the lathe. The points climb from -75 to 55 degrees, and above that the crown is
        // open.
        var profile = Enumerable.Range(0, rings + 1).Select(i => Scalp.At(90, -75 + 130f * i / rings).AsVector2());
        // One eye, cheek, brow and ear, which Pair then mirrors to the other side.
        var half = new MeshBuilder()
            .Mark(Palette.Ink, Oval(7, 11, sides * 2 / 3), around: 22, up: 1)
            .Mark(Lit(skin.Mix(Color.Hex(0xFF6B6B), 0.4f)), Oval(8, 5.5f, sides / 2), around: 39, up: -14)
            .Mark(brows, [new(-7, 0), new(0, 0.8f), new(8, -2), new(8, 1), new(0, 4.3f), new(-7, 3.4f)], around: 22, up: 17)
            .Ellipsoid(Lit(skin), new(0.055f, 0.085f, 0.06f), Scalp.At(90, -8, -0.005f), sides: sides / 2 - 1);
        // The glints stay out of the mirrored half because both shift the same way, as under one
        // light: the eyes are at 22 and -22, the glints at 24 and -20.
        var glint = new Paint(Color.White, Glow: 1);
        return new MeshBuilder()
            .Lathe(Lit(skin), [.. profile], sides: sides)
            .Pair(half.Build())
            .Mark(glint, Oval(2.4f, 3, sides / 2), around: 24, up: 5, layer: 2)
            .Mark(glint, Oval(2.4f, 3, sides / 2), around: -20, up: 5, layer: 2)
            .Ellipsoid(Lit(skin.Mix(Color.Hex(0xF2826B), 0.3f)), new(0.055f, 0.045f, 0.05f), Scalp.At(0, -8), sides: sides / 2)
            .Mark(Mouth, [new(-12, 1), new(0, -0.5f), new(12, 1), new(9, -5), new(3.5f, -8), new(-3.5f, -8), new(-9, -5)], 0, up: -20);
    }

    /// <summary>
    /// Closes the crown that Face leaves open, so a head without a hat needs this or another cover.
    /// </summary>
    public static MeshBuilder Hair(this MeshBuilder head, Color color, float[] hairline) => head.Cover(color, hairline, thickness: 0.065f);

    /// <summary>The hair that shows below a hat.</summary>
    public static MeshBuilder Nape(this MeshBuilder head, Color color) => head.Cover(color, [40, 36, -4, 4, -36, -44], thickness: 0.025f);

    public static MeshBuilder Moustache(this MeshBuilder head, Color color) => head.Pair(
        new MeshBuilder().Ellipsoid(color, new(0.05f, 0.11f, 0.05f), Scalp.At(14, -18, 0.01f), new(0, 18, 72), sides: 5).Build());

    /// <summary>
    /// The centre sinks by 0.85 of the length, so a longer beard grows mostly downwards: 0.17 puts
    /// it at -0.2745, 0.24 at -0.334.
    /// </summary>
    public static MeshBuilder Beard(this MeshBuilder head, Color color, float length) => head
        .Ellipsoid(new Paint(color, Glow: 0.15f), new(0.31f, length, 0.2f), new(0, -0.13f - length * 0.85f, 0.2f), new(-12, 0, 0), sides: 8)
        .Moustache(color);

    /// <summary>
    /// The ribbon lies closer to the scalp than the bun and so rings its foot. Its tilt of 32
    /// degrees is 90 less the 58 that it sits up the head, which makes it stand square to the
    /// scalp.
    /// </summary>
    public static MeshBuilder Bun(this MeshBuilder head, Color color, Color ribbon) => head
        .Sphere(color, 0.17f, Scalp.At(180, 58, 0.15f), sides: 8)
        .Lathe(ribbon, [new(0.17f, -0.03f), new(0.15f, 0.04f)], Scalp.At(180, 58, 0.07f), new(-32, 0, 0), sides: 8);

    public static MeshBuilder Pigtails(this MeshBuilder head, Color color, Color ribbon) => head.Pair(new MeshBuilder()
        .Ellipsoid(color, new(0.13f, 0.22f, 0.13f), new(0.52f, -0.06f, -0.1f), new(0, 0, 22), sides: 7)
        .Sphere(ribbon, 0.085f, new(0.43f, 0.15f, -0.09f), sides: 5)
        .Build());

    /// <summary>A full head of tousled hair, to go over a close crop.</summary>
    public static Mesh Tousle(Color color) => new MeshBuilder()
        .Cover(color, [36, 34, 31, 22, -4, 10, 2, -24, -38, -42], thickness: 0.055f)
        .Lock(color, around: -24, up: 47, new(-28, -24, 155))
        .Lock(color, around: 8, up: 48, new(-32, 8, 142))
        .Lock(color, around: 42, up: 42, new(-30, 42, 150))
        .Lock(color, around: -58, up: 38, new(-22, -58, 178))
        .Lock(color, around: 10, up: 76, new(35, 0, -42))
        .Lock(color, around: 160, up: 72, new(-32, 0, -25))
        .Lock(color, around: -130, up: 66, new(-45, 0, 28))
        .Build();

    /// <summary>A little light of its own keeps skin warm on the shaded side.</summary>
    public static Paint Lit(Color skin) => new(skin, Glow: 0.3f);

    /// <summary>
    /// Slightly lighter than the cover beneath, so that the tuft stands out from it.
    /// </summary>
    private static MeshBuilder Lock(this MeshBuilder hair, Color color, float around, float up, Vector3 turn) =>
        hair.Lathe(color.Lighter(0.04f), LockProfile, Scalp.At(around, up, 0.03f), turn, sides: 7);

    private static IEnumerable<Vector2> Oval(float halfWidth, float halfHeight, int sides) =>
        Outlines.Circle(1, sides).Select(point => point * new Vector2(halfWidth, halfHeight));
}
