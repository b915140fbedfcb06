/*
 * Builds the drive order's badge for the main screen and the popup with its items, time left and
 * reward. Both make their nodes first and pass them to a view, which has to supply the words, as
 * the time and reward texts are given none here. The popup's row of items starts empty, and the
 * view gets the Item method to make the nodes for it.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.Screens.Widgets;

namespace Vorn.Content.Screens;

internal static class DriveOrderLayout
{
    public static UiNode Badge()
    {
        var timeLeft = Labels.Outlined(size: Theme.SmallSize);
        var button = HudLayout.MenuButton(Theme.Orange, Icons.Wagon, timeLeft).Hidden();
        var attention = button.Add(Widgets.AttentionBadge());
        button.Attach(new DriveOrderBadge { waitingTimeLeft = timeLeft, driveOrderButton = button, badge = attention });
        return button;
    }

    public static UiNode Popup()
    {
        var (timeLeft, reward) = (Labels.Outlined(size: 54), Labels.Golden(Theme.LargeSize));
        var items = Widgets.Row();
        var collect = Buttons.Text(Theme.Green, "Collect").Line(Theme.ButtonHeight);
        var collectX3 = AdWidgets.TripleButton(out var price);
        // The collect button is passed as both button and image, so the green and grey sprites
        // change the face of the button itself.
        var view = new DriveOrderPopupView
        {
            collectOrderTimeLeftText = timeLeft,
            rewardText = reward,
            collectButton = new InteractionButton
            {
                button = collect,
                image = collect,
                activeSprite = Theme.GreenButton,
                inactiveSprite = Theme.GreyButton,
            }.On(collect),
            collectX3Button = collectX3,
            collectX3ButtonIcon = price,
            driveOrderItemsParent = items,
            driveOrderItemView = Item,
        };
        return new PopupFrame("DriveOrderTitle") { HeaderColor = Theme.Orange, IsTransparent = true, PlacePanel = OverTheMenu }.Build(
            view,
            items,
            Widgets.Row(Counter(Icons.Clock, timeLeft), Counter(Icons.Coin, reward)),
            Widgets.Row(collect, collectX3));
    }

    /// <summary>
    /// Bottom right is the menu's corner in a wide window. In a tall one the panel stands at the
    /// middle of the foot.
    /// </summary>
    private static void OverTheMenu(UiNode panel, bool isWide) => panel.Inset(28).At(isWide ? Anchor.BottomRight : Anchor.Bottom);

    private static UiImage Counter(Sprite icon, UiText text) =>
        Widgets.Pill(Widgets.Icon(icon, 100), text, width: 360, height: 80).Inset(new Insets(Left: 30, Right: 10));

    private static DriveOrderItemView Item()
    {
        var icon = Widgets.Icon(null, 140).At(Anchor.Top, y: 14);
        var amount = Labels.Outlined(size: 42);
        // The view gets the fill from the out parameter to show progress, not the whole bar.
        var bar = Widgets.ProgressBar(Theme.Green, out var fill).Sized(180, 60).At(Anchor.Bottom, y: -6).With(amount);
        return new DriveOrderItemView { productIcon = icon, collectedAmountText = amount, collectProgress = fill }
            .On(Widgets.Card(icon, bar).Sized(204, 220));
    }
}
