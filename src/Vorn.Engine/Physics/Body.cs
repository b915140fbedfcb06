using Vorn.Engine.Scenes;

namespace Vorn.Engine.Physics;

/// <summary>A person's circle on the floor. It slides along obstacles, passes through other bodies and sets off triggers.</summary>
public sealed class Body : Component
{
    public float Radius { get; init; } = 0.3f;

    /// <summary>The corners of the floor that this body cannot leave, where others can.</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; set; } = (Vector2.NegativeInfinity, Vector2.PositiveInfinity);

    public void Move(Vector3 displacement)
    {
        var target = Vector2.Clamp((Node.Position + displacement).OnFloor(), Bounds.Min, Bounds.Max);
        Node.Position = World.Physics.Resolve(target, Radius).AtHeight(0);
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
}
