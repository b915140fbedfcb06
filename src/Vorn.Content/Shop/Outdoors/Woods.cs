using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>Flowers and bushes near the shop, thickening into trees further out.</summary>
internal static class Woods
{
    private const float TreeSpacing = 3.3f;
    private const float UndergrowthSpacing = 1.9f;

    /// <summary>Trees stand this far back, so that their crowns hide neither the grounds nor the road.</summary>
    private const float TreeLine = 3.4f;
    private const float UndergrowthReach = 15;

    public static void Plant(Site site)
    {
        var flora = site.Flora;
        foreach (var (at, distance) in Spots(site, TreeSpacing))
        {
            if (distance > TreeLine && site.Between(0, 11) < distance + 1 && site.IsFree(at, 1.2f))
            {
                var tree = site.OneOf(flora.Oak, flora.Oak, flora.Oak, flora.Pine, flora.Pine, flora.Poplar, flora.BlossomTree);
                site.Stand(tree, at, site.Between(-50, 50), site.Between(0.85f, 1.2f));
            }
        }

        foreach (var (at, distance) in Spots(site, UndergrowthSpacing))
        {
            if (distance is < 0.9f or > UndergrowthReach || !site.IsFree(at, 0.4f))
            {
                continue;
            }

            var luck = site.Between(0, 1);
            if (luck < 0.14f)
            {
                site.Stand(site.OneOf(flora.Bush, flora.Bush, flora.BerryBush, flora.Rock, flora.Mushroom), at, site.Between(-60, 60), site.Between(0.8f, 1.3f));
            }
            else if (luck < 0.7f)
            {
                site.Lay(luck < 0.45f ? flora.Tuft : site.OneOf(flora.Flowers), at, site.Between(0, 360), site.Between(0.9f, 1.3f));
            }
        }
    }

    /// <summary>A shaken grid of places, each with its distance from the grounds and the road.</summary>
    private static IEnumerable<(Vector3 At, float Distance)> Spots(Site site, float spacing) =>
        from x in Site.Steps(Site.DressedWest, Site.DressedEast, spacing)
        from z in Site.Steps(Site.DressedSouth, CliffLine - 1.5f, spacing)
        let at = new Vector3(x + site.Between(-0.35f, 0.35f) * spacing, Meadow.Level, z + site.Between(-0.35f, 0.35f) * spacing)
        select (at, at.Z < RoadFarSide ? RoadFarSide - at.Z : Math.Min(Math.Max(West - at.X, at.X - East), (at.Z - Kerb) * 2.5f));
}
