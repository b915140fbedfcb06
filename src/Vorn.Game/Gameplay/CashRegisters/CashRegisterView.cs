/*
 * Holds the scene nodes and areas of one cash register and hands them out read-only. The fields
 * are set once, at creation, and are read through the properties below: the register and its
 * checkout use the customer points, the cashier's place and the box position, and the coin pile
 * uses its own area and first coin node.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Purchases;

namespace Vorn.Game.Gameplay.CashRegisters;

public sealed class CashRegisterView : PurchaseBehaviour
{
    public required InteractionAreaView interactionArea { private get; init; }

    public required InteractionAreaView coinsInteractionArea { private get; init; }

    public required InteractionPoints customerInteractionPoints { private get; init; }

    public required Node cashierPoint { private get; init; }

    public required Node productsBoxPositionTransform { private get; init; }

    public required Node firstCoinPositionTransform { private get; init; }

    public Node Transform => Node;

    /// <summary>Where the character serves.</summary>
    public InteractionAreaView InteractionArea => interactionArea;

    /// <summary>Where the character collects the pile.</summary>
    public InteractionAreaView CoinsInteractionArea => coinsInteractionArea;

    /// <summary>
    /// Point 0 is the counter. Its position also decides which register is nearest to a customer.
    /// </summary>
    public InteractionPoints CustomerInteractionPoints => customerInteractionPoints;

    public Node CashierPositionTransform => cashierPoint;

    /// <summary>
    /// The box becomes a child of this node while it is being packed.
    /// </summary>
    public Node ProductsBoxPositionTransform => productsBoxPositionTransform;

    /// <summary>The pile grows from here along -x, +z and up.</summary>
    public Node FirstCoinPositionTransform => firstCoinPositionTransform;
}
