using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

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
