using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The cliff behind the mines: terraces of banded rock pillars with grass and trees on top.</summary>
internal static class Mountain
{
    private const float TerraceHeight = 3.7f;
    private const float TerraceDepth = 3.8f;
    private const int Terraces = 3;
    private const float PillarSpacing = 2.7f;
    private const float PillarDepth = 1.15f;

    public static void Raise(Site site)
    {
        for (var terrace = 0; terrace < Terraces; terrace++)
        {
            var foot = new Vector3(0, terrace * TerraceHeight, CliffLine + terrace * TerraceDepth);
            Shelf(site, foot, depth: terrace == Terraces - 1 ? Site.Horizon : TerraceDepth + 0.1f);
            var pillars = Enumerable.Range(0, 5).Select(_ => Pillar(site, site.Land.Rock.Lighter(0.12f + terrace * 0.08f))).ToArray();
            foreach (var x in Site.Steps(Site.DressedWest + terrace, Site.DressedEast, PillarSpacing))
            {
                site.Stand(site.OneOf(pillars), foot + new Vector3(x, 0, PillarDepth + site.Between(0, 0.35f)));
                Dress(site, foot + new Vector3(x + site.Between(-0.8f, 0.8f), TerraceHeight, site.Between(2.7f, 3.4f)));
            }
        }
    }

    /// <summary>The plain step behind the pillars, which closes the gaps between them.</summary>
    private static void Shelf(Site site, Vector3 foot, float depth)
    {
        var face = foot.Z + PillarDepth + 0.1f;
        float[] xs = [-Site.Horizon, .. Site.Steps(Site.DressedWest, Site.DressedEast, 4), Site.Horizon];
        Meadow.Field(site, xs, [face, face + depth], foot.Y + TerraceHeight);
        var wall = Site.Rectangle(-Site.Horizon, Site.Horizon, -0.1f, TerraceHeight);
        site.Lay(new MeshBuilder().Patch(site.Land.Rock.Darker(0.1f), wall, foot with { Z = face }, Sculpting.FacingViewer).Build());
    }

    private static Mesh Pillar(Site site, Color rock)
    {
        var (top, twist) = (TerraceHeight + site.Between(0.08f, 0.6f), site.Between(0, 50));
        var (low, high) = (top * site.Between(0.25f, 0.4f), top * site.Between(0.6f, 0.72f));
        var grass = site.Land.Grass.Mix(site.Land.SunnyGrass, site.Between(0.2f, 0.9f));
        (Color Color, Vector2[] Profile)[] layers =
        [
            (rock.Darker(0.07f), [new(1.95f, -0.1f), new(1.9f, low - 0.12f), new(1.72f, low)]),
            (rock.Mix(Palette.FloorDark, 0.22f), [new(1.72f, low), new(1.78f, high - 0.12f), new(1.6f, high)]),
            (rock.Lighter(0.08f), [new(1.6f, high), new(1.64f, top - 0.4f)]),
            (grass, [new(1.76f, top - 0.48f), new(1.78f, top - 0.14f), new(1.58f, top), new(0, top)]),
        ];
        var round = new MeshBuilder().Repeat(layers.Length, (mesh, i) => mesh.Lathe(layers[i].Color, layers[i].Profile, turn: Sculpting.Yaw(twist), sides: 7));
        var showing = round.Build().Where(at => at.Z < 0.9f || at.Y > top - 0.5f);
        return new MeshBuilder().Add(showing, scale: new(1, 1, PillarDepth / 1.9f)).BuildFaceted();
    }

    private static void Dress(Site site, Vector3 at)
    {
        var flora = site.Flora;
        if (site.IsFree(at, 1))
        {
            site.Stand(site.OneOf(flora.Pine, flora.Pine, flora.Pine, flora.Bush, flora.Rock), at, site.Between(-40, 40), site.Between(0.7f, 1.05f));
        }
    }
}
