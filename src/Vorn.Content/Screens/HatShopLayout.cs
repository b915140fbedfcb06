/*
 * Builds the hat shop popup and the purchase dialog that lies over it, both around one preview of
 * the wardrobe stage. Build makes the preview once: Shop places it in a row with the cards, and
 * Dialog refers to it only to leave a spotlight around it. The sizes are chosen by isWide, and the
 * dialog's place is worked out from the preview's constants, so these have to change together.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.PurchaseHelper;

namespace Vorn.Content.Screens;

/// <summary>The hat shop and its dialog. The dialog lies over the cards and leaves the preview in the light.</summary>
internal static class HatShopLayout
{
    private const float WideWidth = 1800;
    private const float WidePreviewWidth = 620;
    private const float TallPreviewHeight = 600;

    private static readonly ShapeSprite Backdrop =
        new(Color.Hex(0x8FD3FF), 36) { BottomColor = Color.Hex(0xE6F7FF), Outline = new(Theme.Blue.Darker(0.1f), 5) };

    /// <summary>
    /// Zero alpha leaves only the outline, so the frame can lie over a whole card without covering
    /// it.
    /// </summary>
    private static readonly ShapeSprite WornFrame = new(Theme.Green with { A = 0 }, 36) { Outline = new(Theme.Green, 10) };

    public static Node[] Build(Stage wardrobe)
    {
        var preview = new UiImage(Backdrop)
            .With(Widgets.Halo(540, opacity: 0.35f), new UiImage(new StageSprite(wardrobe)).Adapt(SizeFigure))
            .Adapt(SizePreview);
        return [Shop(preview), Dialog(preview)];
    }

    /// <summary>
    /// Makes one blank card, with no picture or name yet, and gives its parts to the view to be
    /// filled in. The selection box is added last so that it lies over the rest.
    /// </summary>
    public static CustomizationItemView Card()
    {
        var card = new UiImage { Anchor = Anchor.Fill };
        var (actionIcon, actionText) = (Widgets.Icon(null, 68), Labels.Outlined());
        var tick = Widgets.Tick(92).At(Anchor.Bottom, y: 30);
        return new CustomizationItemView
        {
            backgroundImage = card,
            icon = card.Add(Widgets.Icon(null, 204).At(Anchor.Top, y: -12)),
            nameText = card.Add(Labels.Ink(size: 34).Line(80).At(Anchor.TopEdge, y: -214).Inset(Insets.Symmetric(14, 0))),
            actionButton = card.Add(
                Buttons.Fat(Theme.Green, actionIcon, actionText).Line(100).At(Anchor.BottomEdge, y: 24).Inset(Insets.Symmetric(18, 0))),
            actionIcon = actionIcon,
            actionText = actionText,
            selectionBox = card.Add(new UiImage(WornFrame).At(Anchor.Fill).With(tick)),
        }.On(card);
    }

    private static UiNode Shop(UiNode preview)
    {
        var cards = Widgets.Grid(leastCellWidth: 280, cellHeight: 432);
        var view = new CustomizationPopupView
        {
            itemsContainer = cards,
            rotationPanelView = new RotationPanelView().On(preview),
            scrollRect = Widgets.List(cards),
        };
        var frame = new PopupFrame("HatsButton") { HeaderColor = Theme.Orange, WideWidth = WideWidth, FillsHeight = true };
        return frame.Build(view, Widgets.Row(preview, view.ScrollRect).At(Anchor.Fill).Adapt((row, isWide) => row.IsVertical = !isWide));
    }

    private static UiNode Dialog(UiNode preview)
    {
        // The spotlight takes the preview's own corner radius, 36, so that the two outlines match.
        // The lambda drops the node that OverCards returns, because PlacePanel expects no result.
        var frame = new PopupFrame
        {
            HeaderColor = Theme.Violet,
            Overlay = new UiButton().With(Spotlight.Around(preview, Backdrop.Radius)),
            PlacePanel = (panel, isWide) => OverCards(panel, isWide),
        };
        var (first, second) = (Option(), Option());
        var view = new PurchaseHelperDialogView
        {
            overlayButton = frame.Overlay,
            titleText = frame.Title,
            firstOption = first,
            secondOption = second,
        };
        return frame.Build(view, Widgets.Row(OptionCard(first), OptionCard(second)));
    }

    /// <summary>
    /// In a wide window the preview and a gap take up the left side, so the middle of the cards
    /// lies half that width right of the centre: 310 plus half a gap. In a tall one the panel hangs
    /// 800 below the top, which is the preview's 600 and 200 more.
    /// </summary>
    private static UiNode OverCards(UiNode panel, bool isWide) => isWide
        ? panel.At(Anchor.Center, x: (WidePreviewWidth + Theme.Gap) / 2, y: -50)
        : panel.At(Anchor.Top, y: -(TallPreviewHeight + 200));

    /// <summary>
    /// The anchor overrides one side of the size: a wide window keeps the width of 620 and
    /// stretches the height, a tall one keeps the height of 600 and fills the width.
    /// </summary>
    private static void SizePreview(UiImage preview, bool isWide)
    {
        preview.Size = new Vector2(WidePreviewWidth, TallPreviewHeight);
        preview.Anchor = isWide ? new Anchor(Align.Center, Align.Stretch) : Anchor.FillWidth;
    }

    /// <summary>
    /// A single number makes a square, so the figure is 600 by 600 in a tall window and 620 by 940
    /// in a wide one.
    /// </summary>
    private static void SizeFigure(UiImage figure, bool isWide) =>
        figure.At(Anchor.Center, y: isWide ? 70 : 8).Size = isWide ? new Vector2(WidePreviewWidth, 940) : new Vector2(TallPreviewHeight);

    private static PurchaseOption Option()
    {
        var (icon, text) = (Widgets.Icon(null, 80), Labels.Outlined(size: Theme.LargeSize));
        return new PurchaseOption(Buttons.Fat(Theme.Green, icon, text).Line(Theme.ButtonHeight), icon, text, Labels.Ink());
    }

    private static UiImage OptionCard(PurchaseOption option) =>
        Widgets.Card(Widgets.Column(option.Hint, option.Button).At(Anchor.Fill)).Line(350);
}
