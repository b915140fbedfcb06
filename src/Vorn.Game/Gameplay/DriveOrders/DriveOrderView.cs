/*
 * Shows the wagon, its driver and its effects, and moves the wagon between the spawn, order and
 * despawn points. Both journeys go through Drive, which halts the driver and the wheels on arrival
 * and then runs the caller's callback. SetCarGoBack sets them in motion and picks the direction,
 * so it belongs with a journey. ParkDelivery places the wagon with no journey at all.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Products;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>The wagon and the area beside its bay.</summary>
public sealed class DriveOrderView : Component
{
    private const float ForwardYaw = 90;

    public required InteractionAreaView interactionArea { private get; init; }

    public required Node delivery { private get; init; }

    public required Node productsParentTransform { private get; init; }

    public required IReadOnlyList<Node> productFirstLayerPoints { get; init; }

    public required Node spawnPosition { get; init; }

    public required Node orderPosition { get; init; }

    public required Node despawnPosition { get; init; }

    public required DriveOrderMindCloud driveOrderMindCloud { private get; init; }

    public required Animator chestAnimator { get; init; }

    public required Animator carAnimator { get; init; }

    public required Animator wheelsAnimator { get; init; }

    public required Animator characterAnimator { get; init; }

    public required Node deliveryCharacter { get; init; }

    public required ParticleEmitter cartForwardVfx { get; init; }

    public required ParticleEmitter cartBackVfx { get; init; }

    public InteractionAreaView InteractionArea => interactionArea;

    public Node DeliveryTransform => delivery;

    public DriveOrderMindCloud DriveOrderMindCloud => driveOrderMindCloud;

    public Node ProductsParentTransform => productsParentTransform;

    /// <summary>Goods beyond the number of points share them.</summary>
    public Vector3 GetProductLocalPosition(int index) =>
        productsParentTransform.ToLocal(productFirstLayerPoints.GetLayeredPosition(index, layerHeight: 0));

    /// <summary>
    /// Leaves the wagon's active state alone, so the caller has to switch it on.
    /// </summary>
    public void ParkDelivery()
    {
        delivery.Position = orderPosition.Position;
        deliveryCharacter.Rotation = Rotations.FromYaw(ForwardYaw);
    }

    public void SpawnAndMoveDelivery(float duration, Action? callback = null)
    {
        // The wagon is placed before it is activated, so it does not appear where the last journey
        // left it.
        delivery.Position = spawnPosition.Position;
        delivery.IsActive = true;
        Drive(orderPosition, duration, callback);
    }

    public void MoveAndDespawnDelivery(float duration, Action? callback = null) => Drive(despawnPosition, duration, () =>
    {
        // The wagon is hidden before the callback runs, so whatever the callback clears away
        // vanishes unseen.
        delivery.IsActive = false;
        callback?.Invoke();
    });

    /// <summary>
    /// For true the driver turns to yaw -90, the forward effect stops and the back effect plays;
    /// for false it is yaw 90 and the reverse.
    /// </summary>
    public void SetCarGoBack(bool goBack)
    {
        carAnimator.SetBool(AnimatorParameters.CarGoBack, goBack);
        deliveryCharacter.Rotation = Rotations.FromYaw(goBack ? -ForwardYaw : ForwardYaw);
        // Driver and wheels are switched on for both directions, and only the end of Drive
        // switches them off. Without a journey they would keep moving.
        SetInMoveDeliveryCharacter(true);
        SetWheelsAnimatorEnabled(true);
        SetWheelsGoBack(goBack);
        (goBack ? cartForwardVfx : cartBackVfx).Stop();
        (goBack ? cartBackVfx : cartForwardVfx).Play();
    }

    public void SetIsOpenedCarTrunk(bool isOpened) => chestAnimator.SetBool(AnimatorParameters.ChestIsOpened, isOpened);

    public void SetInMoveDeliveryCharacter(bool inMove) => characterAnimator.SetBool(AnimatorParameters.CharacterInMove, inMove);

    public void SetWheelsGoBack(bool goBack) => wheelsAnimator.SetBool(AnimatorParameters.WheelsGoBack, goBack);

    /// <summary>
    /// Speed 0 freezes the wheels in their current pose, while the direction flag stays as it was
    /// set.
    /// </summary>
    public void SetWheelsAnimatorEnabled(bool isEnabled) => wheelsAnimator.Speed = isEnabled ? 1 : 0;

    private void Drive(Node destination, float duration, Action? arrived)
    {
        // A departure can begin while the wagon is still arriving; without this, two tweens would
        // pull it towards different points.
        delivery.StopTweens();
        delivery.TweenMove(destination.Position, duration).WithEase(Ease.Linear).OnComplete(() =>
        {
            SetInMoveDeliveryCharacter(false);
            SetWheelsAnimatorEnabled(false);
            arrived?.Invoke();
        });
    }
}
