using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>The shaders of the interface. Each is as short as its job allows, for the sake of software renderers.</summary>
internal enum Brush
{
    Plain,
    Shape,
    Glyph,
    Picture,
}

/// <summary>What quads must share to be drawn with one call.</summary>
internal readonly record struct Material(Brush Brush, Rect? Clip, uint Texture = 0);

/// <summary>What a shader needs to know of a whole quad. The shaders say what the numbers mean.</summary>
internal readonly record struct QuadStyle(
    Color OutlineColor = default, Color LipColor = default, Vector4 Box = default, Vector4 Edge = default);

/// <param name="Point">A place in a texture or in a shape.</param>
internal readonly record struct Corner(Vector2 Position, Vector2 Point, Color Color, QuadStyle Style);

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
