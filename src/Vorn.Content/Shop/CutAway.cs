using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop;

/// <summary>
/// Takes its models out of the picture, together, while any of them stands between the camera and whoever the camera keeps in
/// sight, so that nothing tall ever hides the character.
/// </summary>
public sealed class CutAway(params MeshNode[] models) : Component, ILateUpdatable
{
    /// <summary>Once cut, a model comes back only when the line of sight is this much clear of it, so that it does not flicker.</summary>
    private const float Leeway = 0.35f;

    /// <summary>
    /// From this steep a camera, nothing further off than this along the floor stands tall enough to hide the character, so the
    /// finer test is spared.
    /// </summary>
    private const float Reach = 7;

    /// <summary>Further than the character can run in a step, boosted and all.</summary>
    private const float MostStride = 0.4f;

    /// <summary>The feet, the middle and the top of the hat.</summary>
    private static readonly float[] SightHeights = [0.15f, 1, 2.1f];

    /// <summary>Each model's box in the world, kept while the model stays where it is.</summary>
    private readonly (Vector3 Min, Vector3 Max)[] _boxes = new (Vector3, Vector3)[models.Length];
    private readonly int[] _boxVersions = Enumerable.Repeat(-1, models.Length).ToArray();

    /// <summary>Steps left before the character can be near enough to matter.</summary>
    private int _idleSteps;

    public bool IsCut { get; private set; }

    public void LateUpdate()
    {
        if (_idleSteps-- > 0 || World.Camera.KeptInSight is not { } subject)
        {
            return;
        }

        var (feet, cut, nearest) = (subject.Position, false, float.MaxValue);
        foreach (var model in models)
        {
            var apart = Vector2.Abs(new Vector2(model.Position.X - feet.X, model.Position.Z - feet.Z));
            nearest = Math.Min(nearest, Math.Max(apart.X, apart.Y));
        }

        if (nearest < Reach)
        {
            var eye = World.Camera.Pose.Position;
            for (var i = 0; i < models.Length; i++)
            {
                cut |= Hides(BoxOf(i), eye, feet, IsCut ? Leeway : 0);
            }
        }
        else
        {
            _idleSteps = (int)((nearest - Reach) / MostStride);
        }

        if (cut != IsCut)
        {
            IsCut = cut;
            foreach (var model in models)
            {
                model.IsActive = !cut;
            }
        }
    }

    private static bool Hides((Vector3 Min, Vector3 Max) box, Vector3 eye, Vector3 feet, float leeway)
    {
        var (min, max) = box;
        foreach (var height in SightHeights)
        {
            if (Crosses(eye, feet + new Vector3(0, height, 0), min - new Vector3(leeway), max + new Vector3(leeway)))
            {
                return true;
            }
        }

        return false;
    }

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

    /// <summary>Whether the segment passes through the box, by clipping it against each pair of faces in turn.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 min, Vector3 max)
    {
        var (enter, leave, along) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min[axis] || start > max[axis])
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((min[axis] - start) / step, (max[axis] - start) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(near, far)), Math.Min(leave, Math.Max(near, far)));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
