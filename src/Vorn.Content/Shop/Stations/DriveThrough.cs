/*
 * Builds the wagon that comes for orders, its driver, the loading area and the cloud that shows
 * the order, and hands them all to one DriveOrderView. The cloud is made of rows, one for each
 * item that the largest order can hold, and hangs from the wagon, so it travels and hides with it.
 */
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Props;
using Vorn.Content.Models.Setting;
using Vorn.Content.Screens;
using Vorn.Content.Shop.Templates;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.State;

namespace Vorn.Content.Shop.Stations;

internal static class DriveThrough
{
    private const float RowHeight = 54;

    /// <summary>Out of sight even from the west fence.</summary>
    private static readonly Vector3 UpTheRoad = FloorPlan.WagonBay with { X = FloorPlan.West - 20 };

    /// <summary>Keeps the cloud from hiding the character in the loading area.</summary>
    private static readonly Vector3 CloudShift = new(0.7f, 0, 0);

    /// <summary>The wagon and its loading area, both hidden until an order comes.</summary>
    public static void AddDriveThrough(this Node shop)
    {
        // Stands at the shop's origin, so places from the floor plan can be used under it
        // unchanged.
        var node = shop.AddPoint(name: "Drive-through");
        var area = node.AddMarkedArea(
            new(2.4f, 2), FloorPlan.WagonLoadingSpot, Theme.Orange, FloorModels.Arrow, markYaw: FloorPlan.FacingSouth);
        var wagon = new WagonRig();
        var driver = wagon.Seat.Add(new Driver());
        area.Node.IsActive = wagon.Root.IsActive = false;
        // The wagon joins the tree only here, as the delivery is set. The spawn and despawn points
        // are separate nodes at one place, so the wagon leaves on the side it came from.
        node.Attach(new DriveOrderView
        {
            interactionArea = area,
            delivery = node.Add(wagon.Root),
            productsParentTransform = wagon.Trunk,
            productFirstLayerPoints = wagon.Slots,
            spawnPosition = node.AddPoint(UpTheRoad),
            orderPosition = node.AddPoint(FloorPlan.WagonBay),
            despawnPosition = node.AddPoint(UpTheRoad),
            driveOrderMindCloud = wagon.Root.AddPoint(wagon.Seat.LocalPosition + CloudShift).AddView(MindCloud()),
            chestAnimator = wagon.ChestAnimator,
            carAnimator = wagon.CarAnimator,
            wheelsAnimator = wagon.WheelsAnimator,
            characterAnimator = driver.Animator,
            deliveryCharacter = driver,
            cartForwardVfx = wagon.ForwardSteam,
            cartBackVfx = wagon.BackSteam,
        });
    }

    private static DriveOrderMindCloud MindCloud()
    {
        // The list is needed because the rows are gone through twice, once for the bubble and once
        // for the view. A lazy sequence would build a second set, and the view would fill in rows
        // that are not in the bubble.
        var rows = Enumerable.Range(0, GlobalConstant.MaxOrderSize).Select(_ => Row()).ToList();
        var bubble = Thoughts.GrowingBubble(new UiColumn { Margin = new Insets(10, 8, 12, 12) }.With(rows.Select(row => row.Node)));
        var smile = Thoughts.Smile(size: 96);
        var cloud = Thoughts.Over(headTop: 1.7f, bubble, smile.Node);
        cloud.Attach(new FreeFloorLabel());
        // The view sits on the cloud's own node, which is what AddView then hangs from the wagon.
        return new DriveOrderMindCloud { driveOrderItemViews = rows, orderBubble = bubble, smileImageAnimator = smile }.On(cloud);
    }

    private static DriveOrderItemView Row()
    {
        // Starts without a picture. The icon is 58 wide, 4 more than the row is high, and the text
        // is inset by that width, which leaves it 90 of the row's 148.
        var icon = Widgets.Icon(null, RowHeight + 4).At(Anchor.Left);
        var amount = Labels.Ink(size: 36).Inset(new Insets(Left: icon.Size.X));
        return new DriveOrderItemView { productIcon = icon, collectedAmountText = amount }
            .On(new UiNode().Sized(148, RowHeight).With(icon, amount));
    }
}
