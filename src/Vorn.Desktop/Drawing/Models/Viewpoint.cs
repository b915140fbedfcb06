using Vorn.Engine.Cameras;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Where a picture is taken from, and the matrix that takes the world to the picture.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 WorldToClip)
{
    // As shares of the distance to the focus. A near plane that is far out keeps close surfaces from flickering.
    private const float Near = 0.15f;
    private const float Far = 10;

    /// <param name="halfViewHeight">The tangent of half the vertical field of view.</param>
    public static Viewpoint Perspective(CameraPose pose, float halfViewHeight, float aspect)
    {
        var (near, far) = (Near * pose.Distance, Far * pose.Distance);
        var projection = new Matrix4x4
        {
            M11 = 1 / (halfViewHeight * aspect),
            M22 = 1 / halfViewHeight,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new Viewpoint(pose.Position, Matrix4x4.CreateTranslation(-pose.Position) * Facing(pose.Rotation) * projection);
    }

    /// <summary>A view without perspective of a box, which is given in the space that <see cref="Facing"/> leads to.</summary>
    public static Viewpoint Parallel(Quaternion rotation, Vector3 center, Vector3 extents) => new(
        Vector3.Transform(center - Vector3.UnitZ * extents.Length() * Far, rotation),
        Facing(rotation) * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / extents));

    /// <summary>Turns the world so that a viewer with that rotation looks along +z.</summary>
    public static Matrix4x4 Facing(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>False only when the box lies wholly beyond one of the picture's four edges.</summary>
    public bool Sees(Bounds bounds)
    {
        var axes = Matrix4x4.Transpose(WorldToClip);
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        return Reaches(axes[3] + axes[0]) && Reaches(axes[3] - axes[0]) && Reaches(axes[3] + axes[1]) && Reaches(axes[3] - axes[1]);

        bool Reaches(Vector4 edge) => Vector4.Dot(edge, center) + Vector4.Dot(Vector4.Abs(edge), extents) >= 0;
    }
}
