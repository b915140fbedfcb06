using Vorn.Engine.Scenes;

namespace Vorn.Engine.Cameras;

/// <summary>A view of <paramref name="Focus"/> from a distance. Angles are degrees; a positive pitch looks down.</summary>
public readonly record struct CameraPose(Vector3 Focus, float Pitch, float Yaw, float Distance, float FieldOfView)
{
    public Quaternion Rotation => Rotations.FromAngles(new Vector3(Pitch, Yaw, 0));

    public Vector3 Position => PositionAt(Rotation);

    /// <summary>The place of the eye when the rotation is already at hand.</summary>
    internal Vector3 PositionAt(Quaternion rotation) => Focus - Vector3.Transform(Vector3.UnitZ, rotation) * Distance;

    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Focus, to.Focus, t),
        float.Lerp(from.Pitch, to.Pitch, t),
        float.Lerp(from.Yaw, to.Yaw, t),
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
