using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>What a node's drawing inherits from its parents.</summary>
/// <param name="Transform">From the node's units to pixels.</param>
internal readonly record struct Placement(Matrix3x2 Transform, float Opacity = 1, Rect? Clip = null)
{
    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(Transform.GetDeterminant()));

    public Placement Shifted(Vector2 by) => this with { Transform = Matrix3x2.CreateTranslation(by) * Transform };

    public Color Fade(Color color) => color with { A = color.A * Opacity };

    /// <summary>The upright box of pixels that a rectangle of the node covers.</summary>
    public Rect Cover(Rect rect) => Rect.Around(
        Vector2.Transform(rect.Center, Transform),
        Vector2.Abs(Transform[0]) * rect.Size.X + Vector2.Abs(Transform[1]) * rect.Size.Y);
}
