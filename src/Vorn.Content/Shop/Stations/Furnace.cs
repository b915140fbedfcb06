/*
 * Sets up a furnace beside the mouth of a mine, with a cart on rails, and ties its movement to its
 * smoke. One looping clip drives Breathe, which stretches the kiln and the fire, and also sets off
 * the puffs through FurnaceAnimatorEvents. The animator plays that clip while IsKeshing is set and
 * an idle one otherwise. FurnaceMineView receives the animator, the clip, the events and the cart.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Props;
using Vorn.Content.Models.Stations;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Furnaces;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Shop.Stations;

/// <summary>Builds the furnace of a mine, with the rails and the cart that feed it.</summary>
internal static class Furnace
{
    /// <summary>From the mine's mouth.</summary>
    public static readonly Vector3 Place = new(-2, 0, -2.9f);

    private const float RailLength = 3.6f;
    private const float ClipSeconds = 2.66f;
    /// <summary>
    /// Keep this a whole number: the sine is then 0 at both ends of the clip, and the loop closes
    /// without a jump.
    /// </summary>
    private const int BreathsPerSmelt = 3;

    private static readonly Mesh Rails = MineModels.Rails(RailLength);
    private static readonly ParticleEffect Belch = Effects.Smoke with { Rate = 0, Burst = 5, Scatter = new(0.5f, 0.4f, 0.5f) };
    /// <summary>
    /// Based on Belch, so it too has no steady stream, only a burst.
    /// </summary>
    private static readonly ParticleEffect Puff = Belch with { Burst = 4, Size = Effects.Smoke.Size * 0.6f, Lifetime = 0.7f };

    public static void AddFurnace(this Plot mine, Metal metal)
    {
        var building = mine.Building;
        building.AddFixture(Rails);
        // One block for kiln and track together: it covers x from -3.2 to 0.7 and z from -3.9 to
        // 0.3.
        building.AddObstacle(new(3.9f, 4.2f), new(-1.25f, 0, -1.8f));

        var kiln = building.Add(new MeshNode(metal.Furnace, "Furnace") { LocalPosition = Place });
        var fire = kiln.Add(new MeshNode(ForgeModels.Fire) { CastsShadow = false, LocalPosition = new(0, 0.25f, -1.22f) });
        kiln.AddEmitter(Effects.Smoke, ForgeModels.ChimneyTop, playsWhenShown: true);
        fire.AddEmitter(Effects.Embers with { Velocity = new(0, 1.2f, -0.5f) }, playsWhenShown: true);
        var events = new FurnaceAnimatorEvents
        {
            bigSmoke = kiln.AddEmitter(Belch, ForgeModels.ChimneyTop),
            inputSmoke = kiln.AddEmitter(Puff, ForgeModels.Hopper),
            outputSmoke = kiln.AddEmitter(Puff, ForgeModels.FireDoor),
        };
        // At a twelfth of the clip the sine is 1 and the kiln is at its tallest; at a quarter it
        // is -1 and the kiln is at its lowest.
        var smelting = new AnimationClip(ClipSeconds, progress => Breathe(kiln, fire, MathF.Sin(progress * BreathsPerSmelt * MathF.Tau)))
        {
            Loops = true,
            Events =
            [
                (0.05f, events.InputSmokeVFX),
                (0.45f, events.PlayBigSmokeVFX),
                (0.93f, events.OutputSmokeVFX),
                (1, events.AnimationFinished),
            ],
        };
        // Idle's condition always holds, so it is what remains when the flag is clear. It breathes
        // with 0, which sets both scales back to 1 after a smelt that ended in mid-breath.
        var animator = new Animator(IsKeshing)
        {
            States =
            [
                new("Smelting", smelting, While: animator => animator.GetBool(IsKeshing)),
                new("Idle", new AnimationClip(ClipSeconds, _ => Breathe(kiln, fire, 0)), While: _ => true),
            ],
        }.On(kiln);

        // The view stands on a point of its own under the root, not on the kiln, whose scale keeps
        // changing.
        new FurnaceMineView
        {
            connectedProductions = [mine.Purchase],
            incomingProductWorkerPosition = mine.Root.AddPoint(Place + ForgeModels.Hopper),
            cart = AddCart(building, metal),
            furnaceEvents = events.On(kiln),
            animator = animator,
            keshingAnimationClip = smelting,
        }.On(mine.Root.AddPoint(Place));
    }

    private static void Breathe(Node kiln, Node fire, float breath)
    {
        // The sides give way as the height grows, so the volume hardly changes: at a breath of 1
        // it is 0.975 × 1.05 × 0.975, about 0.998. The fire is the kiln's child, so its own
        // stretch multiplies with this one, to about 1.42 in height.
        kiln.LocalScale = new Vector3(1 - 0.025f * breath, 1 + 0.05f * breath, 1 - 0.025f * breath);
        fire.LocalScale = new Vector3(1, 1 + 0.35f * breath, 1);
    }

    /// <summary>The track starts in the dark of the mine, where the cart is loaded unseen.</summary>
    private static CartView AddCart(Node building, Metal metal)
    {
        // Runs straight along the z axis from 0.75 to -2.9, level with the furnace but 2 to the
        // east of it. The ore rides along as the cart's children, two lumps side by side and a
        // third on top.
        var cart = building.Add(new MeshNode(MineModels.Cart, "Cart"));
        var ore = GoodsModels.Of(metal.Ore).Mesh;
        Vector3[] load = [new(-0.12f, 0.72f, -0.24f), new(0.12f, 0.72f, 0.24f), new(0, 0.86f, 0)];
        return new CartView
        {
            startTransform = building.AddPoint(new(0, 0, 0.75f)),
            endTransform = building.AddPoint(Place with { X = 0 }),
            products = [.. load.Select(at => cart.Add(new MeshNode(ore) { CastsShadow = false, LocalPosition = at }))],
        }.On(cart);
    }
}
