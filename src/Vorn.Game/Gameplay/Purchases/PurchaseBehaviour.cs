/*
 * Gives purchases of different kinds one shape: a type, an optional area to pay in and an optional
 * building that appears once bought.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Purchases;

public interface IPurchase
{
    PurchaseType PurchaseType { get; }

    PurchaseAreaView? PurchaseAreaView { get; }
}

/// <summary>The scene view of anything that can be bought.</summary>
public abstract class PurchaseBehaviour : Component, IPurchase
{
    private const float GrowDuration = 0.2f;

    public required PurchaseType purchaseType { private get; init; }

    /// <summary>Absent for what costs nothing.</summary>
    public PurchaseAreaView? purchaseAreaView { private get; init; }

    public ParticleEmitter? buildParticle { get; init; }

    /// <summary>What shows once it is bought.</summary>
    public Node? building { get; init; }

    public PurchaseType PurchaseType => purchaseType;

    public PurchaseAreaView? PurchaseAreaView => purchaseAreaView;

    public Vector3 Position => Node.Position;

    /// <summary>
    /// Switches the building only, not this node, and does nothing when there is no building.
    /// </summary>
    public void SetActive(bool active) => building?.IsActive = active;

    public void PlayUnlockingAnimation()
    {
        if (building is null)
        {
            return;
        }

        building.IsActive = true;
        buildParticle?.Play();
        // A tween still running would fight the reset to zero. The building grows to scale 1,
        // whatever scale it had in the scene.
        building.StopTweens();
        building.LocalScale = Vector3.Zero;
        building.TweenScale(1, GrowDuration);
    }
}
