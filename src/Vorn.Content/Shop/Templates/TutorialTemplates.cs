using Vorn.Content.Models;
using Vorn.Content.Models.Props;
using Vorn.Content.Screens;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Tutorial;

namespace Vorn.Content.Shop.Templates;

internal static class TutorialTemplates
{
    /// <summary>The arrow bobs 50 of its parent's units.</summary>
    private const float BobScale = 0.01f;

    private const int Coins = 15;
    private const float CoinSpread = 0.32f;
    private const float CoinScale = 1.45f;

    /// <summary>Wide enough that a walk through the middle of the heap gathers all of it.</summary>
    private static readonly Vector2 PickUpReach = new(2.2f);

    private static readonly Vector3 TowardsCamera = new(42, -15, 0);

    /// <summary>Drawn out towards the camera, so that it points closely at its target and yet sinks into no stall.</summary>
    private static readonly Vector3 ArrowTip = new(0.3f, 1.2f, -1.1f);

    /// <summary>Points straight down.</summary>
    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .Extrude(new Paint(Hues.Lime, Shine: 0.3f, Glow: 0.7f), ArrowOutline(0), 0.2f, ArrowTip, TowardsCamera, bevel: 0.06f)
        .Extrude(Hues.Ink, ArrowOutline(0.06f), 0.06f, ArrowTip, TowardsCamera, bevel: 0)
        .Build();

    public static TutorialArrow Arrow()
    {
        var pointer = new MeshNode(ArrowMesh) { CastsShadow = false, LocalScale = new(1 / BobScale) };
        return new TutorialArrow { arrowTransform = pointer }.On(new Node("Arrow") { LocalScale = new(BobScale), Children = [pointer] });
    }

    public static TutorialMoneyAreaView MoneyArea()
    {
        var area = new Node("MoneyArea");
        var coins = Enumerable.Range(0, Coins).Select(i => area.Instantiate(() => Coin(i))).ToList();

        // On the middle coin, so that the glint goes when the heap does.
        coins[0].Node.Attach(new ParticleEmitter(Effects.Sparkle with { Area = new(1, 0.2f, 1), Velocity = Vector3.UnitY, Size = 0.3f })
        {
            PlaysWhenShown = true,
        });
        area.Add(SteeringLayout.Hint(showsWhile: () => coins.Exists(coin => coin.IsEnabled)));
        return new TutorialMoneyAreaView { tutorialCoinViews = coins }.On(area);
    }

    private static Vector2[] ArrowOutline(float border)
    {
        var (tip, wing, shoulder, shaft, top) = (-1.4f * border, 0.54f + 2.4f * border, 0.56f + border, 0.21f + border, 1.05f + border);
        var corners = Emblems.Symmetric(new(0, tip), new(wing, shoulder), new(shaft, shoulder), new(shaft, top), new(0, top));
        return Emblems.Rounded(corners, 0.07f + border);
    }

    /// <summary>The coins lie like the seeds of a sunflower, evenly at any count.</summary>
    private static TutorialCoinView Coin(int index)
    {
        var disc = new MeshNode(CoinModel.Upright) { LocalScale = new(CoinScale), LocalAngles = new(0, index * 5, 0) };
        var axis = new Node { LocalPosition = new(0, 0.34f, 0), LocalAngles = TowardsCamera, Children = [disc] };
        return new TutorialCoinView { Size = CoinModel.Size, coinTransform = disc }.On(new Node("Coin")
        {
            LocalPosition = Emblems.Polar(CoinSpread * MathF.Sqrt(index + 0.5f), index * Emblems.GoldenAngle).AtHeight(0),
            Children = [axis],
            Components = [new Trigger { Size = PickUpReach }],
        });
    }
}
