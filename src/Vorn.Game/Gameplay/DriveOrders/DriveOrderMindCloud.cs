/*
 * Switches the driver's cloud between two pictures, the bubble with the order's rows and the
 * smile, of which exactly one is active after each switch. The rows are only exposed here; their
 * content is filled in by the presenter.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.DriveOrder;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>Over the driver: the goods that he waits for, and then a smile.</summary>
public sealed class DriveOrderMindCloud : Component
{
    private const int SmilesNumber = 3;

    public required IReadOnlyList<DriveOrderItemView> driveOrderItemViews { private get; init; }

    /// <summary>The bubble that holds the rows.</summary>
    public required Node orderBubble { get; init; }

    public required Animator smileImageAnimator { get; init; }

    public IReadOnlyList<DriveOrderItemView> DriveOrderItemViews => driveOrderItemViews;

    public void SetOrderInfoState() => ShowSmile(false);

    public void SetExitShopState()
    {
        ShowSmile(true);
        // The smile's node is activated before this, so the animator receives its index, below
        // SmilesNumber, while it is already showing.
        smileImageAnimator.SetInteger(AnimatorParameters.SmileIndex, World.Random.Next(SmilesNumber));
    }

    private void ShowSmile(bool isSmiling)
    {
        orderBubble.IsActive = !isSmiling;
        smileImageAnimator.Node.IsActive = isSmiling;
    }
}
