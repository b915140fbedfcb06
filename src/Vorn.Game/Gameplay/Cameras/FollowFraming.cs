using Vorn.Engine.Cameras;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;

namespace Vorn.Game.Gameplay.Cameras;

/// <summary>
/// Frames the character in the part of the window that the main screen leaves free, together with the places nearby that it
/// is led to. Each opened floor pulls the view back a little, so that a grown shop stays readable.
/// </summary>
public sealed class FollowFraming : Component, ILateUpdatable
{
    private const int FittingRounds = 4;

    /// <summary>Seconds in which the view makes up about two thirds of a change.</summary>
    private const float Settling = 0.2f;

    /// <summary>Enough to show a person or an arrow whole, not only the spot on the floor.</summary>
    private const float SeenHeight = 2.2f;

    /// <summary>The share of the free area's width and height kept clear at each side.</summary>
    private const float Margin = 0.08f;

    /// <summary>How much further than usual the view may draw back to show a far place with the character.</summary>
    private const float FarthestPullBack = 1.6f;

    /// <summary>Floor distances from the character at which the view takes in a place, and at which it lets it go again.</summary>
    private const float TakesInWithin = 7;
    private const float LetsGoBeyond = 8;

    private readonly List<Vector3> _shown = [];
    private readonly List<Vector3> _targets = [];
    private CameraPose _usual;
    private bool _isSettled;
    private bool _isLeading;

    public required VirtualCamera followCamera { get; init; }

    public required HudFreeArea freeArea { get; init; }

    /// <summary>The buildings of the floors that open one by one; each one shown counts.</summary>
    public required IReadOnlyList<Node> expansions { get; init; }

    /// <summary>Floors that are open from the start, as in a shop that is built whole.</summary>
    public int expansionsFromStart { get; init; }

    public required float distancePerExpansion { get; init; }

    /// <summary>Adds the places that the player is being led to, if any.</summary>
    public required Action<List<Vector3>> addTargets { get; init; }

    /// <summary>The distance of the view when it frames the character alone.</summary>
    public float UsualDistance
    {
        get
        {
            var opened = expansionsFromStart;
            foreach (var expansion in expansions)
            {
                opened += expansion.IsActive ? 1 : 0;
            }

            return _usual.Distance + distancePerExpansion * opened;
        }
    }

    public void LateUpdate()
    {
        var character = followCamera.Follow!.Position;
        var fitted = Fit(character, UsualDistance);
        var current = followCamera.Framing;
        var share = _isSettled ? 1 - MathF.Exp(-World.Time.DeltaTime / Settling) : 1;
        followCamera.Framing = current with
        {
            Focus = Vector3.Lerp(current.Focus, fitted.Focus - character, share),
            Distance = float.Lerp(current.Distance, fitted.Distance, share),
        };
        _isSettled = true;
    }

    protected override void OnCreated() => _usual = followCamera.Framing;

    /// <summary>Draws back until everything fits, then slides the view until it sits in the middle of the free area.</summary>
    private CameraPose Fit(Vector3 character, float distance)
    {
        var pose = _usual with { Focus = character + _usual.Focus, Distance = distance };
        var free = freeArea.Pixels;
        free = free.Shrink(Insets.Symmetric(free.Size.X * Margin, free.Size.Y * Margin));
        if (free.Size.X <= 0 || free.Size.Y <= 0)
        {
            return pose;
        }

        // A place far off is left to the arrow at the window's edge, so that the player can walk wherever the player likes.
        _targets.Clear();
        addTargets(_targets);
        var nearest = float.MaxValue;
        foreach (var target in _targets)
        {
            nearest = Math.Min(nearest, Vector2.Distance(target.OnFloor(), character.OnFloor()));
        }

        _isLeading = nearest < (_isLeading ? LetsGoBeyond : TakesInWithin);
        if (!_isLeading)
        {
            _targets.Clear();
        }

        _targets.Add(character);
        _shown.Clear();
        foreach (var place in _targets)
        {
            _shown.Add(place);
            _shown.Add(place + Vector3.UnitY * SeenHeight);
        }

        // Only the focus and the distance change while fitting, so every try looks the same way.
        var rotation = pose.Rotation;
        for (var round = 0; round < FittingRounds; round++)
        {
            var seen = Bounds(pose, rotation);
            var overflow = Math.Max(seen.Size.X / free.Size.X, seen.Size.Y / free.Size.Y);
            if (overflow > 1)
            {
                pose = pose with { Distance = Math.Min(pose.Distance * overflow, distance * FarthestPullBack) };
                seen = Bounds(pose, rotation);
            }

            pose = pose with { Focus = pose.Focus + Slide(pose, rotation, free.Center - seen.Center) };
        }

        return pose;
    }

    private Rect Bounds(CameraPose pose, Quaternion rotation)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var projection = World.Camera.ProjectionFrom(pose, rotation);
        foreach (var point in _shown)
        {
            var pixel = projection.ToScreen(point);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return new Rect(min, max);
    }

    /// <summary>The move of the focus, across the line of sight, that shifts the picture by those pixels.</summary>
    private Vector3 Slide(CameraPose pose, Quaternion rotation, Vector2 pixels)
    {
        var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        var at = World.Camera.ProjectionFrom(pose, rotation).ToScreen(pose.Focus);
        var alongRight = World.Camera.ProjectionFrom(pose with { Focus = pose.Focus + right }, rotation).ToScreen(pose.Focus) - at;
        var alongUp = World.Camera.ProjectionFrom(pose with { Focus = pose.Focus + up }, rotation).ToScreen(pose.Focus) - at;
        var determinant = alongRight.X * alongUp.Y - alongRight.Y * alongUp.X;
        if (MathF.Abs(determinant) < 1e-6f)
        {
            return Vector3.Zero;
        }

        var u = (pixels.X * alongUp.Y - pixels.Y * alongUp.X) / determinant;
        var v = (alongRight.X * pixels.Y - alongRight.Y * pixels.X) / determinant;
        return right * u + up * v;
    }
}
