/*
 * Gives the state machine one place to walk, pose and dress a customer, passing movement on to
 * BotMover and cart changes to ShoppingCartView. OnCreated finds the mover, which the movement
 * methods depend on. OnSpawned places and colours the figure for a visit, and OnDespawned clears
 * the path and the holding pose so that the next visit does not inherit them.
 */
using Vorn.Engine;
using Vorn.Engine.Composition;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>A customer's figure. Its node also carries the <see cref="BotMover"/>.</summary>
public sealed class CustomerView : PooledComponent<CustomerSpawnInfo>
{
    private const float DefaultSpeedMultiplier = 0.6f;

    private BotMover _botMover = null!;

    public required Node productsParentTransform { private get; init; }

    public required Node productsBoxParentTransform { private get; init; }

    public required CustomerMindCloud customerMindCloud { private get; init; }

    public required ShoppingCartView shoppingCartView { private get; init; }

    public required Node coinsStartPosition { private get; init; }

    public required PersonModelView personModelView { get; init; }

    public required IReadOnlyList<Color> bodyColors { get; init; }

    public Vector3 Position => Node.Position;

    public Node ProductsParentTransform => productsParentTransform;

    public Node ProductsBoxParentTransform => productsBoxParentTransform;

    public CustomerMindCloud CustomerMindCloud => customerMindCloud;

    public ShoppingCartView ShoppingCartView => shoppingCartView;

    public Vector3 CoinsStartPosition => coinsStartPosition.Position;

    public void GoTo(Vector3 position, Vector3? lookAtPosition, Action? callback)
    {
        shoppingCartView.SetIsMovingAnimation(true);
        // Both the look-at position and the callback may be null; the callback runs on arrival.
        _botMover.GoTo(position, lookAtPosition, () =>
        {
            callback?.Invoke();
            shoppingCartView.SetIsMovingAnimation(false);
        });
    }

    public void LookAt(Vector3 lookAtPosition, Action? callback) => _botMover.LookAt(lookAtPosition, callback);

    public void SetActiveShoppingCart(bool active)
    {
        // The cart's node and the mover are told together, so that the figure and the cart agree.
        shoppingCartView.Node.IsActive = active;
        _botMover.SetIsHasShoppingCart(active);
    }

    public void SetIsHoldingProducts(bool isHolding) => _botMover.SetIsHolding(isHolding);

    /// <summary>
    /// A multiplier of 1.5 gives the mover 0.9.
    /// </summary>
    public void SetMovementSpeedMultiplier(float multiplier) => _botMover.MovementSpeedMultiplier = multiplier * DefaultSpeedMultiplier;

    protected override void OnCreated() => _botMover = Node.Get<BotMover>();

    protected override void OnSpawned(CustomerSpawnInfo info)
    {
        _botMover.SetPosition(info.Position);
        Node.Rotation = info.Rotation;
        // Picked anew on each spawn, so a reused view can change colour.
        personModelView.SetBodyMaterialColor(World.Random.GetRandomElement(bodyColors));
    }

    protected override void OnDespawned()
    {
        // The cart is not reset here: the state machine's constructor sets it at the start of each
        // visit.
        _botMover.ResetPath();
        SetIsHoldingProducts(false);
    }
}
