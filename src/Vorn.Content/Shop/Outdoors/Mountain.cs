/*
 * Raises the cliff as three terraces, each a plain shelf with a row of rock pillars in front and
 * plants on top. Raise drives it all: per terrace it lays the Shelf, builds a few Pillar meshes
 * and then walks along the row, standing pillars, ore and plants. The variety comes from the dice
 * of the Terrain, so adding, dropping or reordering a draw changes whatever is drawn later from
 * the same seed.
 */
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
    private const float OreChance = 0.35f;
    private const float MinesEast = Expansion2West + 1;
    private const float PillarDepth = 1.15f;

    /// <summary>Lifts the shaded faces, so that the cliff stays a light backdrop for the mines.</summary>
    private const float Haze = 0.15f;

    public static void Raise(Terrain terrain)
    {
        Mesh[] ores = [Crystals(Palette.Copper), Crystals(Hues.Sky), Crystals(Palette.Gold)];
        for (var terrace = 0; terrace < Terraces; terrace++)
        {
            var foot = new Vector3(0, terrace * TerraceHeight, CliffLine + terrace * TerraceDepth);
            // The last shelf runs on to the horizon. The others go 0.1 further than the next
            // terrace's step back, so that they end behind its wall.
            Shelf(terrain, foot, depth: terrace == Terraces - 1 ? Terrain.Horizon : TerraceDepth + 0.1f);
            // ToArray makes the five pillars once; left as a query, they would be rolled and built
            // again each time they are read.
            var pillars = Enumerable.Range(0, 5).Select(_ => Pillar(terrain, terrain.Land.Rock.Lighter(0.3f + terrace * 0.06f))).ToArray();
            // A terrace starts 1 further east than the one below, so that the pillars do not line
            // up. At 2.7 apart they overlap, being at least 1.6 in radius.
            foreach (var x in Terrain.Steps(Terrain.DressedWest + terrace, Terrain.DressedEast, PillarSpacing))
            {
                var face = foot + new Vector3(x, 0, terrain.Between(0, 0.35f));
                terrain.Stand(terrain.OneOf(pillars), face + new Vector3(0, 0, PillarDepth));
                // The die comes first and so is rolled for each pillar, even where no ore can
                // appear. Ore lies only at the lowest terrace and outside the stretch of the
                // mines.
                if (terrain.Between(0, 1) < OreChance && terrace == 0 && x is < West or > MinesEast)
                {
                    terrain.Stand(
                        terrain.OneOf(ores), face + new Vector3(terrain.Between(0.8f, 1.4f), 0, 0.1f), scale: terrain.Between(0.8f, 1.2f));
                }

                // Between 2.7 and 3.4 back, the plants stand behind this row of pillars and in
                // front of the next terrace, which begins at 3.8.
                Dress(terrain, foot + new Vector3(x + terrain.Between(-0.8f, 0.8f), TerraceHeight, terrain.Between(2.7f, 3.4f)));
            }
        }
    }

    /// <summary>The plain step behind the pillars, which closes the gaps between them.</summary>
    private static void Shelf(Terrain terrain, Vector3 foot, float depth)
    {
        // Just behind the middle of the foremost pillars, so that their fronts stand out from the
        // wall.
        var face = foot.Z + PillarDepth + 0.1f;
        float[] xs = [-Terrain.Horizon, .. Terrain.Steps(Terrain.DressedWest, Terrain.DressedEast, 4), Terrain.Horizon];
        Meadow.Field(terrain, xs, [face, face + depth], foot.Y + TerraceHeight);
        var wall = Terrain.Rectangle(-Terrain.Horizon, Terrain.Horizon, -0.1f, TerraceHeight);
        terrain.Lay(new MeshBuilder().Patch(terrain.Land.Rock.Darker(0.1f), wall, foot with { Z = face }, Sculpting.FacingViewer).Build());
    }

    private static Mesh Pillar(Terrain terrain, Color rock)
    {
        var (top, twist) = (TerraceHeight + terrain.Between(0.08f, 0.6f), terrain.Between(0, 50));
        // As shares of the height these keep the bands in order: for a top of 4, low is 1 to 1.6
        // and high 2.4 to 2.88. Each rock band starts at the radius and height where the one below
        // ends.
        var (low, high) = (top * terrain.Between(0.25f, 0.4f), top * terrain.Between(0.6f, 0.72f));
        var grass = terrain.Land.Grass.Mix(terrain.Land.SunnyGrass, terrain.Between(0.2f, 0.9f));
        (Color Color, Vector2[] Profile)[] layers =
        [
            (rock.Darker(0.04f), [new(1.95f, -0.1f), new(1.9f, low - 0.12f), new(1.72f, low)]),
            (rock.Mix(Palette.Floor, 0.4f), [new(1.72f, low), new(1.78f, high - 0.12f), new(1.6f, high)]),
            (rock.Lighter(0.15f), [new(1.6f, high), new(1.64f, top - 0.4f)]),
            (grass, [new(1.76f, top - 0.48f), new(1.78f, top - 0.14f), new(1.58f, top), new(0, top)]),
        ];
        var round = new MeshBuilder().Repeat(layers.Length, (mesh, i) => mesh.Lathe(
            new Paint(layers[i].Color, Glow: Haze), layers[i].Profile, turn: Sculpting.Yaw(twist), sides: 7));
        // Leaves out the back, which the shelf's wall hides, but keeps the grassy cap whole, since
        // that starts at top - 0.48 and shows above the shelf.
        var showing = round.Build().Where(at => at.Z < 0.9f || at.Y > top - 0.5f);
        var sprig = terrain.OneOf(terrain.Flora.Tuft, terrain.OneOf(terrain.Flora.Flowers));
        return new MeshBuilder()
            .Add(showing, scale: new(1, 1, PillarDepth / 1.9f))
            .Add(sprig, new(terrain.Between(-0.7f, 0.7f), top, terrain.Between(-0.3f, 0.3f)), Sculpting.Yaw(twist))
            .BuildFaceted();
    }

    /// <summary>A cluster of ore at the foot of the rock.</summary>
    private static Mesh Crystals(Color ore) => new MeshBuilder()
        .Repeat(3, (mesh, i) => mesh.Put(
            new MeshBuilder().Lathe(Hues.Gem(ore), [new(0.14f, 0), new(0.22f, 1), new(0, 1.45f)], sides: 5).Build(),
            i == 1 ? 1 : 0.68f,
            new((1 - i) * 0.16f, 0, 0),
            new(-6, 0, (i - 1) * 26)))
        .BuildFaceted();

    private static void Dress(Terrain terrain, Vector3 at)
    {
        var flora = terrain.Flora;
        // Pine fills three of the six places, so half of the plants are pines.
        var plant = terrain.OneOf(flora.Pine, flora.Pine, flora.Pine, flora.Bush, flora.BerryBush, flora.Rock);
        terrain.Stand(plant, at, terrain.Between(-40, 40), terrain.Between(0.7f, 1.05f));
    }
}
