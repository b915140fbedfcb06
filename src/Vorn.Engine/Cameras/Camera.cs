using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Engine.Cameras;

/// <summary>The view that is drawn. It takes the pose of the leading virtual camera, blending whenever the lead changes.</summary>
public sealed class Camera(World world)
{
    /// <summary>Windows narrower than this see further up and down instead of less to the sides.</summary>
    private const float NarrowestAspect = 0.7f;

    private readonly List<VirtualCamera> _shown = [];
    private VirtualCamera? _leader;
    private CameraPose _blendStart;
    private float _blendTimeLeft;
    private (float FieldOfView, float Tangent) _tangentOf = (float.NaN, float.NaN);

    /// <summary>The seconds that every hand-over takes.</summary>
    public float BlendTime { get; set; } = 0.8f;

    public CameraPose Pose { get; private set; } = new(Vector3.Zero, Pitch: 50, Yaw: -15, Distance: 30, FieldOfView: 30);

    /// <summary>What to show through the scenery, if anything.</summary>
    public Node? KeptInSight => _leader is { KeepsInSight: true } ? _leader.Follow : null;

    public float Aspect => world.ScreenSize.X / world.ScreenSize.Y;

    /// <summary>The tangent of half the vertical field of view, as fitted to the window.</summary>
    public float HalfViewHeight => HalfViewHeightAt(Pose.FieldOfView);

    /// <summary>Pixels from the window's bottom left corner. Points behind the camera land far outside, on their own side.</summary>
    public Vector2 WorldToScreen(Vector3 point) => WorldToScreen(point, Pose);

    /// <summary>Where the point would be seen from that pose, in this window.</summary>
    public Vector2 WorldToScreen(Vector3 point, CameraPose from) => ProjectionFrom(from).ToScreen(point);

    /// <summary>The view from that pose in this window, worked out once for all the points that are to be placed.</summary>
    public ScreenProjection ProjectionFrom(CameraPose pose) => ProjectionFrom(pose, pose.Rotation);

    /// <summary>The same, for a caller that tries many poses that look the same way and so share the rotation.</summary>
    public ScreenProjection ProjectionFrom(CameraPose pose, Quaternion rotation) =>
        new(pose.PositionAt(rotation), Quaternion.Conjugate(rotation), world.ScreenSize, 2 * HalfViewHeightAt(pose.FieldOfView));

    private float HalfViewHeightAt(float fieldOfView)
    {
        // Everything placed over the floor asks this many times a step, of a field of view that seldom changes.
        if (fieldOfView != _tangentOf.FieldOfView)
        {
            _tangentOf = (fieldOfView, MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));
        }

        return _tangentOf.Tangent * Math.Max(1, NarrowestAspect / Aspect);
    }

    internal void Add(VirtualCamera camera) => _shown.Add(camera);

    internal void Remove(VirtualCamera camera) => _shown.Remove(camera);

    internal void Update(float deltaTime)
    {
        var leader = FindLeader();
        if (leader != _leader)
        {
            // A new scene cuts to its camera.
            _blendTimeLeft = _leader is { Node.IsDestroyed: false } ? BlendTime : 0;
            _blendStart = Pose;
            _leader = leader;
            leader?.Snap();
        }

        if (leader is not null)
        {
            var pose = leader.Track(deltaTime);
            _blendTimeLeft -= deltaTime;
            Pose = _blendTimeLeft > 0 ? CameraPose.Lerp(pose, _blendStart, Ease.InOutQuad.At(_blendTimeLeft / BlendTime)) : pose;
        }
    }

    /// <summary>Of equals, the one shown last leads.</summary>
    private VirtualCamera? FindLeader()
    {
        VirtualCamera? leader = null;
        foreach (var camera in _shown)
        {
            if (leader is null || camera.Priority >= leader.Priority)
            {
                leader = camera;
            }
        }

        return leader;
    }
}
