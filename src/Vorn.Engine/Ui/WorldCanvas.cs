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
}
