/*
 * Places a basket, a pair of wheels and four slots ahead of the pusher, who stands at the origin
 * and faces +z. The animator calls Roll, which compares the node's position with the last one and
 * turns the wheels to match. It takes nothing from the animator's parameters. The meshes are
 * static and shared by all carts.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Props;

/// <summary>A wooden pushcart, in the space of the person who pushes it. Its wheels roll as far as it travels.</summary>
internal sealed class ShoppingCart : Node
{
    private const float Middle = 0.86f;
    private const float BedHeight = 0.47f;
    private const float WheelRadius = 0.21f;

    /// <summary>
    /// Trim and DarkWood have to be set before Basket and Wheels, whose initialisers use them.
    /// </summary>
    private static readonly Color Trim = Hues.Red;
    private static readonly Color DarkWood = Palette.Wood.Darker(0.3f);
    private static readonly Mesh Basket = BuildBasket();

    private static readonly Mesh Wheels = new MeshBuilder()
        .Pair(new MeshBuilder()
            .Cylinder(Palette.Ink.Lighter(0.2f), WheelRadius, 0.07f, new(0.38f, 0, 0), new(0, 0, -90), bevel: 0)
            .Patch(Palette.Floor, Outlines.Circle(0.16f, 10), new(0.42f, 0, 0), new(0, 0, -90))
            .Patch(Trim, Outlines.Star(4, 0.16f, 0.05f), new(0.426f, 0, 0), new(0, 0, -90))
            .Build())
        .Build();

    private readonly Node _wheels;
    private Vector3 _lastPosition;
    private float _roll;

    public ShoppingCart() : base(nameof(ShoppingCart))
    {
        Add(new MeshNode(Basket));
        // The mesh is centred on its axle, so turning the node spins the wheels in place; at this
        // height they touch y = 0.
        _wheels = Add(new MeshNode(Wheels) { LocalPosition = new(0, WheelRadius, Middle) });
        Slots = [.. Enumerable.Range(0, 4).Select(i => Add(new Node { LocalPosition = SlotAt(i) }))];
        Animator = Attach(new Animator(IsMoving) { Rig = (_, _) => Roll() });
    }

    public IReadOnlyList<Node> Slots { get; }

    public Animator Animator { get; }

    /// <summary>
    /// Two rows of two: slot 3 is at x = 0.15 and z = 0.86 + 0.125 - 0.25 = 0.735.
    /// </summary>
    private static Vector3 SlotAt(int i) => new(i % 2 * 0.3f - 0.15f, BedHeight, Middle + 0.125f - i / 2 * 0.25f);

    private static Mesh BuildBasket()
    {
        // Turned as a square around the y axis, then scaled to a rectangle, and only then moved to
        // Middle; the scale would otherwise shift it as well.
        var tub = new MeshBuilder()
            .Lathe(Palette.Wood, [new(0.8f, 0.27f), new(0.97f, 0.52f)], sides: 4)
            .Lathe(Trim, [new(1.03f, 0.5f), new(1.03f, 0.57f), new(0.9f, 0.57f)], sides: 4)
            .Lathe(DarkWood, [new(0.9f, 0.57f), new(0.86f, BedHeight)], sides: 4)
            .Lathe(Palette.Wood.Lighter(0.2f), [new(0.86f, BedHeight), new(0, BedHeight)], sides: 4);
        return new MeshBuilder()
            .Add(new MeshBuilder().Add(tub.Build(), scale: new(0.5f, 1, 0.44f)).BuildFaceted(), new(0, 0, Middle))
            .Pair(new MeshBuilder().Beam(DarkWood, new(0.27f, 0.42f, 0.62f), new(0.27f, 0.74f, 0.42f), 0.05f, bevel: 0).Build())
            .Cylinder(Trim, 0.035f, 0.66f, new(0, 0.74f, 0.42f), new(0, 0, 90), bevel: 0, sides: 6)
            .Build();
    }

    private void Roll()
    {
        // Distance over radius is the angle in radians: 0.21 of travel turns the wheels by 1, and
        // a full turn takes about 1.32. The remainder by Tau keeps the angle small on long walks,
        // where a growing float would lose precision.
        var travelled = Vector3.Distance(Position, _lastPosition);
        if (travelled > 0)
        {
            _lastPosition = Position;
            _roll = (_roll + travelled / WheelRadius) % MathF.Tau;
            _wheels.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _roll);
        }
    }
}
