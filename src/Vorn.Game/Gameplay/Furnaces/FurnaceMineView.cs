/*
 * Gives the presenter access to the furnace's parts: the cart, the clip's events, the mouth and
 * the connected productions. It holds no state of its own and decides nothing about when to smelt.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Furnaces;

public sealed class FurnaceMineView : Component
{
    public required IReadOnlyList<PurchaseType> connectedProductions { private get; init; }

    public required Node incomingProductWorkerPosition { private get; init; }

    public required CartView cart { private get; init; }

    public required FurnaceAnimatorEvents furnaceEvents { private get; init; }

    public required Animator animator { get; init; }

    public AnimationClip? keshingAnimationClip { get; init; }

    /// <summary>The productions that receive the bars, in order of preference.</summary>
    public IReadOnlyList<PurchaseType> ConnectedProductions => connectedProductions;

    /// <summary>The furnace's mouth.</summary>
    public Vector3 IncomingProductWorkerPosition => incomingProductWorkerPosition.Position;

    public CartView CartView => cart;

    public FurnaceAnimatorEvents FurnaceAnimatorEvents => furnaceEvents;

    /// <summary>
    /// The presenter passes the smelt's length when it starts and 0 when it stops. The clip is
    /// optional and is handed on even when null.
    /// </summary>
    public void SetIsKeshingAnimation(bool isKeshing, float duration) => animator.SetIsKeshing(isKeshing, keshingAnimationClip, duration);
}
