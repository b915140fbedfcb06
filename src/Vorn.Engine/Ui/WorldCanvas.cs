namespace Vorn.Engine.Ui;

public enum CanvasFacing
{
    /// <summary>Turned to the camera and drawn over the whole world, like a speech bubble.</summary>
    Camera,

    /// <summary>Lying flat with its top towards its node's +z, hidden by whatever stands on it.</summary>
    Floor,
}

/// <summary>A label in the world, centred on its own position. It takes no input.</summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>Chosen so that, from the game's camera, a unit looks about as large as on a <see cref="ScreenCanvas"/>.</summary>
    public const float UnitsPerWorldUnit = 100;

    public WorldCanvas(CanvasFacing facing, Vector2 size, string name = "") : base(name) => (Facing, Size) = (facing, size);

    public CanvasFacing Facing { get; }

    /// <summary>
    /// The upright box around a node of a canvas that faces the camera, in pixels from the window's bottom left corner, as it is
    /// drawn from the camera's present pose: a unit of the canvas takes as many pixels as a hundredth of a world unit across the
    /// view at the canvas's own place.
    /// </summary>
    public Rect ScreenRectOf(UiNode node)
    {
        var camera = World.Camera;
        var center = camera.WorldToScreen(Position);
        var across = Vector3.Transform(Vector3.UnitX, camera.Pose.Rotation) * WorldScale.X;
        var pixelsPerUnit = (camera.WorldToScreen(Position + across) - center).Length() / UnitsPerWorldUnit;
        var scale = node.WorldScale.AsVector2() / WorldScale.AsVector2();
        return Rect.Around(center + pixelsPerUnit * ToLocal(node.Position).AsVector2(), pixelsPerUnit * Vector2.Abs(node.Size * scale));
    }
}
