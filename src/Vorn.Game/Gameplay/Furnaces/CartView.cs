/*
 * Moves the cart between its two ends and lets its load fly into the furnace.
 * MoveProductsToPosition leaves the products shrunk to nothing at the target, so RestoreProducts
 * has to run before the next loaded trip. The layout it restores is recorded once, in OnCreated.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Furnaces;

/// <summary>The mine cart that shuttles ore to a furnace.</summary>
public sealed class CartView : Component
{
    private Vector3[] _basePositions = [];
    private Vector3[] _baseScale = [];

    public required Node startTransform { get; init; }

    public required Node endTransform { get; init; }

    public required IReadOnlyList<Node> products { get; init; }

    public float movingDuration { get; init; } = 1;

    /// <summary>
    /// Hands the reached position back to the callback, so one handler can serve both ends. Any
    /// value but End leads to the start.
    /// </summary>
    public void Move(CartPosition position, Action<CartPosition> action) =>
        Node.TweenMove((position == CartPosition.End ? endTransform : startTransform).Position, movingDuration).OnComplete(() =>
        {
            World.Log.Info($"move callback {position}");
            action(position);
        });

    public void MoveProductsToPosition(Vector3 position)
    {
        foreach (var product in products)
        {
            product.TweenMove(position, ProductView.FastMovingDuration);
            product.TweenScale(0, ProductView.FastMovingDuration);
        }
    }

    public void RestoreProducts()
    {
        for (var i = 0; i < products.Count; i++)
        {
            (products[i].LocalPosition, products[i].LocalScale) = (_basePositions[i], _baseScale[i]);
        }
    }

    protected override void OnCreated()
    {
        Node.Position = startTransform.Position;
        // Local values are recorded, so the load fits the cart wherever it stands when it is
        // restored.
        _basePositions = [.. products.Select(product => product.LocalPosition)];
        _baseScale = [.. products.Select(product => product.LocalScale)];
    }
}
