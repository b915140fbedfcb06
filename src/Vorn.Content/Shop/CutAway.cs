using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;

namespace Vorn.Content.Shop;

/// <summary>
/// Fades its models out of the picture, together, while any of them covers on the screen whoever the camera keeps in sight, so
/// that nothing tall ever hides the character; and fades them back once none does. What hangs under a model fades with it.
/// Only the picture changes: the models stay where they are, as solid as ever.
/// </summary>
public sealed class CutAway(params MeshNode[] models) : Component, ILateUpdatable
{
    /// <summary>From whole to gone, and back: quick enough not to keep the character waiting, slow enough not to flash.</summary>
    public const float FadeSeconds = 0.2f;

    private const int FadeSteps = (int)(FadeSeconds * Clocks.StepsPerSecond);

    /// <summary>
    /// Half the character's width across the screen, the top of its hat, and its ankles: whatever hides no more than its feet
    /// stays, as a counter does.
    /// </summary>
    private const float HalfWidth = 0.35f;
    private const float Top = 2.1f;
    private const float Ankles = 0.25f;

    /// <summary>Once cut, the models come back only when this much clear of the character's outline, so as not to flicker.</summary>
    private const float Leeway = 0.2f;

    /// <summary>Nearer to the eye than this, along the view, nothing is drawn.</summary>
    private const float Nearest = 0.1f;

    /// <summary>Each model's box in the world, kept while the model stays where it is.</summary>
    private readonly (Vector3 Min, Vector3 Max)[] _boxes = new (Vector3, Vector3)[models.Length];
    private readonly int[] _boxVersions = Enumerable.Repeat(-1, models.Length).ToArray();

    /// <summary>A model's corners as the camera sees them, kept for the next model.</summary>
    private Corner[] _corners = [];

    /// <summary>The camera's view at the last step, which often stands still.</summary>
    private View? _view;

    /// <summary>Steps of the fade that show.</summary>
    private int _shownSteps = FadeSteps;

    /// <summary>What goes together.</summary>
    public IReadOnlyList<MeshNode> Models => models;

    /// <summary>Whether the models are going or gone.</summary>
    public bool IsCut { get; private set; }

    /// <summary>How much of the models shows: 1 while they are whole, 0 once they have gone.</summary>
    public float Opacity { get; private set; } = 1;

    public void LateUpdate()
    {
        // While the camera shows something else, nothing is in the way of anyone.
        IsCut = World.Camera.KeptInSight is { } subject && Covers(subject.Position, IsCut ? Leeway : 0);

        var shownSteps = Math.Clamp(_shownSteps + (IsCut ? -1 : 1), 0, FadeSteps);
        if (shownSteps != _shownSteps)
        {
            (_shownSteps, Opacity) = (shownSteps, (float)shownSteps / FadeSteps);
            foreach (var model in models)
            {
                model.Opacity = Opacity;
            }
        }
    }

    /// <summary>
    /// Whether any front face of any model lies on the screen over the character's outline, grown by the margin, and nearer to
    /// the eye than the character. The outline stands upright through the feet and faces the camera.
    /// </summary>
    private bool Covers(Vector3 feet, float margin)
    {
        var view = SeenFrom(World.Camera.Pose);
        (Plane Plane, Vector2 Min, Vector2 Max)? outline = null;
        for (var i = 0; i < models.Length; i++)
        {
            if (!models[i].IsActiveInHierarchy)
            {
                continue;
            }

            // Most models stand wholly behind the character, which one corner of the box tells.
            var box = BoxOf(i);
            var nearest = new Vector3(view.Ahead.X >= 0 ? box.Min.X : box.Max.X, 0, view.Ahead.Z >= 0 ? box.Min.Z : box.Max.Z);
            if (Vector3.Dot(nearest - feet with { Y = 0 }, view.Ahead) >= 0)
            {
                continue;
            }

            outline ??= OutlineOf(feet, margin, view);
            if (outline is not { } seen)
            {
                return false;
            }

            var (plane, min, max) = seen;
            if (MayCover(box, view.WorldToView, plane, min, max) && FacesCover(models[i], view.WorldToView, plane, min, max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The upright plane through the feet that faces the camera, in front of which lies whatever is nearer than the character, and
    /// the character's outline on the screen, grown by the margin. Nothing is in front of a character that is behind the eye.
    /// </summary>
    private static (Plane Plane, Vector2 Min, Vector2 Max)? OutlineOf(Vector3 feet, float margin, View view)
    {
        var at = Vector3.Transform(feet, view.WorldToView);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            // The view's x runs along the floor, so the outline's sides stand upright on the screen.
            var side = (corner & 1) == 0 ? -HalfWidth - margin : HalfWidth + margin;
            var seen = at + new Vector3(side, 0, 0) + view.UpSeen * ((corner & 2) == 0 ? Ankles - margin : Top + margin);
            if (seen.Z < Nearest)
            {
                return null;
            }

            var onScreen = new Vector2(seen.X, seen.Y) / seen.Z;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return (new Plane(view.AheadSeen, -Vector3.Dot(view.AheadSeen, at)), min, max);
    }

    /// <summary>The camera's view, worked out again only when it has moved.</summary>
    private View SeenFrom(CameraPose pose)
    {
        if (_view is not { } view || view.Pose != pose)
        {
            var rotation = pose.Rotation;
            var (forward, toView) = (Vector3.Transform(Vector3.UnitZ, rotation), Quaternion.Conjugate(rotation));
            var ahead = forward with { Y = 0 };
            ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
            var worldToView = Matrix4x4.CreateTranslation(forward * pose.Distance - pose.Focus) * Matrix4x4.CreateFromQuaternion(toView);
            _view = view = new View(pose, worldToView, ahead, Vector3.Transform(ahead, toView), Vector3.Transform(Vector3.UnitY, toView));
        }

        return view;
    }

    /// <summary>Whether the box reaches in front of the plane and onto the outline: a quick test that rules most models out.</summary>
    private static bool MayCover((Vector3 Min, Vector3 Max) box, Matrix4x4 worldToView, Plane plane, Vector2 min, Vector2 max)
    {
        var (isInFront, reachesEye) = (false, false);
        var (boxMin, boxMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z), worldToView);
            isInFront |= Plane.DotCoordinate(plane, seen) < 0;
            reachesEye |= seen.Z < Nearest;
            var onScreen = new Vector2(seen.X, seen.Y) / Math.Max(seen.Z, Nearest);
            (boxMin, boxMax) = (Vector2.Min(boxMin, onScreen), Vector2.Max(boxMax, onScreen));
        }

        return isInFront && (reachesEye || (boxMin.X < max.X && min.X < boxMax.X && boxMin.Y < max.Y && min.Y < boxMax.Y));
    }

    /// <summary>Each face as it is drawn, cut back to the part of it that lies in front of the plane and of the eye.</summary>
    private bool FacesCover(MeshNode model, Matrix4x4 worldToView, Plane plane, Vector2 min, Vector2 max)
    {
        var vertices = model.Mesh.Vertices;
        var indices = model.Mesh.Indices;
        var placement = model.LocalToWorld;
        var meshToView = placement * worldToView;
        if (_corners.Length < vertices.Length)
        {
            _corners = new Corner[vertices.Length];
        }

        var inFront = new Plane(-plane.Normal, -plane.D);
        for (var i = 0; i < vertices.Length; i++)
        {
            var seen = Vector3.Transform(vertices[i].Position, meshToView);
            var isSeen = seen.Z >= Nearest;
            var projected = isSeen ? new Vector2(seen.X, seen.Y) / seen.Z : default;
            _corners[i] = new Corner(seen, projected, Plane.DotCoordinate(inFront, seen), isSeen);
        }

        // The outside of a face runs clockwise on the screen, unless the placement mirrors the mesh.
        var winding = placement.GetDeterminant() < 0 ? 1 : -1;
        var pastNearest = new Plane(Vector3.UnitZ, -Nearest);
        Span<Vector3> face = stackalloc Vector3[3];
        Span<Vector3> clipped = stackalloc Vector3[5];
        Span<Vector3> spare = stackalloc Vector3[5];
        Span<Vector2> onScreen = stackalloc Vector2[5];
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref readonly var a = ref _corners[indices[i]];
            ref readonly var b = ref _corners[indices[i + 1]];
            ref readonly var c = ref _corners[indices[i + 2]];
            if (a.InFront <= 0 && b.InFront <= 0 && c.InFront <= 0)
            {
                continue;
            }

            // Most faces lie wholly in sight, and most of those far from the outline.
            int count;
            if (a.InFront > 0 && b.InFront > 0 && c.InFront > 0 && a.IsSeen && b.IsSeen && c.IsSeen)
            {
                if (Math.Max(a.OnScreen.X, Math.Max(b.OnScreen.X, c.OnScreen.X)) <= min.X ||
                    Math.Min(a.OnScreen.X, Math.Min(b.OnScreen.X, c.OnScreen.X)) >= max.X ||
                    Math.Max(a.OnScreen.Y, Math.Max(b.OnScreen.Y, c.OnScreen.Y)) <= min.Y ||
                    Math.Min(a.OnScreen.Y, Math.Min(b.OnScreen.Y, c.OnScreen.Y)) >= max.Y)
                {
                    continue;
                }

                (onScreen[0], onScreen[1], onScreen[2], count) = (a.OnScreen, b.OnScreen, c.OnScreen, 3);
            }
            else
            {
                (face[0], face[1], face[2]) = (a.Seen, b.Seen, c.Seen);
                count = Clip(spare[..Clip(face, spare, inFront)], clipped, pastNearest);
                for (var corner = 0; corner < count; corner++)
                {
                    onScreen[corner] = new Vector2(clipped[corner].X, clipped[corner].Y) / clipped[corner].Z;
                }
            }

            if (count >= 3 && Overlaps(onScreen[..count], winding, min, max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Keeps the part of a convex polygon on the plane's side, and tells how many corners that has.</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, Plane side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDistance, toDistance) = (Plane.DotCoordinate(side, from), Plane.DotCoordinate(side, to));
            if (fromDistance >= 0)
            {
                kept[count++] = from;
            }

            if ((fromDistance >= 0) != (toDistance >= 0))
            {
                kept[count++] = Vector3.Lerp(from, to, fromDistance / (fromDistance - toDistance));
            }
        }

        return count;
    }

    /// <summary>
    /// Whether a convex polygon overlaps the rectangle, if it runs the way round of a face that is drawn (1 anticlockwise,
    /// -1 clockwise): unless one of the polygon's edges or the rectangle's has the other wholly beyond it, they do.
    /// </summary>
    private static bool Overlaps(ReadOnlySpan<Vector2> polygon, int winding, Vector2 min, Vector2 max)
    {
        var (polygonMin, polygonMax, area) = (polygon[0], polygon[0], 0f);
        for (var i = 0; i < polygon.Length; i++)
        {
            (polygonMin, polygonMax) = (Vector2.Min(polygonMin, polygon[i]), Vector2.Max(polygonMax, polygon[i]));
            area += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        // A face seen from behind is not drawn, and one seen edge on covers nothing.
        if (area * winding <= 0 || polygonMin.X >= max.X || min.X >= polygonMax.X || polygonMin.Y >= max.Y || min.Y >= polygonMax.Y)
        {
            return false;
        }

        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, edge) = (polygon[i], polygon[(i + 1) % polygon.Length] - polygon[i]);
            var isAnyWithin = false;
            foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            {
                isAnyWithin |= Cross(edge, corner - from) * winding > 0;
            }

            if (!isAnyWithin)
            {
                return false;
            }
        }

        return true;
    }

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;

    /// <summary>A corner of a face as the camera sees it, how far it lies in front of the character, and whether it is in sight.</summary>
    private readonly record struct Corner(Vector3 Seen, Vector2 OnScreen, float InFront, bool IsSeen);

    /// <param name="Ahead">Along the floor, the way the camera looks.</param>
    /// <param name="AheadSeen">The same, and the world's up, as the camera sees them.</param>
    private readonly record struct View(CameraPose Pose, Matrix4x4 WorldToView, Vector3 Ahead, Vector3 AheadSeen, Vector3 UpSeen);

    private (Vector3 Min, Vector3 Max) BoxOf(int index)
    {
        var model = models[index];
        if (_boxVersions[index] != model.TransformVersion)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var world = model.ToWorld(new Vector3(
                    (corner & 1) == 0 ? model.Mesh.Min.X : model.Mesh.Max.X,
                    (corner & 2) == 0 ? model.Mesh.Min.Y : model.Mesh.Max.Y,
                    (corner & 4) == 0 ? model.Mesh.Min.Z : model.Mesh.Max.Z));
                (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
            }

            // Reading the place leaves the node up to date, so the version now stands for this box.
            (_boxes[index], _boxVersions[index]) = ((min, max), model.TransformVersion);
        }

        return _boxes[index];
    }
}
