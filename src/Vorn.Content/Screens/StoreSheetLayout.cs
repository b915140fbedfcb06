/*
 * Builds the purchase sheet as one tree: a dimmer over the window that blocks the pointer, and on
 * it the white sheet with picture, title, price, notice and two buttons. The view component is
 * made first and owns the nodes that it will change, and the layout then places those same nodes
 * through the view.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State;
using Vorn.Platform.Store;

namespace Vorn.Content.Screens;

/// <summary>The store's own sheet. It is white and rises from the window's edge, to be told apart from the game's popups.</summary>
internal static class StoreSheetLayout
{
    private const float Width = 1020;
    private const float PictureSize = 280;

    /// <summary>
    /// Sheet, picture ground and notice ground are made once and shared by every sheet that is
    /// built.
    /// </summary>
    private static readonly ShapeSprite Sheet = new(Color.White, 56) { Shadow = Theme.Shadow with { Width = 30 } };
    private static readonly ShapeSprite PictureGround = new(Theme.Blue.Lighter(0.85f), 44) { BottomColor = Theme.Blue.Lighter(0.65f) };
    private static readonly ShapeSprite NoticeGround = new(Theme.Green.Lighter(0.82f), 30);

    public static UiNode Build()
    {
        var view = new StoreSheetView
        {
            listings = GlobalConstant.InAppOfferSku
                .ToDictionary(sku => sku.Value, sku => new StoreListing($"{sku.Key}", OfferWidgets.Picture(sku.Key))),
            sheet = new UiImage(Sheet) { Anchor = Anchor.Bottom, Width = Width, Padding = 52, Margin = new Insets(Bottom: 40) },
            picture = Widgets.Icon(null, PictureSize - 30),
            title = Labels.Ink(size: Theme.LargeSize).Aligned(Anchor.BottomLeft).Line(140),
            price = Labels.Ink(size: Theme.TitleSize).Colored(Theme.Blue).Aligned(Anchor.TopLeft).Line(112),
            buyButton = Buttons.Text(Theme.Green, "StoreSheetBuy").Line(Theme.ButtonHeight),
            cancelButton = Buttons.Text(Theme.Grey, "StoreSheetCancel").Line(Theme.ButtonHeight),
            slideDistance = 900,
        };

        var heading = Labels.Ink("StoreSheetTitle").Colored(Palette.Ink.Lighter(0.35f)).Aligned(Anchor.Left).Line(80);
        var notice = Labels.Ink("StoreSheetNotice", 40).Colored(Theme.Green.Darker(0.55f));
        view.sheet.With(Widgets.Column(
            Widgets.Row(Widgets.Icon(Icons.Shop, 80), heading),
            Widgets.Row(Widgets.Icon(PictureGround, PictureSize).With(view.picture), Widgets.Column(view.title, view.price)),
            new UiImage(NoticeGround) { Padding = Insets.Symmetric(28, 10) }.Line(124).With(notice),
            Widgets.Row(view.cancelButton, view.buyButton)));

        return new UiImage(Theme.Dimmer, "StoreSheet") { Anchor = Anchor.Fill, BlocksPointer = true, Components = [view] }.With(view.sheet);
    }
}
