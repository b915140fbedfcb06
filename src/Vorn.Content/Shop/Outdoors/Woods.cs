/*
 * Scatters trees and then undergrowth over the land outside the grounds and the road. Plant walks
 * two grids from Spots, a wide one for trees and a finer one for the rest, and lets distance, dice
 * and the reserved circles of the Terrain decide what grows. It reserves nothing itself, so
 * flowers may grow beneath the trees.
 */
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>Flowers and bushes near the shop, thickening into trees further out.</summary>
internal static class Woods
{
    private const float TreeSpacing = 3.3f;
    private const float UndergrowthSpacing = 1.6f;

    /// <summary>Trees stand this far back, so that their crowns hide neither the grounds nor the road.</summary>
    private const float TreeLine = 3.4f;
    private const float UndergrowthReach = 13;

    public static void Plant(Terrain terrain)
    {
        var flora = terrain.Flora;
        // Spots is lazy and rolls its dice between those of this loop, so buffering it would
        // change the whole planting. Inside the grounds and on the road the distance is negative,
        // which rules a spot out.
        foreach (var (at, distance) in Spots(terrain, TreeSpacing))
        {
            // The chance is (distance + 1) / 8: at 4 from the edge it is 5 in 8, and from 7 on a
            // tree is certain if the spot is free.
            if (distance > TreeLine && terrain.Between(0, 8) < distance + 1 && terrain.IsFree(at, 1.2f))
            {
                var tree = terrain.OneOf(flora.Oak, flora.Oak, flora.Oak, flora.Pine, flora.Pine, flora.Poplar, flora.BlossomTree);
                terrain.Stand(tree, at, terrain.Between(-50, 50), terrain.Between(0.85f, 1.2f));
            }
        }

        foreach (var (at, distance) in Spots(terrain, UndergrowthSpacing))
        {
            if (distance is < 0.9f or > UndergrowthReach || !terrain.IsFree(at, 0.4f))
            {
                continue;
            }

            var luck = terrain.Between(0, 1);
            // Of the free spots 14% get a bush, rock or mushroom, 31% a tuft, 25% flowers, and 30%
            // stay bare.
            if (luck < 0.14f)
            {
                terrain.Stand(
                    terrain.OneOf(flora.Bush, flora.Bush, flora.BerryBush, flora.Rock, flora.Mushroom),
                    at,
                    terrain.Between(-60, 60),
                    terrain.Between(0.8f, 1.3f));
            }
            else if (luck < 0.7f)
            {
                terrain.Lay(
                    luck < 0.45f ? flora.Tuft : terrain.OneOf(flora.Flowers), at, terrain.Between(0, 360), terrain.Between(0.9f, 1.3f));
            }
        }
    }

    /// <summary>A shaken grid of places, each with its distance from the grounds and the road.</summary>
    private static IEnumerable<(Vector3 At, float Distance)> Spots(Terrain terrain, float spacing) =>
        from x in Terrain.Steps(Terrain.DressedWest, Terrain.DressedEast, spacing)
        from z in Terrain.Steps(Terrain.DressedSouth, CliffLine - 1.5f, spacing)
        let at = new Vector3(x + terrain.Between(-0.35f, 0.35f) * spacing, Meadow.Level, z + terrain.Between(-0.35f, 0.35f) * spacing)
        select (at, at.Z < RoadFarSide ? RoadFarSide - at.Z : Math.Min(Math.Max(West - at.X, at.X - East), (at.Z - Kerb) * 2.5f));
}
