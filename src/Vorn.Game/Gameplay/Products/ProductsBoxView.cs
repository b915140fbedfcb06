/*
 * Gives a pooled box its lid animation, its places for goods and its jump to a new position.
 * GetProductLocalPosition answers in the space of ProductsParentTransform, so goods placed by it
 * belong under that node.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Game.Gameplay.Products;

/// <summary>The box in which a cash register packs a customer's goods.</summary>
public sealed class ProductsBoxView : PooledComponent<Vector3>
{
    private const float JumpingDuration = 0.5f;
    private const float JumpHeight = 0.5f;

    public required Node productsParentTransform { private get; init; }

    public required IReadOnlyList<Node> productFirstLayerPoints { get; init; }

    public required Animator animator { get; init; }

    public Node ProductsParentTransform => productsParentTransform;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void SetIsOpened(bool isOpened) => animator.SetBool(AnimatorParameters.IsOpened, isOpened);

    /// <summary>Goods beyond the number of slots share them.</summary>
    public Vector3 GetProductLocalPosition(int index) =>
        productsParentTransform.ToLocal(productFirstLayerPoints.GetLayeredPosition(index, layerHeight: 0));

    /// <summary>
    /// The target is a world position, the rotation a local one. Jump and turn both take 0.5 s, and
    /// the callback runs when both are done.
    /// </summary>
    public void JumpToPosition(Vector3 targetPosition, Quaternion targetLocalRotation, Action? callback)
    {
        Node.StopTweens();
        Node.Sequence()
            .Append(Node.TweenJump(targetPosition, JumpHeight, JumpingDuration))
            .Join(Node.TweenLocalRotation(targetLocalRotation, JumpingDuration))
            .OnComplete(callback);
    }

    protected override void OnSpawned(Vector3 info) => Node.Position = info;

    /// <summary>
    /// Closes the lid on the way back to the pool, so the next spawn starts closed.
    /// </summary>
    protected override void OnDespawned() => SetIsOpened(false);
}
