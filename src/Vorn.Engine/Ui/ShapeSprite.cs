using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

public readonly record struct Edging(Color Color, float Width);

/// <summary>A rounded rectangle that takes the size of its image. Lengths are in the canvas's units.</summary>
public sealed class ShapeSprite(Color color, float radius = 0) : Sprite
{
    /// <summary>The radius that makes a circle or a pill at any size.</summary>
    public const float Round = float.MaxValue;

    public Color Color { get; } = color;

    public float Radius { get; } = radius;

    /// <summary>The colour that the face fades to at its lower edge.</summary>
    public Color BottomColor { get; init; } = color;

    /// <summary>Drawn inside the edge.</summary>
    public Edging Outline { get; init; }

    /// <summary>A band along the lower edge that makes the shape look thick.</summary>
    public Edging Lip { get; init; }

    /// <summary>Its width is how far the shadow blurs; it falls half as far down.</summary>
    public Edging Shadow { get; init; }
}
