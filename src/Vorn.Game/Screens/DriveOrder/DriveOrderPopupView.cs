/*
 * Holds the order popup's texts, buttons and row template, and leaves every decision to the
 * presenter. Clicks go out as events, wired once in OnCreated, and the presenter sends back texts,
 * button states and the icon through the methods. It also fetches the parent and template here to
 * build the product rows itself.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.DriveOrder;

public sealed class DriveOrderPopupView : ProtoScreenView
{
    public event Action? CollectButtonClicked;

    public event Action? CollectX3ButtonClicked;

    public required UiText collectOrderTimeLeftText { get; init; }

    public required UiText rewardText { get; init; }

    public required InteractionButton collectButton { get; init; }

    public required UiButton collectX3Button { get; init; }

    public required UiImage collectX3ButtonIcon { get; init; }

    public required Node driveOrderItemsParent { get; init; }

    /// <summary>
    /// A function, not a finished row, so that one template can yield a row for each product.
    /// </summary>
    public required Func<DriveOrderItemView> driveOrderItemView { get; init; }

    public (Node Parent, Func<DriveOrderItemView> Template) GetDriveOrderItemParentAndPrefab() =>
        (driveOrderItemsParent, driveOrderItemView);

    public void UpdateRewardText(string text) => rewardText.Text = text;

    public void UpdateCollectOrderTimeLeftText(int seconds) => collectOrderTimeLeftText.ShowTime(seconds);

    /// <summary>
    /// An incomplete order leaves the plain button in place but not interactable, and switches the
    /// triple one off altogether. The icon is updated in either case.
    /// </summary>
    public void SetCollectButtonsActivity(bool active, Sprite icon)
    {
        collectButton.IsInteractable = active;
        collectX3Button.IsActive = active;
        collectX3ButtonIcon.Sprite = icon;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        collectButton.Clicked += () => CollectButtonClicked?.Invoke();
        // The throttle limits quick repeated clicks, each of which could otherwise ask for
        // payment.
        collectX3Button.ActionWithThrottle(() => CollectX3ButtonClicked?.Invoke());
    }
}
