/*
 * Shows a product's icon with its collected and ordered amounts, as text and, where the row has
 * one, as a progress bar.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Models;

namespace Vorn.Game.Screens.DriveOrder;

/// <summary>One kind of good of an order, in the popup or in the driver's thoughts.</summary>
public sealed class DriveOrderItemView : Component
{
    public required UiImage productIcon { get; init; }

    public required UiText collectedAmountText { get; init; }

    public UiImage? collectProgress { get; init; }

    public void SetProductIcon(Sprite icon) => productIcon.Sprite = icon;

    public void UpdateCollectedAmount(DriveOrderPositionInfo orderedProductInfo, DriveOrderPositionInfo collectedProductInfo)
    {
        collectedAmountText.Text = $"{collectedProductInfo.Amount}/{orderedProductInfo.Amount}";
        // The cast keeps the fraction: 3 of 4 fills 0.75. Rows without a bar skip this, and the
        // ordered amount must not be zero.
        collectProgress?.Fill = (float)collectedProductInfo.Amount / orderedProductInfo.Amount;
    }

    public void Destroy() => Node.Destroy();
}
