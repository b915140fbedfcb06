using Vorn.Engine.Scenes;

namespace Vorn.Engine.Physics;

/// <summary>A person's circle on the floor. It slides along obstacles, passes through other bodies and sets off triggers.</summary>
public sealed class Body : Component
{
    public const float Radius = 0.3f;

    private const int SearchDirections = 16;
    private const int SearchRings = 30;

    /// <summary>The corners of the floor that this body cannot leave, where others can.</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; set; } = (Vector2.NegativeInfinity, Vector2.PositiveInfinity);

    public void Move(Vector3 displacement)
    {
        var position = Node.Position;
        Node.Position = (Settle((position + displacement).OnFloor()) ?? FindRoomNear(position.OnFloor())).AtHeight(0);
    }

    protected override void OnEnabled() => World.Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        World.Physics.Bodies.Remove(this);
        foreach (var trigger in World.Physics.Triggers)
        {
            trigger.Forget(this);
        }
    }

    private Vector2? Settle(Vector2 place) => World.Physics.Resolve(Vector2.Clamp(place, Bounds.Min, Bounds.Max));

    /// <summary>The place itself, unless a growing building has squeezed the body into a gap that it could never leave.</summary>
    private Vector2 FindRoomNear(Vector2 place)
    {
        for (var attempt = 0; attempt < SearchRings * SearchDirections; attempt++)
        {
            var (ring, direction) = Math.DivRem(attempt, SearchDirections);
            var (sin, cos) = MathF.SinCos(MathF.Tau * direction / SearchDirections);
            if (Settle(place + new Vector2(cos, sin) * (ring * Radius)) is { } room && room == Vector2.Clamp(room, Bounds.Min, Bounds.Max))
            {
                return room;
            }
        }

        return place;
    }
}
