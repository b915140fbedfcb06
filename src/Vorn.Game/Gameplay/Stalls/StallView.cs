/*
 * Exposes the scene nodes a stall works with: the area where the character unloads, the shelves,
 * the customers' places and the worker's place.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Purchases;

namespace Vorn.Game.Gameplay.Stalls;

public sealed class StallView : PurchaseBehaviour
{
    public required InteractionAreaView interactionArea { private get; init; }

    public required Node productsRoot { private get; init; }

    public required IReadOnlyList<Node> productPositions { get; init; }

    public required InteractionPoints customerInteractionPoints { private get; init; }

    public required Node workerPosition { private get; init; }

    /// <summary>Shown by each good that comes to rest on the shelves.</summary>
    public ReceiveFeedback? stockedFeedback { get; init; }

    public InteractionAreaView InteractionArea => interactionArea;

    public Node ProductsRoot => productsRoot;

    public InteractionPoints CustomerInteractionPoints => customerInteractionPoints;

    public Vector3 WorkerPosition => workerPosition.Position;

    public void PlayStocked() => stockedFeedback?.Play();

    /// <summary>
    /// Goods beyond the last position share it: with 4 positions, index 6 gives position 3. The
    /// list needs at least one entry, or the index becomes -1 and the lookup throws.
    /// </summary>
    public Node GetProductPosition(int index) => productPositions[Math.Min(index, productPositions.Count - 1)];
}
