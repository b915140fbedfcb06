using Vorn.Engine.Scenes;

namespace Vorn.Engine.Physics;

/// <summary>A person's circle on the floor. It slides along obstacles, passes through other bodies and sets off triggers.</summary>
public sealed class Body : Component
{
    public float Radius { get; init; } = 0.3f;

    public void Move(Vector3 displacement) =>
        Node.Position = World.Physics.Resolve((Node.Position + displacement).OnFloor(), Radius).AtHeight(0);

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
