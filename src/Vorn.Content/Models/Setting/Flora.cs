/*
 * Builds the plants, rocks and flowers of one landscape from its colours. The property
 * initialisers do all the work, so constructing the object builds the whole set, and later reads
 * only hand out the finished meshes. The private helpers supply the shared parts: some return an
 * open builder for the caller to add to, others a finished mesh to be scaled and placed. Trunks
 * and crowns are open solids that must overlap to hide their ends.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Setting;

/// <summary>What grows and lies about in one landscape. Nothing has an underside, which the camera never sees.</summary>
internal sealed class Flora(Landscape land)
{
    public Mesh Oak { get; } = Broadleaf(land.Leaves);

    public Mesh BlossomTree { get; } = Broadleaf(land.Blossom);

    /// <summary>
    /// The stretched crown reaches down to about 0.89 and the trunk ends at 1.17, inside it.
    /// </summary>
    public Mesh Poplar { get; } = Trunk(0.9f).Add(
        Puff(land.Leaves.Mix(Yellow, 0.25f)), new(0, 2, 0), scale: new(0.85f, 1.45f, 0.85f)).Build();

    /// <summary>
    /// Each tier is 1.25 tall but sits only 0.78 above the last, so it covers the open top of the
    /// one below. Only the third closes to a point. The turn of 25 degrees per tier keeps the seven
    /// sides from lining up.
    /// </summary>
    public Mesh Pine { get; } = Trunk(0.8f)
        .Repeat(3, (mesh, i) => mesh.Lathe(
            land.Needles.Mix(land.SunnyGrass, i * 0.14f),
            [new(1.1f - i * 0.27f, 0), new(1.2f - i * 0.27f, 0.14f), new(i == 2 ? 0 : 0.4f, 1.25f)],
            new(0, 0.65f + i * 0.78f, 0),
            Yaw(i * 25),
            sides: 7))
        .Build();

    public Mesh Bush { get; } = Shrub(land).Build();

    public Mesh BerryBush { get; } = Shrub(land)
        .Around(4, (berry, i) => berry.Sphere(Red, 0.09f, new(0, 0.6f + i % 2 * 0.14f, 0.46f - i % 2 * 0.14f), sides: 4))
        .Build();

    public Mesh Rock { get; } = new MeshBuilder()
        .Add(Boulder(land.Rock.Lighter(0.15f)))
        .Put(Boulder(land.Rock.Lighter(0.28f)), 0.45f, new(0.62f, 0, -0.35f), Yaw(70))
        .Build();

    /// <summary>
    /// The blades stand off the centre and lean outwards by 22 degrees, with heights of 0.34, 0.4
    /// and 0.46.
    /// </summary>
    public Mesh Tuft { get; } = new MeshBuilder()
        .Around(3, (blade, i) => blade.Lathe(
            land.Grass.Mix(land.Leaves, 0.7f), [new(0.08f, 0), new(0, 0.34f + i * 0.06f)], new(0, 0, 0.07f), Pitch(22), sides: 3))
        .Build();

    /// <summary>Little clumps, one of each colour.</summary>
    public IReadOnlyList<Mesh> Flowers { get; } = [Clump(White), Clump(Yellow), Clump(Pink)];

    /// <summary>
    /// The spots are tilted by 20 degrees, close to the slope of the cap's top, and lie just above
    /// it.
    /// </summary>
    public Mesh Mushroom { get; } = new MeshBuilder()
        .Lathe(Cream, [new(0.1f, 0), new(0.07f, 0.24f)], sides: 5)
        .Lathe(Red, [new(0.25f, 0.2f), new(0.18f, 0.35f), new(0, 0.41f)], sides: 7)
        .Around(3, (spot, _) => spot.Patch(White, Outlines.Circle(0.045f, 5), new(0, 0.385f, 0.11f), Pitch(20)))
        .Build();

    /// <summary>
    /// The top is left open at 1.3 times the given height, so a crown has to enclose it.
    /// </summary>
    private static MeshBuilder Trunk(float height) =>
        new MeshBuilder().Lathe(Bark, [new(0.3f, 0), new(0.19f, height * 1.3f)], sides: 5);

    private static Mesh Broadleaf(Color leaves) => Trunk(1.2f)
        .Add(Puff(leaves), new(0, 2.25f, 0), scale: new(1.2f, 1.05f, 1.2f))
        .Put(Puff(leaves.Darker(0.06f), sides: 8), 0.75f, new(-0.8f, 1.65f, -0.35f))
        .Put(Puff(leaves.Lighter(0.08f), sides: 8), 0.68f, new(0.8f, 1.75f, -0.4f))
        .Build();

    /// <summary>
    /// Both balls dip slightly below the ground, which hides their open undersides. The builder is
    /// returned unfinished so that berries can be added.
    /// </summary>
    private static MeshBuilder Shrub(Landscape land) => new MeshBuilder()
        .Put(Puff(land.Leaves, sides: 7), 0.55f, new(0, 0.33f, 0))
        .Put(Puff(land.Leaves.Lighter(0.1f), sides: 6), 0.38f, new(0.52f, 0.22f, -0.12f));

    /// <summary>A ball of leaves that is sunlit on top and shaded below.</summary>
    private static Mesh Puff(Color leaves, int sides = 11)
    {
        // A ball of radius 1, open below -50 degrees. It is coloured at this size, before callers
        // scale it, because the shading reads its height directly.
        var ball = new MeshBuilder().Lathe(leaves, Emblems.Arc(1, -50, 90, 4), sides: sides).Build();
        var (shade, sun) = (leaves.Darker(0.08f), leaves.Mix(Color.Hex(0xFFFFB0), 0.25f));
        return new Mesh([.. ball.Vertices.ToArray().Select(Sunlit)], [.. ball.Indices]);

        // Maps height to a mix: 1 at the top is full sun, and the lower edge at about -0.77 gets
        // only 0.12 of it.
        Vertex Sunlit(Vertex vertex) => vertex with { Paint = new(shade.Mix(sun, vertex.Position.Y / 2 + 0.5f), Glow: 0.15f) };
    }

    /// <summary>
    /// The x and y offsets grow with height and vanish at 0, so the base stays on the ground.
    /// Bending leaves the old normals in place, which is why the result is rebuilt faceted.
    /// </summary>
    private static Mesh Boulder(Color rock) => new MeshBuilder()
        .Add(new MeshBuilder()
            .Lathe(rock, [new(0.55f, 0), new(0.58f, 0.3f), new(0.34f, 0.62f), new(0, 0.68f)], sides: 6)
            .Build()
            .Bent(point => new(point.Y * 0.2f, point.X * point.Y * 0.35f, MathF.Sin(point.X * 7) * 0.07f)))
        .BuildFaceted();

    /// <summary>
    /// Each flower is smaller and farther out than the last, and its orange centre lies 0.02 above
    /// the petals so that it is not hidden.
    /// </summary>
    private static Mesh Clump(Color petals) => new MeshBuilder()
        .Around(3, (flower, i) => flower
            .Patch(new Paint(petals, Glow: 0.3f), Outlines.Circle(0.16f - i * 0.02f, 7), new(0, 0.1f, 0.22f + i * 0.1f))
            .Patch(Orange, Outlines.Circle(0.05f, 4), new(0, 0.12f, 0.22f + i * 0.1f)))
        .Build();
}
