/*
 * Builds the booster pictures by layering simple shapes into one mesh, with the front towards -z.
 * The three "Quick" models end in WithBolt, which adds the lightning bolt and also builds the
 * mesh, so it has to be the last call in their chains. DoubleIncome and WingedBoot carry no bolt
 * and build themselves.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Pictures;

/// <summary>What each booster multiplies. A lightning bolt says "faster".</summary>
internal static class BoosterModels
{
    /// <summary>
    /// A coin at the back, a green disc before it and a small "x2" in front, ordered by falling z.
    /// </summary>
    public static Mesh DoubleIncome()
    {
        // The lower part of the digit 2: its diagonal stroke and flat base as one closed outline.
        Vector2[] foot =
            [
                new(0.13f, -0.48f), new(0.56f, -0.48f), new(0.56f, -0.34f), new(0.34f, -0.34f), new(0.5f, -0.16f),
                new(0.39f, -0.07f), new(0.13f, -0.36f),
            ];
        // The band from -40 to 170 degrees is the bowl of the 2. The foot lies 0.001 nearer the
        // viewer, so the overlapping flat faces do not share a plane.
        var timesTwo = new MeshBuilder()
            .Put(SymbolModels.Cross(45), 0.38f, new(-0.06f, -0.31f, -0.06f))
            .Plate(Chalk, Emblems.Band(0.13f, 0.14f, -40, 170), new(0.34f, -0.04f, 0))
            .Plate(Chalk, Emblems.Rounded(foot, 0.03f), new(0, 0, -0.001f))
            .Build();
        return new MeshBuilder()
            .Put(MoneyModels.Coin(), 0.95f, new(-0.12f, 0.12f, 0.2f))
            .Disc(Green, 0.36f, 0.14f, new(0.24f, -0.2f, 0))
            .Put(timesTwo, 0.68f, new(0.11f, -0.07f, -0.06f))
            .Build();
    }

    /// <summary>
    /// The inner mesh is built first so that the whole boot can be rolled by -12 degrees at once.
    /// Its three feathers shrink from 0.3 to 0.26 to 0.22 and roll by -40, -18 and 4 degrees.
    /// </summary>
    public static Mesh WingedBoot() => new MeshBuilder()
        .Add(
            new MeshBuilder()
                .Box(Red, new(0.42f, 0.62f, 0.36f), new(-0.1f, 0.1f, 0), bevel: 0.1f)
                .Ellipsoid(Red, new(0.4f, 0.21f, 0.2f), new(0.16f, -0.13f, 0), sides: 16)
                .Box(Cream, new(0.92f, 0.13f, 0.42f), new(0.12f, -0.27f, 0), bevel: 0.06f)
                .Box(Gold, new(0.5f, 0.14f, 0.43f), new(-0.1f, 0.4f, 0), bevel: 0.06f)
                .Repeat(3, (wing, i) => wing.Ellipsoid(
                    Chalk, new(0.3f - i * 0.04f, 0.085f, 0.04f), new(-0.36f, 0.24f - i * 0.13f, -0.22f - i * 0.01f), Roll(-40 + i * 22)))
                .Sphere(Gold, 0.08f, new(-0.13f, 0.02f, -0.23f))
                .Build(),
            turn: Roll(-12))
        .Build();

    /// <summary>
    /// The arc from 180 to 360 degrees is the lower half of a circle; extruded as a closed outline
    /// it becomes an open smile.
    /// </summary>
    public static Mesh QuickWorker() => new MeshBuilder()
        .Sphere(new Paint(Color.Hex(0xFFC9A0), Glow: 0.4f), 0.38f, sides: 20)
        .Pair(eye => eye.Ellipsoid(Ink, new(0.045f, 0.065f, 0.03f), new(0.13f, -0.04f, -0.35f)))
        .Extrude(Crimson, Emblems.Arc(0.09f, 180, 360), 0.06f, new(0, -0.16f, -0.32f))
        .Dome(Orange, 0.41f, 0.36f, new(0, 0.13f, 0), sides: 20)
        .Cylinder(Orange, 0.48f, 0.07f, new(0, 0.14f, -0.02f), sides: 20)
        .Ellipsoid(Yellow, new(0.09f, 0.3f, 0.4f), new(0, 0.24f, 0))
        .WithBolt(new(0.45f, -0.12f, -0.45f));

    /// <summary>
    /// The hoops follow the basket's wall: the lowest has radius 0.46 - 4 * 0.022 = 0.372 at height
    /// -0.28, just where the profile is 0.372 wide. Change the profile and the hoop formula
    /// together.
    /// </summary>
    public static Mesh QuickBasket() => new MeshBuilder()
        .Tube(Bark, [.. Emblems.Arc(0.36f, 0, 180, 10, new(0, 0.15f)).Select(p => new Vector4(p, 0, 0.05f))])
        .Lathe(Burlap, [new(0, -0.4f), new(0.3f, -0.4f), new(0.42f, -0.2f), new(0.46f, 0.08f), new(0, 0.08f)], sides: 16)
        .Repeat(3, (mesh, i) => mesh.Torus(
            Palette.Wood, 0.46f - i * i * 0.022f, 0.055f - i * 0.012f, new(0, 0.08f - i * 0.18f, 0), sides: 16))
        .Plate(Red, Emblems.Heart(0.42f), new(-0.08f, -0.13f, -0.42f))
        .WithBolt(new(0.42f, -0.08f, -0.55f));

    /// <summary>
    /// The anvil's top lands at 0.69 * 0.95 - 0.4, about 0.256, and the glowing block starts at
    /// 0.25, so it sinks in slightly and leaves no gap.
    /// </summary>
    public static Mesh QuickAnvil() => new MeshBuilder()
        .Put(ObjectModels.Anvil(), 0.95f, new(0, -0.4f, 0))
        .Box(new Paint(Palette.Fire, Glow: 0.6f), new(0.42f, 0.14f, 0.24f), new(-0.02f, 0.32f, 0))
        .WithBolt(new(0.42f, 0.04f, -0.35f));

    /// <summary>
    /// The dark bolt is larger (0.86 against 0.8) and 0.05 further back, so it shows as a rim
    /// around the yellow one.
    /// </summary>
    private static Mesh WithBolt(this MeshBuilder mesh, Vector3 at) => mesh
        .Extrude(Bark, Emblems.Bolt.Scaled(0.86f), 0.06f, at + new Vector3(0.01f, -0.02f, 0.05f))
        .Extrude(new Paint(Yellow, Glow: 0.6f), Emblems.Bolt.Scaled(0.8f), 0.08f, at)
        .Build();
}
