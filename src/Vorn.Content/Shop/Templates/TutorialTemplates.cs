using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Tutorial;

namespace Vorn.Content.Shop.Templates;

public static class TutorialTemplates
{
    /// <summary>The arrow bobs 50 of its parent's units.</summary>
    private const float BobScale = 0.01f;

    private const int Coins = 15;
    private const float CoinSpread = 0.32f;
    private const float CoinScale = 1.85f;
    private const float GoldenAngle = 137.5f;

    /// <summary>Wide enough that a walk through the middle of the heap gathers all of it.</summary>
    private static readonly Vector2 PickUpReach = new(2.2f);

    /// <summary>Points down at its origin, and leans back to face the camera.</summary>
    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .Add(
            new MeshBuilder()
                .Extrude(new Paint(Hues.Lime, Shine: 0.3f, Glow: 0.7f), Emblems.Arrow, 0.24f, new(0, 0.56f, 0), Sculpting.Roll(180), bevel: 0.06f)
                .Extrude(Hues.Ink, Emblems.Arrow.Scaled(1.2f), 0.1f, new(0, 0.56f, 0.02f), Sculpting.Roll(180), bevel: 0)
                .Build(),
            at: new(0, 0.7f, 0),
            turn: new(45, -15, 0))
        .Build();

    public static TutorialArrow Arrow()
    {
        var pointer = new MeshNode(ArrowMesh) { LocalScale = new(1 / BobScale) };
        return new TutorialArrow { arrowTransform = pointer }.On(new Node("Arrow") { LocalScale = new(BobScale), Children = [pointer] });
    }

    public static TutorialMoneyAreaView MoneyArea()
    {
        var area = new Node("MoneyArea");
        return new TutorialMoneyAreaView { tutorialCoinViews = [.. Enumerable.Range(0, Coins).Select(i => area.Instantiate(() => Coin(i)))] }
            .On(area);
    }

    /// <summary>The coins lie like the seeds of a sunflower, evenly at any count.</summary>
    private static TutorialCoinView Coin(int index)
    {
        var disc = new MeshNode(CoinModel.Upright) { LocalPosition = new(0, 0.34f, 0), LocalScale = new(CoinScale), LocalAngles = new(0, index * 5, 0) };
        return new TutorialCoinView { Size = CoinModel.Size, coinTransform = disc }.On(new Node("Coin")
        {
            LocalPosition = Emblems.Polar(CoinSpread * MathF.Sqrt(index + 0.5f), index * GoldenAngle).AtHeight(0),
            Children = [disc],
            Components = [new Trigger { Size = PickUpReach }],
        });
    }
}
