/*
 * Adds a hat to a head that is still being built and returns the same chain. All but the bandana
 * are modelled upright around the centre of the head and then pass through Wear, which bakes them
 * and tips them back. The bandana is laid on the scalp with Cover and so needs no tilt. Lathe
 * profiles list radius and height, and a last radius of 0 closes a crown.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Characters;

/// <summary>The hats that tell trades apart from above. Each sits back on the head, so that the face shows under it.</summary>
internal static class Headwear
{
    /// <summary>
    /// Parts of one hat need the same number of sides, so that their corners meet where they join.
    /// </summary>
    private const int Sides = 12;

    public static MeshBuilder PeakedCap(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(color, [new(0.41f, 0.1f), new(0.38f, 0.27f), new(0.24f, 0.41f), new(0, 0.46f)], sides: Sides)
        .Ellipsoid(color.Darker(0.25f), new(0.31f, 0.04f, 0.27f), new(0, 0.15f, 0.35f), new(10, 0, 0), sides: 8)
        .Patch(Hues.Chalk, Outlines.Circle(0.085f, 8), new(0, 0.345f, 0.305f), new(45, 0, 0))
        .Cone(Palette.Panel, 0.07f, 0.05f, new(0, 0.475f, 0), sides: 6));

    /// <summary>
    /// The lamp's housing is turned to point forwards and ends at z 0.39 + 0.06 = 0.45, just where
    /// the lens patch sits. Move the two together.
    /// </summary>
    public static MeshBuilder HardHat(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(new Paint(color.Darker(0.1f), Shine: 0.3f), [new(0.36f, 0.11f), new(0.49f, 0.11f), new(0.4f, 0.17f)], sides: Sides)
        .Lathe(new Paint(color, Shine: 0.4f), [new(0.41f, 0.15f), new(0.37f, 0.32f), new(0.22f, 0.46f), new(0, 0.5f)], sides: Sides)
        .Lathe(Palette.Ink.Lighter(0.2f), [new(0.09f, -0.1f), new(0.105f, 0.06f)], new(0, 0.3f, 0.39f), new(90, 0, 0), sides: 8)
        .Patch(Hues.Lamplight, Outlines.Circle(0.1f, 8), new(0, 0.3f, 0.45f), new(90, 0, 0)));

    /// <summary>
    /// The star floats at 0.576 over a lid at 0.57, as two surfaces at one height would flicker.
    /// </summary>
    public static MeshBuilder Pillbox(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(Hues.Gold, [new(0.28f, 0.3f), new(0.27f, 0.42f)], sides: Sides)
        .Lathe(color, [new(0.27f, 0.42f), new(0.285f, 0.54f), new(0.24f, 0.57f), new(0, 0.57f)], sides: Sides)
        .Patch(Hues.Gold, Outlines.Star(5, 0.15f, 0.07f), new(0, 0.576f, 0)));

    /// <summary>
    /// The seven spots are 360 / 7, about 51 degrees, apart, and their layer lifts them off the
    /// cloth. The knot's two ends are one shape, mirrored at the back of the head.
    /// </summary>
    public static MeshBuilder Bandana(this MeshBuilder head, Color color) => head
        .Cover(color, [30, 28, 20, 10, -2, -10, -14], thickness: 0.035f)
        .Repeat(7, (cloth, i) => cloth.Mark(Hues.Cream, Outlines.Circle(6, 6), around: i * 360f / 7, up: 44, layer: 8))
        .Pair(new MeshBuilder().Ellipsoid(color, new(0.06f, 0.15f, 0.05f), new(0.1f, -0.13f, -0.43f), new(20, 0, 40), sides: 5).Build());

    /// <summary>
    /// The band starts at 0.2, a little below the brim's top at 0.21, and ends on the very point
    /// where the crown begins, so no gap shows.
    /// </summary>
    public static MeshBuilder StrawHat(this MeshBuilder head, Color band) => head.Wear(new MeshBuilder()
        .Lathe(Hues.Straw, [new(0.34f, 0.16f), new(0.62f, 0.17f), new(0.6f, 0.21f), new(0.37f, 0.21f)], sides: Sides)
        .Lathe(band, [new(0.38f, 0.2f), new(0.355f, 0.31f)], sides: Sides)
        .Lathe(Hues.Straw, [new(0.355f, 0.31f), new(0.28f, 0.46f), new(0, 0.51f)], sides: Sides));

    public static MeshBuilder FeatheredCap(this MeshBuilder head, Color color, Color feather) => head.Wear(new MeshBuilder()
        .Lathe(color.Darker(0.2f), [new(0.36f, 0.13f), new(0.46f, 0.24f), new(0.35f, 0.23f)], sides: 10)
        .Lathe(color, [new(0.38f, 0.2f), new(0.28f, 0.4f), new(0.1f, 0.54f), new(0, 0.56f)], sides: 10)
        .Ellipsoid(feather, new(0.05f, 0.27f, 0.1f), new(0.36f, 0.45f, -0.08f), new(-28, 0, -16), sides: 6));

    /// <summary>
    /// Band and cone share the point at radius 0.315 and height 0.32. Change it in both places.
    /// </summary>
    public static MeshBuilder PointedHat(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(color, [new(0.34f, 0.16f), new(0.54f, 0.16f), new(0.35f, 0.23f)], sides: Sides)
        .Lathe(Palette.Gold, [new(0.36f, 0.22f), new(0.315f, 0.32f)], sides: Sides)
        .Lathe(color, [new(0.315f, 0.32f), new(0.15f, 0.56f), new(0, 0.84f)], sides: Sides));

    /// <summary>
    /// The hat is baked first, so that all its parts tip as one about the centre of the head.
    /// </summary>
    private static MeshBuilder Wear(this MeshBuilder head, MeshBuilder hat) => head.Add(hat.Build(), turn: new(-16, 0, 0));
}
