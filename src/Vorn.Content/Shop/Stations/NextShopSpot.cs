/*
 * Adds the spot from which the player leaves for the next shop: a marked floor area with a
 * progress ring above it, both driven by a NextLevelView on their parent point.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Setting;
using Vorn.Content.Screens;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.NextLevel;

namespace Vorn.Content.Shop.Stations;

internal static class NextShopSpot
{
    /// <summary>Hidden until the way to the next shop has been bought.</summary>
    public static void AddNextShopSpot(this Node shop, Vector3 at)
    {
        var node = shop.AddPoint(at, name: "Next shop");
        var area = node.AddMarkedArea(new(2.4f, 2.4f), Vector3.Zero, Theme.Blue, FloorModels.Footprints);
        // Just the area is hidden, and the canvas with it. The view is attached to the parent
        // node, so it stays active meanwhile.
        area.Node.IsActive = false;
        var progress = new UiImage(Theme.Ring(Theme.Green, 14)) { Anchor = Anchor.Fill, FillMode = FillMode.Radial, Fill = 0 };
        area.Node.Add(new WorldCanvas(CanvasFacing.Camera, new(130, 130)) { LocalPosition = new(0, 2.2f, 1.4f) })
            .With(Widgets.Icon(Theme.Disc(Palette.Panel), 130).With(progress, Widgets.Icon(Icons.Shop, 90)));
        node.Attach(new NextLevelView { interactionArea = area, progress = progress });
    }
}
