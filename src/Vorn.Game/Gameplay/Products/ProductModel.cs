using Vorn.Engine.Scenes;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Products;

/// <summary>The look and measures of one kind of good inside a <see cref="ProductView"/>.</summary>
public sealed class ProductModel : Component
{
    public required ProductType productType { private get; init; }

    public float height { private get; init; } = 0.15f;

    public Vector3 reducedProductScale { private get; init; } = Vector3.One;

    public ProductType ProductType => productType;

    /// <summary>The step between layers wherever goods are stacked.</summary>
    public float Height => height;

    /// <summary>The scale in a cart, a box or a trunk.</summary>
    public Vector3 ReducedProductScale => reducedProductScale;
}
