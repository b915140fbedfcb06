/*
 * Covers the land with grass on both sides of the road. Lay chooses the grid lines, Field turns
 * them into meshes of up to nine cells and GrassAt tints the corners. Mountain calls Field as
 * well, for the tops of its terraces.
 */
using Vorn.Content.Models.Setting;
using Vorn.Engine.Meshes;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The grass, mottled by colours in its corners. None is laid where the first floor or the road would hide it.</summary>
internal static class Meadow
{
    /// <summary>
    /// Just below the road bed at -0.02, so that the road covers the grass where the two overlap.
    /// </summary>
    public const float Level = -0.03f;

    private const float Cell = 3;
    private const int CellsPerPiece = 3;
    private const float UnderCliff = CliffLine + 3;

    public static void Lay(Terrain terrain)
    {
        float[] xs = [-Terrain.Horizon, .. Terrain.Steps(Terrain.DressedWest, Terrain.DressedEast, Cell), Terrain.Horizon];
        Field(terrain, xs, [.. Terrain.Steps(Kerb, UnderCliff, Cell), UnderCliff]);
        // The grass runs 0.5 under the track, whose far edge wavers by at most 0.24, so no gap
        // opens between them.
        Field(terrain, xs, [-Terrain.Horizon, .. Terrain.Steps(Terrain.DressedSouth, RoadFarSide, Cell), RoadFarSide + 0.5f]);
    }

    /// <summary>A grid of grass between the given lines, in pieces that can be culled.</summary>
    public static void Field(Terrain terrain, float[] xs, float[] zs, float level = Level)
    {
        foreach (var columns in xs.Zip(xs.Skip(1)).Chunk(CellsPerPiece))
        {
            foreach (var rows in zs.Zip(zs.Skip(1)).Chunk(CellsPerPiece))
            {
                var mesh = new MeshBuilder();
                foreach (var ((west, east), (south, north)) in columns.SelectMany(column => rows.Select(row => (column, row))))
                {
                    // Drops a cell only if it lies wholly within the first floor; one that sticks
                    // out on any side is kept.
                    if (west < West || east > Expansion1West || south < FrontWall || north > CliffLine)
                    {
                        mesh.Quad(Corner(west, south), Corner(east, south), Corner(east, north), Corner(west, north));
                    }
                }

                if (mesh.Build() is { Indices.IsEmpty: false } piece)
                {
                    terrain.Lay(piece);
                }

                int Corner(float x, float z) => mesh.Vertex(new Vector3(x, level, z), Vector3.UnitY, GrassAt(terrain.Land, x, z));
            }
        }
    }

    /// <summary>
    /// The tint depends on x and z alone, so neighbouring pieces match along their seams. The share
    /// of sunny grass stays between 0 and 0.8.
    /// </summary>
    private static Color GrassAt(Landscape land, float x, float z) =>
        land.Grass.Mix(land.SunnyGrass, 0.4f + 0.4f * MathF.Sin(x * 0.45f + MathF.Sin(z * 0.5f) * 2) * MathF.Cos(z * 0.4f - x * 0.13f));
}
