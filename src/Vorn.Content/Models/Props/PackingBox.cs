/*
 * Builds an open tray with two flaps and twelve slots for goods. The constructor makes the nodes,
 * hands Swing to the animator and sets the first pose. From then on Swing moves _openness towards
 * the state of IsOpened, and PoseFlaps turns it into angles. The meshes are static and shared by
 * all boxes.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Props;

/// <summary>The parcel that a sale is packed in. Its two flaps follow the animator's "IsOpened".</summary>
internal sealed class PackingBox : Node
{
    private const float Width = 0.68f;
    private const float Height = 0.33f;
    private const float Depth = 0.48f;
    private const float Wall = 0.03f;
    private const float RibbonWidth = 0.1f;
    private const float OpenAngle = 140;
    private const float SwingSeconds = 0.22f;

    /// <summary>
    /// The colours have to stand above Tray and Flap, whose initialisers read them.
    /// </summary>
    private static readonly Color Card = Color.Hex(0xDDA564);
    private static readonly Color Ribbon = Hues.Red;
    private static readonly Mesh Tray = BuildTray();

    private static readonly Mesh Flap = new MeshBuilder()
        .Box(Card.Lighter(0.15f), new(Width / 2, Wall, Depth + 0.02f), new(-Width / 4, Wall / 2, 0), bevel: 0.012f)
        .Box(Ribbon, new(Width / 2 + 0.01f, 0.01f, RibbonWidth), new(-Width / 4, Wall, 0), bevel: 0)
        .Ellipsoid(Ribbon, new(0.11f, 0.05f, 0.08f), new(0.09f - Width / 2, 0.075f, 0), new(0, 0, 25), sides: 6)
        .Build();

    private readonly Node _rightFlap;
    private readonly Node _leftFlap;
    private float _openness;

    public PackingBox() : base(nameof(PackingBox))
    {
        // The flaps hang from the tray and so swell with it under PopIn. The slots belong to the
        // box itself, which leaves their contents at their own scale.
        var tray = Add(new MeshNode(Tray) { Components = [new PopIn()] });
        _rightFlap = tray.Add(new MeshNode(Flap) { LocalPosition = new(Width / 2, Height, 0) });
        _leftFlap = tray.Add(new MeshNode(Flap) { LocalPosition = new(-Width / 2, Height, 0) });
        Slots = [.. Enumerable.Range(0, 12).Select(i => Add(new Node { LocalPosition = SlotAt(i) }))];
        Animator = Attach(new Animator(IsOpened) { Rig = Swing });
        PoseFlaps();
    }

    /// <summary>Three layers of four, enough for the largest order.</summary>
    public IReadOnlyList<Node> Slots { get; }

    public Animator Animator { get; }

    /// <summary>
    /// The integer divisions pick layer and row: slot 7 is in column 1, layer 7 / 4 = 1 and row 7 /
    /// 2 % 2 = 1, so at (0.15, 0.17, -0.1). The lowest layer, at 0.1, lies on the top of the tray's
    /// floor.
    /// </summary>
    private static Vector3 SlotAt(int i) => new(i % 2 * 0.3f - 0.15f, 0.1f + i / 4 * 0.07f, 0.1f - i / 2 % 2 * 0.2f);

    private static Mesh BuildTray()
    {
        var side = new MeshBuilder()
            .Box(Card, new(Wall, Height, Depth), new((Width - Wall) / 2, Height / 2, 0), bevel: 0.012f)
            .Box(Ribbon, new(0.01f, Height, RibbonWidth), new(Width / 2, Height / 2, 0), bevel: 0);
        return new MeshBuilder()
            .Pair(side.Build())
            .Box(Card, new(Width - Wall, Height, Wall), new(0, Height / 2, (Depth - Wall) / 2), bevel: 0)
            .Box(Card, new(Width - Wall, Height, Wall), new(0, Height / 2, (Wall - Depth) / 2), bevel: 0)
            .Box(Card.Darker(0.3f), new(Width - Wall, 0.1f, Depth - Wall), new(0, 0.05f, 0), bevel: 0)
            .Build();
    }

    private void Swing(Animator animator, float deltaTime)
    {
        // A full swing takes 0.22 seconds either way, and a change of mind midway continues from
        // the current angle. Once the clamp holds the value at 0 or 1, the flaps are left alone.
        var openness = Math.Clamp(_openness + (animator.GetBool(IsOpened) ? deltaTime : -deltaTime) / SwingSeconds, 0, 1);
        if (openness != _openness)
        {
            _openness = openness;
            PoseFlaps();
        }
    }

    private void PoseFlaps()
    {
        // Eases out: halfway gives 140 * 0.5 * 1.5 = 105 degrees. The flap mesh extends from its
        // hinge towards -x, so a negative roll lifts it; the left flap is the same mesh turned by
        // 180 degrees and takes the same roll.
        var roll = -OpenAngle * _openness * (2 - _openness);
        _rightFlap.LocalAngles = new(0, 0, roll);
        _leftFlap.LocalAngles = new(0, 180, roll);
    }
}
