using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Characters;

/// <summary>The hats that tell trades apart from above. Each sits back on the head, so that the face shows under it.</summary>
internal static class Headwear
{
    private const int Sides = 12;

    public static MeshBuilder PeakedCap(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(color, [new(0.41f, 0.1f), new(0.38f, 0.27f), new(0.24f, 0.41f), new(0, 0.46f)], sides: Sides)
        .Ellipsoid(Palette.Panel, new(0.29f, 0.035f, 0.26f), new(0, 0.13f, 0.36f), sides: 8)
        .Cone(Palette.Panel, 0.07f, 0.05f, new(0, 0.475f, 0), sides: 6));

    public static MeshBuilder HardHat(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(new Paint(color.Darker(0.1f), Shine: 0.3f), [new(0.36f, 0.11f), new(0.49f, 0.11f), new(0.4f, 0.17f)], sides: Sides)
        .Lathe(new Paint(color, Shine: 0.4f), [new(0.41f, 0.15f), new(0.37f, 0.32f), new(0.22f, 0.46f), new(0, 0.5f)], sides: Sides)
        .Lathe(Palette.Ink.Lighter(0.2f), [new(0.09f, -0.1f), new(0.105f, 0.06f)], new(0, 0.3f, 0.39f), new(90, 0, 0), sides: 8)
        .Patch(new Paint(Color.Hex(0xFFF8C9), Glow: 1), Outlines.Circle(0.1f, 8), new(0, 0.3f, 0.45f), new(90, 0, 0)));

    public static MeshBuilder Pillbox(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(new Paint(Palette.Gold, Shine: 0.6f), [new(0.27f, 0.29f), new(0.27f, 0.38f)], sides: Sides)
        .Lathe(color, [new(0.265f, 0.38f), new(0.28f, 0.52f), new(0.24f, 0.55f), new(0, 0.55f)], sides: Sides)
        .Patch(new Paint(Palette.Gold, Shine: 0.6f), Outlines.Star(5, 0.15f, 0.07f), new(0, 0.556f, 0)));

    public static MeshBuilder Bandana(this MeshBuilder head, Color color) => head
        .Cover(color, [30, 28, 20, 10, -2, -10, -14], thickness: 0.035f)
        .Pair(new MeshBuilder().Ellipsoid(color, new(0.06f, 0.15f, 0.05f), new(0.1f, -0.13f, -0.43f), new(20, 0, 40), sides: 5).Build());

    public static MeshBuilder StrawHat(this MeshBuilder head, Color band) => head.Wear(new MeshBuilder()
        .Lathe(Color.Hex(0xF4D06F), [new(0.34f, 0.16f), new(0.62f, 0.17f), new(0.6f, 0.21f), new(0.37f, 0.21f)], sides: Sides)
        .Lathe(band, [new(0.38f, 0.2f), new(0.355f, 0.31f)], sides: Sides)
        .Lathe(Color.Hex(0xF4D06F), [new(0.355f, 0.31f), new(0.28f, 0.46f), new(0, 0.51f)], sides: Sides));

    public static MeshBuilder FeatheredCap(this MeshBuilder head, Color color, Color feather) => head.Wear(new MeshBuilder()
        .Lathe(color.Darker(0.2f), [new(0.36f, 0.13f), new(0.46f, 0.24f), new(0.35f, 0.23f)], sides: 10)
        .Lathe(color, [new(0.38f, 0.2f), new(0.28f, 0.4f), new(0.1f, 0.54f), new(0, 0.56f)], sides: 10)
        .Ellipsoid(feather, new(0.05f, 0.27f, 0.1f), new(0.36f, 0.45f, -0.08f), new(-28, 0, -16), sides: 6));

    public static MeshBuilder PointedHat(this MeshBuilder head, Color color) => head.Wear(new MeshBuilder()
        .Lathe(color, [new(0.34f, 0.16f), new(0.54f, 0.16f), new(0.35f, 0.23f)], sides: Sides)
        .Lathe(Palette.Gold, [new(0.36f, 0.22f), new(0.315f, 0.32f)], sides: Sides)
        .Lathe(color, [new(0.315f, 0.32f), new(0.15f, 0.56f), new(0, 0.84f)], sides: Sides));

    private static MeshBuilder Wear(this MeshBuilder head, MeshBuilder hat) => head.Add(hat.Build(), turn: new(-16, 0, 0));
}
