/*
 * Holds the settings of the game's particle effects as shared, ready-made objects. Each pairs one
 * of three small meshes with numbers for emission, motion and colour. Effects with only a Burst
 * are single puffs or showers, those with a Rate keep emitting, and those with RatePerUnit belong
 * to things that move. Static initialisers run from top to bottom, so the meshes and colour arrays
 * must stay above the effects that read them; an array moved below would still be null when used.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models;

/// <summary>The particle effects. Their meshes are white and one unit across; each effect gives the size and the colours.</summary>
internal static class Effects
{
    /// <summary>
    /// A radius of 0.5 makes the sphere one unit wide, so an effect's Size reads directly as the
    /// width of a puff.
    /// </summary>
    private static readonly Mesh Puff = new MeshBuilder().Sphere(new Paint(Color.White, Glow: 0.45f), 0.5f, sides: 7).Build();
    private static readonly Mesh Chip = new MeshBuilder().Cone(new Paint(Color.White, Glow: 1), 0.4f, 1, sides: 3).Build();

    /// <summary>
    /// Four points reach out to 0.5 and the notches between them go in to 0.2, which keeps the star
    /// one unit across like the puff.
    /// </summary>
    private static readonly Mesh Star = new MeshBuilder()
        .Extrude(new Paint(Color.White, Glow: 1), Outlines.Star(4, 0.5f, 0.2f), 0.14f, bevel: 0)
        .Build();

    /// <summary>
    /// Landing, Footsteps and Build all take this array, so a change here recolours the three
    /// together.
    /// </summary>
    private static readonly Color[] Dust = [Color.White, Palette.Panel];
    /// <summary>
    /// Sparkle and Glints use these as they are, while LevelUp and Confetti spread them into longer
    /// lists of their own.
    /// </summary>
    private static readonly Color[] Glitter = [Palette.Gold, Color.Hex(0xFFEC94), Color.White];

    /// <summary>Where a good comes to rest.</summary>
    public static ParticleEffect Landing { get; } = new(Puff)
    {
        Burst = 4,
        Lifetime = 0.3f,
        Size = 0.17f,
        Area = new(0.2f, 0, 0.14f),
        Velocity = new(0, 0.5f, 0),
        Scatter = new(1.6f, 0.3f, 1.6f),
        Drag = 5,
        Colors = Dust,
    };

    /// <summary>
    /// The negative z in Velocity lets the puffs drift back, behind a figure that faces +z.
    /// </summary>
    public static ParticleEffect Footsteps { get; } = new(Puff)
    {
        RatePerUnit = 3,
        Lifetime = 0.34f,
        Size = 0.32f,
        Area = new(0.14f, 0.02f, 0.05f),
        Velocity = new(0, 0.45f, -0.3f),
        Scatter = new(0.25f, 0.15f, 0.2f),
        Colors = Dust,
    };

    /// <summary>The cloud that a new building grows out of.</summary>
    public static ParticleEffect Build { get; } = new(Puff)
    {
        Burst = 30,
        Lifetime = 0.8f,
        Size = 0.75f,
        Area = new(1.2f, 0.2f, 0.9f),
        Velocity = new(0, 1.6f, 0),
        Scatter = new(4.5f, 1.2f, 4.5f),
        Drag = 3.5f,
        Colors = Dust,
    };

    /// <summary>
    /// Combines a burst with a short stream: 18 stars at once, then 22 a second for 0.9 seconds,
    /// about 38 in all. The last are born at 0.9 seconds and live 0.9 more, so the whole effect
    /// takes about 1.8 seconds.
    /// </summary>
    public static ParticleEffect LevelUp { get; } = new(Star)
    {
        Burst = 18,
        Rate = 22,
        Duration = 0.9f,
        Lifetime = 0.9f,
        Size = 0.42f,
        Area = new(0.55f, 0.3f, 0.55f),
        Velocity = new(0, 3.2f, 0),
        Scatter = new(1.4f, 1.2f, 1.4f),
        Drag = 1.5f,
        Spin = 220,
        Colors = [.. Glitter, Color.Hex(0x7CF27A)],
    };

    /// <summary>One blow of a hammer.</summary>
    public static ParticleEffect Sparks { get; } = new(Chip)
    {
        Burst = 12,
        Lifetime = 0.42f,
        Size = 0.18f,
        Velocity = new(0, 2.6f, 0),
        Scatter = new(2.4f, 1.2f, 2.4f),
        Gravity = 10,
        Spin = 500,
        Colors = [Palette.Gold, Palette.Fire, Color.Hex(0xFFF3B0)],
    };

    /// <summary>
    /// At 4 a second and 1.9 seconds each, seven or eight puffs hang in the air at a time. The
    /// small x in Velocity makes the column slant as if in a breeze.
    /// </summary>
    public static ParticleEffect Smoke { get; } = new(Puff)
    {
        Rate = 4,
        Lifetime = 1.9f,
        Size = 0.52f,
        Area = new(0.08f, 0, 0.08f),
        Velocity = new(0.15f, 0.95f, 0),
        Scatter = new(0.14f, 0.15f, 0.14f),
        Spin = 25,
        Colors = [Color.Hex(0xF1F1F4), Color.Hex(0xD5D8E0), Color.Hex(0xBBC0CC)],
    };

    /// <summary>The glint of treasure.</summary>
    public static ParticleEffect Sparkle { get; } = new(Star)
    {
        Rate = 4,
        Lifetime = 0.8f,
        Size = 0.22f,
        Area = new(0.55f, 0.25f, 0.45f),
        Velocity = new(0, 0.45f, 0),
        Spin = 120,
        Colors = Glitter,
    };

    /// <summary>A few glints where something has just been received.</summary>
    public static ParticleEffect Glints { get; } = new(Star)
    {
        Burst = 7,
        Lifetime = 0.45f,
        Size = 0.2f,
        Area = new(0.3f, 0.1f, 0.3f),
        Velocity = new(0, 1.8f, 0),
        Scatter = new(1.8f, 0.8f, 1.8f),
        Drag = 3,
        Spin = 300,
        Colors = Glitter,
    };

    /// <summary>A purchase that is complete.</summary>
    public static ParticleEffect Confetti { get; } = new(Star)
    {
        Burst = 36,
        Lifetime = 1.1f,
        Size = 0.28f,
        Area = new(1, 0.2f, 1),
        Velocity = new(0, 4.5f, 0),
        Scatter = new(3.5f, 1.5f, 3.5f),
        Gravity = 6,
        Drag = 1.2f,
        Spin = 260,
        Colors = [.. Glitter, Hues.Red, Hues.Blue, Color.Hex(0x7CF27A)],
    };

    /// <summary>What rises from a forge's fire.</summary>
    public static ParticleEffect Embers { get; } = new(Chip)
    {
        Rate = 5,
        Lifetime = 0.8f,
        Size = 0.13f,
        Area = new(0.3f, 0.05f, 0.2f),
        Velocity = new(0, 1.3f, 0),
        Scatter = new(0.35f, 0.4f, 0.35f),
        Spin = 180,
        Colors = [Palette.Gold, Palette.Fire, Color.Hex(0xFFF3B0)],
    };

    /// <summary>
    /// The Area is far wider than that of Footsteps, 1.2 by 1 against 0.14 by 0.05, so the dust
    /// comes from under a whole vehicle and not from one point.
    /// </summary>
    public static ParticleEffect WheelDust { get; } = new(Puff)
    {
        RatePerUnit = 3.5f,
        Lifetime = 0.8f,
        Size = 0.42f,
        Area = new(1.2f, 0.03f, 1),
        Velocity = new(0, 0.5f, 0),
        Scatter = new(0.3f, 0.2f, 0.3f),
        Colors = [Palette.Floor, Palette.Panel],
    };
}
