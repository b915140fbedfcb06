using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Loading;

namespace Vorn.Content.Screens;

internal static class LoadingLayout
{
    public static ScreenCanvas Build()
    {
        var bar = Widgets.ProgressBar(Palette.Gold, out _).Sized(820, 72);
        var sky = new UiImage(new ShapeSprite(Color.Hex(0x3F9DF5)) { BottomColor = Color.Hex(0xC4ECFF) })
        {
            Anchor = Anchor.Fill,
            BlocksPointer = true,
        };
        return new ScreenCanvas("Loading")
        {
            SortingOrder = Layers.Loading,
            Components = [new LoadingScreenView { loadingProgress = bar }],
            Children = [sky.With(Widgets.Column(Widgets.Icon(Icons.Anvil, 480), bar, Labels.Outlined("Loading").Line(70)))],
        };
    }
}
