using Vorn.Engine.Scenes;

namespace Vorn.Engine.Cameras;

/// <summary>A point of view that the main camera blends to while this is the shown one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _anchor;

    /// <summary>The view of the followed node. Its focus is an offset from that node.</summary>
    public required CameraPose Framing { get; init; }

    /// <summary>The camera follows its own node when this is not set.</summary>
    public Node? Follow { get; set; }

    /// <summary>Whether the followed node shows as a silhouette where scenery hides it.</summary>
    public bool KeepsInSight { get; init; }

    public int Priority { get; init; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag.</summary>
    public float Damping { get; init; }

    internal CameraPose Track(float deltaTime)
    {
        var target = (Follow ?? Node).Position;
        _anchor = _anchor is { } anchor && Damping > 0 ? Vector3.Lerp(target, anchor, MathF.Exp(-deltaTime / Damping)) : target;
        return Framing with { Focus = _anchor.Value + Framing.Focus };
    }

    /// <summary>A camera that takes over starts on its target; the blend does the travelling.</summary>
    internal void Snap() => _anchor = null;

    protected override void OnEnabled() => World.Camera.Add(this);

    protected override void OnDisabled() => World.Camera.Remove(this);
}
