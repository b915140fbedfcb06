/*
 * Shapes the bodies that People dresses. Tunic and Gown each start from Chest and return an open
 * builder, to which Apron, Braces, Scarf and BowTie add their pieces. Arm and Leg return finished
 * meshes instead, as nothing is added to them. Figure turns each mesh about its origin, so shapes
 * must keep their place relative to it.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Characters;

/// <summary>Clothed bodies. A torso has its origin at the hips, an arm at the shoulder and a leg under the heel.</summary>
internal static class Outfits
{
    public static readonly Color Leather = Color.Hex(0x6B4130);

    private const int Sides = 10;

    /// <summary>
    /// Measured from the shoulder. The ball that Arm draws here has radius 0.11 and so reaches up
    /// to -0.25, past the sleeve's open end at -0.29.
    /// </summary>
    public static Vector3 Hand => new(0, -0.36f, 0);

    /// <summary>A shirt over the seat of the trousers, with a belt between them.</summary>
    public static MeshBuilder Tunic(Color shirt, Color trousers) => Chest(shirt)
        .Lathe(Leather, [new(0.305f, 0.06f), new(0.315f, 0.15f)], sides: Sides)
        .Lathe(trousers, [new(0.12f, -0.1f), new(0.27f, -0.04f), new(0.305f, 0.06f)], sides: Sides)
        .Box(Hues.Gold, new(0.13f, 0.11f, 0.04f), new(0, 0.105f, 0.295f), bevel: 0);

    /// <summary>A dress or robe that flares down to the shins.</summary>
    public static MeshBuilder Gown(Color cloth) => Chest(cloth)
        .Lathe(cloth, [new(0.385f, -0.11f), new(0.315f, 0.15f)], sides: Sides)
        .Lathe(cloth.Darker(0.25f), [new(0.38f, -0.19f), new(0.385f, -0.11f)], sides: Sides);

    /// <summary>
    /// A skirt piece and a bib. The bib leans back because the chest narrows towards the neck.
    /// </summary>
    public static MeshBuilder Apron(this MeshBuilder torso, Color color) => torso
        .Box(new Paint(color, Glow: 0.3f), new(0.4f, 0.3f, 0.1f), new(0, 0.04f, 0.28f), bevel: 0.04f)
        .Box(new Paint(color, Glow: 0.3f), new(0.28f, 0.3f, 0.06f), new(0, 0.3f, 0.275f), new(-9, 0, 0), bevel: 0);

    public static MeshBuilder Braces(this MeshBuilder torso, Color color)
    {
        var strap = new MeshBuilder().Box(color, new(0.08f, 0.34f, 0.04f), new(0.11f, 0.3f, 0.275f), new(-8, 20, 0), bevel: 0).Build();
        // The first Pair gives both front straps. The negative z scale mirrors the strap to the
        // back, and the second Pair doubles it there.
        return torso.Pair(strap).Pair(new MeshBuilder().Add(strap, scale: new(1, 1, -1)).Build());
    }

    public static MeshBuilder Scarf(this MeshBuilder torso, Color color) => torso
        .Lathe(color, [new(0.25f, 0.46f), new(0.295f, 0.53f), new(0.22f, 0.62f)], sides: Sides)
        .Extrude(color, [new(-0.13f, 0), new(0.13f, 0), new(0, -0.18f)], 0.05f, new(0, 0.51f, 0.265f), new(-14, 0, 0), bevel: 0);

    /// <summary>
    /// The bow is one cone laid on its side and its mirror image, in front of a white shirt front.
    /// </summary>
    public static MeshBuilder BowTie(this MeshBuilder torso, Color color) => torso
        .Extrude(Color.White, [new(-0.14f, 0), new(0.14f, 0), new(0, -0.32f)], 0.04f, new(0, 0.5f, 0.245f), new(-12, 0, 0), bevel: 0)
        .Pair(new MeshBuilder().Cone(color, 0.07f, 0.14f, new(0.055f, 0.47f, 0.28f), new(0, 0, 90), sides: 4).Build());

    public static Mesh Arm(Color sleeve, Color skin, int sides = 6) => new MeshBuilder()
        .Lathe(new Paint(sleeve, Glow: 0.15f), [new(0.085f, -0.29f), new(0.1f, -0.06f), new(0.075f, 0.04f), new(0, 0.07f)], sides: sides)
        .Sphere(Faces.Lit(skin), 0.11f, Hand, sides + 1)
        .Build();

    /// <summary>
    /// The trousers reach 0.5, above the hip height of 0.4 where Figure puts the torso, so that the
    /// top of the leg stays hidden inside the body.
    /// </summary>
    public static Mesh Leg(Color trousers, Color boot, int sides = 6) => new MeshBuilder()
        .Lathe(trousers, [new(0.09f, 0.1f), new(0.115f, 0.5f)], sides: sides)
        .Ellipsoid(boot, new(0.12f, 0.095f, 0.175f), new(0, 0.08f, 0.045f), sides: sides + 1)
        .Build();

    /// <summary>
    /// Starts at radius 0.315 and height 0.15, the point where the belt of Tunic and the skirt of
    /// Gown end, so change all three together. The open neck at 0.62 is hidden by the head, which
    /// reaches down to 0.92 - 0.38 = 0.54.
    /// </summary>
    private static MeshBuilder Chest(Color shirt) =>
        new MeshBuilder().Lathe(shirt, [new(0.315f, 0.15f), new(0.3f, 0.34f), new(0.245f, 0.51f), new(0.12f, 0.62f)], sides: Sides);
}
