using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

/// <summary>A picture that the interface can show. It only describes itself; the host draws it.</summary>
public abstract class Sprite;

/// <summary>A model as an icon, fitted into a square and rendered once, when first shown.</summary>
public sealed class ModelSprite(Func<Mesh> model) : Sprite
{
    private readonly Lazy<Mesh> _mesh = new(model);

    public Mesh Mesh => _mesh.Value;

    /// <summary>Degrees from above.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>The direction of view. At 0 it looks along +z and sees the model's -z side; at 180 it sees a person's face.</summary>
    public float Yaw { get; init; } = -25;
}

/// <summary>What a stage shows, rendered anew in every frame.</summary>
public sealed class StageSprite(Stage stage) : Sprite
{
    public Stage Stage { get; } = stage;
}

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

public readonly record struct Edging(Color Color, float Width);
