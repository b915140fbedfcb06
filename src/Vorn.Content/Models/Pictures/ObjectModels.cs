/*
 * Builds miniature objects, each method returning a finished mesh for an icon or for another
 * model. The booth, till and anvil stand on about y = 0, whereas the clock, lock and globe are
 * built around the origin. Callers that combine them have to allow for this, as the quick anvil
 * picture does by lowering the anvil by 0.4.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Pictures;

/// <summary>Everyday things in miniature, for icons. Their fronts face -z.</summary>
internal static class ObjectModels
{
    /// <summary>
    /// The gold band widens from 0.345 to 0.365 because the crown widens upwards too; a straight
    /// band could sink into it. The inner build lets brim, crown and feathers tilt together.
    /// </summary>
    public static Mesh Hat() => new MeshBuilder()
        .Add(
            new MeshBuilder()
                .Cylinder(Purple, 0.58f, 0.09f, sides: 24)
                .Lathe(Purple, [new(0.32f, 0), new(0.39f, 0.62f), new(0.35f, 0.67f), new(0, 0.67f)], sides: 20)
                .Cone(Gold, 0.345f, 0.18f, new(0, 0.14f, 0), topRadius: 0.365f, sides: 20)
                .Repeat(2, (mesh, i) => mesh.Ellipsoid(
                    i == 0 ? Red : Orange,
                    new(0.11f, 0.3f - i * 0.07f, 0.04f),
                    new(0.42f + i * 0.08f, 0.42f - i * 0.11f, -0.22f),
                    Roll(-22 - i * 28)))
                .Build(),
            turn: Roll(10))
        .Build();

    /// <summary>
    /// The awning's stripes are 0.23 wide but 0.22 apart, and the round ends 0.224 across, so they
    /// overlap slightly and leave no gaps. With five of them, both outer stripes are red.
    /// </summary>
    public static Mesh Booth() => new MeshBuilder()
        .Box(new Paint(Cream, Glow: 0.4f), new(0.95f, 0.75f, 0.6f), new(0, 0.38f, 0.05f))
        .Box(Palette.Wood, new(1.08f, 0.1f, 0.75f), new(0, 0.03f, 0.03f))
        .Box(Blue, new(0.27f, 0.46f, 0.06f), new(0.24f, 0.3f, -0.25f))
        .Box(Gem(Sky), new(0.38f, 0.28f, 0.06f), new(-0.18f, 0.38f, -0.25f))
        .Repeat(5, (mesh, i) => mesh
            .Box(i % 2 == 0 ? Red : White, new(0.23f, 0.12f, 0.8f), new((i - 2) * 0.22f, 0.92f, 0), Pitch(-24))
            .Disc(i % 2 == 0 ? Red : White, 0.112f, 0.08f, new((i - 2) * 0.22f, 0.73f, -0.36f), sides: 14))
        .Build();

    /// <summary>
    /// The face is 0.2 thick, so its front is at z = -0.1. The hands lie at -0.11 and the hub at
    /// -0.12, which keeps them visible on top of it.
    /// </summary>
    public static Mesh Clock() => new MeshBuilder()
        .Disc(Chalk, 0.42f, 0.2f)
        .Torus(Blue, 0.43f, 0.09f, new(0, 0, -0.05f), FacingViewer, sides: 28)
        .Cylinder(Blue, 0.06f, 0.2f, new(0, 0.52f, 0))
        .Box(Gold, new(0.28f, 0.12f, 0.2f), new(0, 0.63f, 0))
        .Beam(Ink, new(0, 0, -0.11f), new(0, 0.28f, -0.11f), 0.075f)
        .Beam(Red, new(0, 0, -0.11f), new(0.2f, -0.11f, -0.11f), 0.075f)
        .Sphere(Ink, 0.065f, new(0, 0, -0.12f))
        .Build();

    /// <summary>
    /// In the tube's points the fourth number is the thickness. The shackle's legs end at y = 0,
    /// inside the body, whose top is at 0.2, so their open ends stay hidden. The keyhole sits on
    /// the front face at half the body's depth.
    /// </summary>
    public static Mesh Lock() => new MeshBuilder()
        .Tube(
            Steel,
            [
                new(0.25f, 0, 0, 0.08f),
                .. Emblems.Arc(0.25f, 0, 180, 10, new(0, 0.32f)).Select(p => new Vector4(p, 0, 0.08f)),
                new(-0.25f, 0, 0, 0.08f),
            ],
            10)
        .Extrude(Gold, Outlines.RoundedRectangle(new(0.86f, 0.66f), 0.14f), 0.3f, new(0, -0.13f, 0), bevel: 0.05f)
        .Disc(Bark, 0.1f, 0.04f, new(0, -0.07f, -0.15f))
        .Box(Bark, new(0.09f, 0.22f, 0.04f), new(0, -0.2f, -0.15f))
        .Build();

    /// <summary>
    /// A circle at height 0.27 on a sphere of 0.5 has radius 0.42, so rings of 0.41 with a 0.03
    /// tube stand out from the surface. The last two rings are upright, 60 degrees apart.
    /// </summary>
    public static Mesh Globe() => new MeshBuilder()
        .Sphere(new Paint(Blue.Mix(Sky, 0.4f), Shine: 0.4f), 0.5f, sides: 24)
        .Torus(Chalk, 0.49f, 0.03f, sides: 24)
        .Repeat(2, (mesh, i) => mesh.Torus(Chalk, 0.41f, 0.03f, new(0, i * 0.54f - 0.27f, 0), sides: 24))
        .Repeat(2, (mesh, i) => mesh.Torus(Chalk, 0.49f, 0.03f, turn: new(90, i * 60 + 48, 0), sides: 24))
        .Build();

    /// <summary>
    /// The sloped profile is drawn from the side and turned by 90 degrees so that the slope faces
    /// front. The keys form two rows of three: i % 3 picks the column and i / 3 the row. A row
    /// rises 0.15 over 0.19 of depth, about 38 degrees, which is why the keys are pitched by -38.
    /// </summary>
    public static Mesh Till() => new MeshBuilder()
        .Box(Navy, new(1, 0.24f, 0.8f), new(0, 0.12f, 0))
        .Box(Gold, new(0.3f, 0.07f, 0.08f), new(0, 0.12f, -0.41f))
        .Extrude(
            Teal,
            [new(-0.36f, 0), new(0.36f, 0), new(0.36f, 0.08f), new(-0.08f, 0.42f), new(-0.36f, 0.42f)],
            0.88f,
            new(0, 0.24f, 0),
            Yaw(90),
            0.04f)
        .Repeat(6, (mesh, i) => mesh.Box(
            i == 2 ? Red : Cream,
            new(0.19f, 0.09f, 0.17f),
            new(i % 3 * 0.25f - 0.25f, 0.42f + i / 3 * 0.15f, -0.25f + i / 3 * 0.19f),
            Pitch(-38)))
        .Box(Gold, new(0.66f, 0.34f, 0.18f), new(0, 0.83f, 0.22f))
        .Box(new Paint(Lime, Glow: 0.5f), new(0.5f, 0.19f, 0.05f), new(0, 0.84f, 0.13f))
        .Build();

    public static Mesh Anvil()
    {
        // Shared by the body and the horn, so that they look like one casting.
        var iron = new Paint(Slate.Lighter(0.12f), Shine: 0.5f);
        // The outline runs round from the left foot through the waist to the broad top. The horn
        // starts inside the body and its thickness falls from 0.15 to 0, which closes it in a
        // point.
        return new MeshBuilder()
            .Extrude(
                iron,
                [
                    new(-0.38f, 0), new(0.42f, 0), new(0.42f, 0.12f), new(0.2f, 0.22f), new(0.2f, 0.36f),
                    new(0.52f, 0.5f), new(0.52f, 0.62f), new(-0.3f, 0.62f), new(-0.3f, 0.42f), new(-0.15f, 0.36f),
                    new(-0.15f, 0.22f), new(-0.38f, 0.12f),
                ],
                0.4f,
                bevel: 0.035f)
            .Box(Steel, new(0.88f, 0.1f, 0.44f), new(0.11f, 0.64f, 0))
            .Tube(
                iron,
                [new(-0.26f, 0.51f, 0, 0.15f), new(-0.48f, 0.54f, 0, 0.11f), new(-0.66f, 0.6f, 0, 0.04f), new(-0.69f, 0.61f, 0, 0)],
                10)
            .Build();
    }
}
