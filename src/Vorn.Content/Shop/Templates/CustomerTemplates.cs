/*
 * Supplies a factory for each customer look. Calling one builds a walking figure with its thought
 * cloud, cart and parcel point, and joins them in a CustomerView on the figure's node. The cloud
 * holds an order bubble, a till bubble and a smile, and a component on it scales them together
 * near the gatehouse.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Props;
using Vorn.Content.Screens;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.People;

namespace Vorn.Content.Shop.Templates;

internal static class CustomerTemplates
{
    /// <summary>No blue among them: that is the player's.</summary>
    private static readonly Color[] BodyColors =
    [
        Hues.Pink, Hues.Red, Hues.Lime, Hues.Orange, Color.Hex(0xB98CF5), Color.Hex(0x5FDDBF), Color.Hex(0xFF7F6E), Color.Hex(0xE35FC4),
    ];

    /// <summary>Straight above the first in the queue, the bubble would hide the box being packed.</summary>
    private static readonly Vector2 ClearOfCounter = new(-32, -14);

    /// <summary>
    /// The list is made once, but it holds functions: no figure is built until one is called, and
    /// each call gives a new customer.
    /// </summary>
    public static IReadOnlyList<Func<CustomerView>> All { get; } =
        [.. People.Customers.Select<Look, Func<CustomerView>>(look => () => Customer(look))];

    /// <summary>
    /// The cloud has to exist before the crowd member, which takes the cloud's nodes through
    /// Thought.
    /// </summary>
    private static CustomerView Customer(Look look)
    {
        var figure = PeopleTemplates.Bot(look);
        var cloud = figure.Drawn.Instantiate(MindCloud);
        figure.Attach(new Crowd.Member(figure, isNudged: true, Thought(cloud)));
        return new CustomerView
        {
            productsParentTransform = figure.Hands,
            productsBoxParentTransform = figure.Hands.Add(new Node("Parcel") { LocalPosition = new(0, -0.16f, 0.06f) }),
            customerMindCloud = cloud,
            shoppingCartView = figure.Drawn.Instantiate(Cart),
            coinsStartPosition = figure.Hands,
            personModelView = new PersonModelView { bodyRenderer = figure.Torso }.On(figure),
            bodyColors = BodyColors,
        }.On(figure);
    }

    /// <summary>
    /// The casts rely on MindCloud filling these members with UI nodes; another kind of node there
    /// would throw as the customer is built.
    /// </summary>
    private static Crowd.Thought Thought(CustomerMindCloud cloud) => new(
        (UiNode)cloud.Node, (UiNode)cloud.productPanel, (UiNode)cloud.cashRegisterImage, (UiNode)cloud.smileImageAnimator.Node);

    private static ShoppingCartView Cart()
    {
        var cart = new ShoppingCart();
        return new ShoppingCartView { productsParentTransform = cart, productFirstLayerPoints = cart.Slots, animator = cart.Animator }
            .On(cart);
    }

    private static CustomerMindCloud MindCloud()
    {
        var icon = Widgets.Icon(null, 50).At(Anchor.Left, x: 9, y: 1);
        var count = Labels.Ink(size: 30).Sized(62, 44).At(Anchor.Right, x: -5);
        var order = Thoughts.Bubble(width: 126, height: 64, icon, count);
        var till = Thoughts.Bubble(width: 58, height: 58, Widgets.Icon(Icons.Till, 44)).Hidden();
        // Adds to the position that the bubble already has, and moves the till alone; the order
        // and the smile stay where they are.
        till.AnchoredPosition += ClearOfCounter;
        var smile = Thoughts.Smile(size: 66);
        var cloud = Thoughts.Over(headTop: 1.95f, order, till, smile.Node);
        // Attached to the cloud's own node, so one scale covers all three bubbles.
        cloud.Attach(new ClearOfGatehouse());
        return new CustomerMindCloud
        {
            productPanel = order,
            productIcon = icon,
            productsNumberText = count,
            cashRegisterImage = till,
            smileImageAnimator = smile,
        }.On(cloud);
    }

    /// <summary>Bubbles are drawn over everything, so they shrink away before their owner walks under the gatehouse's roof.</summary>
    private sealed class ClearOfGatehouse : Component, ILateUpdatable
    {
        /// <summary>
        /// The Z at which the bubbles are at their smallest; they reach full size one unit further
        /// on.
        /// </summary>
        private const float Eaves = FloorPlan.FootpathEnd + 2.5f;
        private const float LeastScale = 0.01f;

        public void LateUpdate()
        {
            // The scale is the distance beyond the eaves: 0.4 past them gives 0.4, 3 past gives 1,
            // and at or before them it stays at 0.01, never zero.
            var scale = Math.Clamp(Node.Position.Z - Eaves, LeastScale, 1);
            // Comparing X is enough, since the scale is written evenly to all axes. The clamp
            // returns exactly 1 or 0.01 outside the ramp, so nothing is written there. Any other
            // scale set on this node would be overwritten.
            if (scale != Node.LocalScale.X)
            {
                Node.LocalScale = new(scale);
            }
        }
    }
}
