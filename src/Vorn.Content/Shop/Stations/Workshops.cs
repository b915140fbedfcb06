/*
 * Assembles a workshop on its plot: a smith at an anvil, the smithy around them, and docks for
 * materials and finished goods. The smith comes first, because the anvil, sparks, billet and
 * making point are all placed from where his hammer strikes. Most of it hangs under the building;
 * materials lie on the vacant lot until the building is enabled. ProductionLayout finally connects
 * smith, smoke and docks to the production view.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Setting;
using Vorn.Content.Models.Stations;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>Builds the workshops.</summary>
internal static class Workshops
{
    private const float FlickersPerSecond = 2.5f;

    private static readonly Vector3 SmithPlace = new(0, 0, 0.5f);
    /// <summary>
    /// Built as high as the strike point, so the hammer meets its top. This one mesh serves each
    /// workshop and the purchase picture.
    /// </summary>
    private static readonly Mesh Anvil = ForgeModels.Anvil(Smith.StrikePoint.Y);
    private static readonly ModelSprite WorkshopPicture = new(() => Anvil);

    public static void AddWorkshop(this Node shop, PurchaseType purchase, Vector3 at, Recipes recipes)
    {
        var plot = new Plot(shop, purchase, at);
        var smith = plot.Building.Add(new Smith(PurchasesHelper.ConvertToBlacksmithType(purchase)));
        (smith.LocalPosition, smith.LocalRotation) = (SmithPlace, Rotations.FromYaw(FloorPlan.FacingSouth));
        // The strike point is relative to the smith, so it is turned by his rotation before his
        // place is added. Moving or turning him carries along whatever is derived from it.
        var anvilTop = SmithPlace + Vector3.Transform(Smith.StrikePoint, smith.LocalRotation);
        var sparks = new BlacksmithAnimatorCallbacks { hitVFX = plot.Building.AddEmitter(Effects.Sparks, anvilTop) }.On(smith);
        smith.Struck += sparks.PlayHitVFX;

        plot.Root.AddFlooring(ForgeModels.Foundation);
        // A turn about the vertical leaves the height alone, so with its foot at Y = 0 the anvil
        // still reaches the strike point.
        plot.Building.AddFixture(Anvil, anvilTop with { Y = 0 });
        var smithy = plot.Building.AddFixture(ForgeModels.Smithy);
        plot.Building.Attach(new CutAway(
            smithy,
            plot.Building.AddFixture(MarketModels.Sign(StationPaints.DarkTimber, plot.Good.Upright), new(-0.85f, 1.6f, 1.05f), scale: 0.75f),
            AddHearthFire(plot.Building)));
        plot.Building.AddObstacle(new(4.2f, 2.6f));
        AddBillet(plot.Building.AddPoint(anvilTop), smith);
        AddMaterials(plot.AddVacantLot());
        // The smoke fades with the chimney that it rises from.
        var smoke = smithy.AddEmitter(Effects.Smoke with { Size = Effects.Smoke.Size * 0.7f }, ForgeModels.HearthChimney);
        // The two docks mirror each other at X = 1.42 and -1.42. The number of input kinds comes
        // from the balance tables.
        new ProductionLayout(plot, anvilTop, output: new(1.42f, 0, -0.72f), input: new(-1.42f, 0, -0.72f))
            .AddView(plot.AddPurchaseArea(WorkshopPicture, new(0, 0, -1.65f)), recipes.InputsOf(purchase), smith, smoke);
    }

    private static void AddMaterials(Node lot)
    {
        lot.AddFixture(SceneryModels.Crate, new(-1.65f, 0, 0.85f), yaw: 8);
        lot.AddFixture(SceneryModels.LogPile, new(-0.3f, 0, 0.9f), yaw: 80, scale: 0.8f);
        lot.AddFixture(SceneryModels.Sack, new(0.8f, 0, 0.9f), scale: 0.9f);
        lot.AddFixture(ForgeModels.Bricks, new(1.65f, 0, 0.85f));
        lot.AddObstacle(new(4, 0.7f), new(0, 0, 0.85f));
    }

    /// <summary>
    /// The animator sits on the parent point, not on the billet, so hiding the billet does not
    /// disable what must show it again.
    /// </summary>
    private static void AddBillet(Node anvilTop, Smith smith)
    {
        var billet = anvilTop.Add(new MeshNode(ForgeModels.Billet) { IsActive = false, CastsShadow = false, Components = [new PopIn()] });
        anvilTop.Attach(new Animator { Rig = (_, _) => billet.IsActive = smith.IsWorking });
    }

    private static MeshNode AddHearthFire(Node building)
    {
        var fire = building.Add(new MeshNode(ForgeModels.Fire) { CastsShadow = false, LocalPosition = ForgeModels.Hearth });
        // One flicker lasts 1 / 2.5 = 0.4 seconds. The height goes to 1.15 at a quarter of the
        // clip and 0.85 at three quarters, and ends at 1 where it began, so the loop has no jump.
        var flicker = new AnimationClip(
            1 / FlickersPerSecond, progress => fire.LocalScale = new(1, 1 + 0.15f * MathF.Sin(progress * MathF.Tau), 1));
        fire.Attach(new Animator { States = [new("Burning", flicker with { Loops = true }, While: _ => true)] });
        fire.AddEmitter(Effects.Embers, new(0, 0.15f, 0), playsWhenShown: true);
        return fire;
    }
}
