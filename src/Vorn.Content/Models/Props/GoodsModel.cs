using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Models.Props;

/// <param name="Mesh">The good as it lies in a stack, with its base at y = 0.</param>
/// <param name="Upright">The good as it is shown on a sign: centred, with its front towards -z.</param>
/// <param name="Height">The step from one layer of a stack to the next.</param>
internal sealed record GoodsModel(Mesh Mesh, Mesh Upright, float Height, Sprite Icon)
{
    /// <summary>Small enough for a slot of a cart or a box.</summary>
    public Vector3 ReducedScale { get; } = new(0.48f);

    /// <summary>Whether it needs a strong colour to lie on.</summary>
    public bool IsPale { get; init; }
}
