using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

internal static class Sun
{
    /// <summary>It shines over the viewer's left shoulder, so fronts are lit and shadows fall to the right, where they show.</summary>
    public static readonly Quaternion Rotation = Rotations.FromAngles(new Vector3(55, 60, 0));

    /// <summary>The way its light travels.</summary>
    public static readonly Vector3 Direction = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The box grown to hold the shadow that it throws on the floor.</summary>
    public static Bounds WithShadow(Bounds bounds) => bounds.With(bounds.Max + Direction * (bounds.Max.Y / -Direction.Y));
}
