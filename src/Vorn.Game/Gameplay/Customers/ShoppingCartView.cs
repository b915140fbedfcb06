/*
 * Places goods in a cart by index, from its first-layer points and a fixed layer height, and
 * converts the result to the space of the node that holds them.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Products;

namespace Vorn.Game.Gameplay.Customers;

public sealed class ShoppingCartView : Component
{
    private const float LayerHeight = 0.15f;

    public required Node productsParentTransform { private get; init; }

    public required IReadOnlyList<Node> productFirstLayerPoints { get; init; }

    public Animator? animator { get; init; }

    public Node ProductsParentTransform => productsParentTransform;

    /// <summary>In the space of <see cref="ProductsParentTransform"/>.</summary>
    public Vector3 GetProductPosition(int index) =>
        productsParentTransform.ToLocal(productFirstLayerPoints.GetLayeredPosition(index, LayerHeight));

    /// <summary>
    /// The animator is optional; without one the call does nothing.
    /// </summary>
    public void SetIsMovingAnimation(bool isMoving) => animator?.SetBool(AnimatorParameters.IsMoving, isMoving);
}
