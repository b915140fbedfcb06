using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop;

/// <summary>Adds the small things that a scene is made of. Every place is in the parent's space.</summary>
internal static class Staging
{
    public static Node AddPoint(this Node parent, Vector3 at = default, float yaw = 0, string name = "") =>
        parent.Add(new Node(name) { LocalPosition = at, LocalRotation = Rotations.FromYaw(yaw) });

    /// <summary>A model that stands still.</summary>
    public static MeshNode AddFixture(this Node parent, Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1) =>
        parent.Add(new MeshNode(mesh) { IsStatic = true, LocalPosition = at, LocalAngles = new(0, yaw, 0), LocalScale = new(scale) });

    /// <summary>A model that lies still and flat.</summary>
    public static MeshNode AddFlooring(this Node parent, Mesh mesh, Vector3 at = default, float yaw = 0) =>
        parent.Add(new MeshNode(mesh) { IsStatic = true, CastsShadow = false, LocalPosition = at, LocalRotation = Rotations.FromYaw(yaw) });

    public static void AddObstacle(this Node parent, Vector2 size, Vector3 at = default) =>
        parent.Attach(new Obstacle { Size = size, Offset = at.OnFloor() });

    public static ParticleEmitter AddEmitter(this Node parent, ParticleEffect effect, Vector3 at = default, bool playsWhenShown = false) =>
        new ParticleEmitter(effect) { PlaysWhenShown = playsWhenShown }.On(parent.AddPoint(at));

    /// <summary>Adds a view that was built on a node of its own.</summary>
    public static T AddView<T>(this Node parent, T view) where T : Component
    {
        parent.Add(view.Node);
        return view;
    }
}
