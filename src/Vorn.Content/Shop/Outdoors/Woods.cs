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

    public static void Plant(Plot plot)
    {
        var flora = plot.Flora;
        foreach (var (at, distance) in Spots(plot, TreeSpacing))
        {
            if (distance > TreeLine && plot.Between(0, 8) < distance + 1 && plot.IsFree(at, 1.2f))
            {
                var tree = plot.OneOf(flora.Oak, flora.Oak, flora.Oak, flora.Pine, flora.Pine, flora.Poplar, flora.BlossomTree);
                plot.Stand(tree, at, plot.Between(-50, 50), plot.Between(0.85f, 1.2f));
            }
        }

        foreach (var (at, distance) in Spots(plot, UndergrowthSpacing))
        {
            if (distance is < 0.9f or > UndergrowthReach || !plot.IsFree(at, 0.4f))
            {
                continue;
            }

            var luck = plot.Between(0, 1);
            if (luck < 0.14f)
            {
                plot.Stand(
                    plot.OneOf(flora.Bush, flora.Bush, flora.BerryBush, flora.Rock, flora.Mushroom),
                    at,
                    plot.Between(-60, 60),
                    plot.Between(0.8f, 1.3f));
            }
            else if (luck < 0.7f)
            {
                plot.Lay(luck < 0.45f ? flora.Tuft : plot.OneOf(flora.Flowers), at, plot.Between(0, 360), plot.Between(0.9f, 1.3f));
            }
        }
    }

    /// <summary>A shaken grid of places, each with its distance from the grounds and the road.</summary>
    private static IEnumerable<(Vector3 At, float Distance)> Spots(Plot plot, float spacing) =>
        from x in Plot.Steps(Plot.DressedWest, Plot.DressedEast, spacing)
        from z in Plot.Steps(Plot.DressedSouth, CliffLine - 1.5f, spacing)
        let at = new Vector3(x + plot.Between(-0.35f, 0.35f) * spacing, Meadow.Level, z + plot.Between(-0.35f, 0.35f) * spacing)
        select (at, at.Z < RoadFarSide ? RoadFarSide - at.Z : Math.Min(Math.Max(West - at.X, at.X - East), (at.Z - Kerb) * 2.5f));
}
