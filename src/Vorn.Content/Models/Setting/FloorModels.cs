/*
 * Builds flat, upward-facing meshes: painted marks, outlines, floors and mosaics. Marks and
 * mosaics are laid from outlines, while rings and slabs place their own vertices and join them
 * with quads. Tiles, Courses and Boards write world coordinates into the mesh, so moving its node
 * would shift the floor away from the corners it was given. Shades come from Grain and depend only
 * on a piece's indices, so a rebuilt floor looks the same. Pieces that overlap within a mesh are
 * set a few thousandths apart in height, which decides which one shows.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Setting;

/// <summary>Whatever lies flat: tiles, frames and painted marks.</summary>
internal static class FloorModels
{
    /// <summary>
    /// Mat uses this too: it is smaller than its frame by half a line on each side, so its edge
    /// runs under the middle of the line.
    /// </summary>
    private const float LineWidth = 0.11f;
    /// <summary>
    /// Must stay larger than any line width given to Outline, which subtracts that width to get the
    /// inner radius.
    /// </summary>
    private const float CornerRadius = 0.4f;

    private static readonly Paint Chalk = new(Color.White, Glow: 0.5f);

    /// <summary>Points along +z.</summary>
    public static Mesh Arrow { get; } = new MeshBuilder()
        .Patch(
            Chalk, [new(-0.14f, -0.35f), new(0.14f, -0.35f), new(0.14f, 0), new(0.36f, 0), new(0, 0.38f), new(-0.36f, 0), new(-0.14f, 0)])
        .Build();

    /// <summary>Where to stand.</summary>
    public static Mesh Footprints { get; } = new MeshBuilder()
        .Patch(Chalk, Outlines.RoundedRectangle(new(0.24f, 0.38f), 0.115f, 2), new(-0.2f, 0, -0.1f), new(0, 8, 0))
        .Patch(Chalk, Outlines.RoundedRectangle(new(0.24f, 0.38f), 0.115f, 2), new(0.2f, 0, -0.1f), new(0, -8, 0))
        .Patch(Chalk, Outlines.Circle(0.1f, 8), new(-0.16f, 0, 0.23f))
        .Patch(Chalk, Outlines.Circle(0.1f, 8), new(0.16f, 0, 0.23f))
        .Build();

    /// <summary>A rounded outline.</summary>
    public static Mesh Frame(Vector2 size) => Frame(size, Chalk);

    public static Mesh Frame(Vector2 size, Paint paint) => Outline(size, LineWidth, paint);

    /// <summary>
    /// The bright band that rings an area while the character stands in it, just outside its <see cref="Frame(Vector2)"/>.
    /// </summary>
    public static Mesh Rim(Vector2 size) => Outline(size + new Vector2(0.3f), 0.16f, new(Palette.Gold.Lighter(0.45f), Glow: 1));

    /// <summary>A thin circle round the feet.</summary>
    public static Mesh FootRing(float radius)
    {
        const int Segments = 28;
        var (mesh, paint) = (new MeshBuilder(), new Paint(Color.White, Glow: 0.6f));
        // The selection adds vertices as it is enumerated, so it has to be turned into an array
        // once. Going through it again would add the ring a second time.
        var outer = Outlines.Circle(radius, Segments).Select(point => mesh.Vertex(new(point.X, 0, point.Y), Vector3.UnitY, paint)).ToArray();
        var inner = Outlines.Circle(radius - 0.07f, Segments)
            .Select(point => mesh.Vertex(new(point.X, 0, point.Y), Vector3.UnitY, paint)).ToArray();
        for (var i = 0; i < Segments; i++)
        {
            // Wraps round so that the last quad closes the ring.
            var next = (i + 1) % Segments;
            mesh.Quad(outer[i], outer[next], inner[next], inner[i]);
        }

        return mesh.Build();
    }

    private static Mesh Outline(Vector2 size, float lineWidth, Paint paint)
    {
        var mesh = new MeshBuilder();
        var outer = Ring(size, CornerRadius);
        // Size and radius shrink together, so the corner arcs share a centre and the band keeps
        // its width round the bend: 0.4 outside and 0.29 inside for a normal frame. Both rings
        // need equally many points, since they are joined by index.
        var inner = Ring(size - new Vector2(2 * lineWidth), CornerRadius - lineWidth);
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            mesh.Quad(outer[i], outer[next], inner[next], inner[i]);
        }

        return mesh.Build();

        // Adds the ring's vertices to the mesh and returns their indices, not their positions.
        int[] Ring(Vector2 ringSize, float radius) =>
            [.. Outlines.RoundedRectangle(ringSize, radius).Select(point => mesh.Vertex(new(point.X, 0, point.Y), Vector3.UnitY, paint))];
    }

    /// <summary>Fills a <see cref="Frame(Vector2)"/> of the same size.</summary>
    public static Mesh Mat(Vector2 size, Color color) =>
        new MeshBuilder().Patch(color, Outlines.RoundedRectangle(size - new Vector2(LineWidth), CornerRadius - LineWidth / 2)).Build();

    /// <summary>A chequerboard between two corners, in world space. Small diamonds of another colour are set into it.</summary>
    public static Mesh Tiles(Vector2 from, Vector2 to, Color light, Color dark, Color inlay)
    {
        var mesh = new MeshBuilder();
        for (var x = (int)from.X; x < to.X; x++)
        {
            for (var z = (int)from.Y; z < to.Y; z++)
            {
                // The parity test also holds for negative cells, where a remainder could be -1.
                Slab(mesh, (int.IsEvenInteger(x + z) ? light : dark).Lighter(Grain(x, z) * 0.1f), new(x, z), new(x + 1, z + 1));
                // Picks every other corner of the even grid: (0, 0), (2, 2) and (0, 4) get a
                // diamond, (2, 0) does not. It is centred where four slabs meet.
                if (x % 2 == 0 && z % 2 == 0 && (x + z) % 4 == 0)
                {
                    mesh.Patch(inlay, Outlines.Circle(0.2f, 4), new(x, 0.005f, z));
                }
            }
        }

        return mesh.Build();
    }

    /// <summary>Rows of long slabs with staggered joints between two corners, in world space.</summary>
    public static Mesh Courses(Vector2 from, Vector2 to, Vector2 slab, Color color)
    {
        const float Joint = 0.03f;
        var mesh = new MeshBuilder();
        // A dark bed under the whole area, which shows through the gaps as the joints.
        Slab(mesh, color.Darker(0.14f), from, to, height: -0.008f);
        // A row is laid only if its middle lies before the far edge, so no thin sliver ends the
        // floor. With slabs 1 deep, a depth of 3.4 gets 3 rows and 3.6 gets a fourth, cut to 0.6.
        for (var row = 0; from.Y + (row + 0.5f) * slab.Y < to.Y; row++)
        {
            var z = from.Y + row * slab.Y;
            // Odd rows start half a slab before the edge, which staggers the joints.
            for (var x = from.X - row % 2 * slab.X / 2; x < to.X; x += slab.X)
            {
                // Cuts slabs that overhang the area. The joint is taken off afterwards, so cut
                // sides get one too, and two neighbours stand 0.06 apart.
                var (min, max) = (Vector2.Max(new(x, z), from), Vector2.Min(new Vector2(x, z) + slab, to));
                Slab(mesh, color.Lighter(Grain((int)x, row) * 0.16f), min + new Vector2(Joint), max - new Vector2(Joint), height: 0.003f);
            }
        }

        return mesh.Build();
    }

    /// <summary>Floorboards along x between two corners, in world space. Only their shades tell them apart.</summary>
    public static Mesh Boards(Vector2 from, Vector2 to, Color color)
    {
        const int Length = 4;
        const float Width = 0.5f;
        var mesh = new MeshBuilder();
        for (var row = 0; from.Y + row * Width < to.Y; row++)
        {
            var z = from.Y + row * Width;
            // Starts at a multiple of 4 at or before the edge, then steps back by 0, 3, 2 or 1 in
            // turn so that board ends do not line up. With from.X = -5, row 0 starts at -8 and row
            // 1 at -11. Rounding down, not towards zero, is what keeps negative starts west of the
            // edge.
            for (var x = (int)MathF.Floor(from.X / Length) * Length - row * 3 % Length; x < to.X; x += Length)
            {
                var (west, east) = (Math.Max(x, from.X), Math.Min(x + Length, to.X));
                // Stepping back can put the first board wholly outside, as from -11 to -7 when the
                // area begins at -5. Without this test it would become a quad turned inside out.
                if (west < east)
                {
                    Slab(mesh, color.Lighter(row % 2 * 0.1f + Grain(x, row) * 0.13f), new(west, z), new(east, z + Width));
                }
            }
        }

        return mesh.Build();
    }

    /// <summary>A compass rose in mosaic.</summary>
    public static Mesh Rose(float radius, Color ground, Color inlay) => new MeshBuilder()
        .Patch(inlay, Outlines.Circle(radius, 24), new(0, 0.01f, 0))
        .Patch(ground.Lighter(0.5f), Outlines.Circle(radius * 0.9f, 24), new(0, 0.015f, 0))
        .Patch(inlay, Outlines.Star(4, radius * 0.7f, radius * 0.26f), new(0, 0.02f, 0), new(0, 45, 0))
        .Patch(Palette.Copper.Mix(ground, 0.35f), Outlines.Star(4, radius * 0.88f, radius * 0.26f), new(0, 0.025f, 0))
        .Patch(ground.Lighter(0.5f), Outlines.Circle(radius * 0.14f, 10), new(0, 0.03f, 0))
        .Build();

    /// <summary>The row of kerbstones along z that ends a floor.</summary>
    public static Mesh Edging(float length, Color color)
    {
        const float HalfWidth = 0.19f;
        const float Joint = 0.03f;
        var mesh = new MeshBuilder();
        // The bed lies 0.004 below the stones and shows between them as joints.
        Slab(mesh, color.Darker(0.11f), new(-HalfWidth, -length / 2), new(HalfWidth, length / 2), height: 0.008f);
        for (var stone = 0; stone < length; stone++)
        {
            var (min, max) = (new Vector2(-HalfWidth, stone - length / 2), new Vector2(HalfWidth, stone + 1 - length / 2));
            Slab(mesh, color.Lighter(Grain(stone, 0) * 0.2f), min + new Vector2(Joint), max - new Vector2(Joint), height: 0.012f);
        }

        return mesh.Build();
    }

    /// <summary>A fixed, random-looking value from 0 to 1.</summary>
    public static float Grain(int a, int b) => MathF.Abs(MathF.Sin(a * 12.9898f + b * 78.233f) * 437.585f) % 1;

    /// <summary>
    /// Each slab gets four vertices of its own. Colour is stored in the vertex, so sharing corners
    /// would let neighbouring shades run into each other.
    /// </summary>
    private static void Slab(MeshBuilder mesh, Color color, Vector2 min, Vector2 max, float height = 0)
    {
        mesh.Quad(Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y));

        int Corner(float x, float z) => mesh.Vertex(new(x, height, z), Vector3.UnitY, color);
    }
}
