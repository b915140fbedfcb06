/*
 * Builds a canvas on the alerts layer with one small red label in the top left corner, which its
 * TestModeViewer component is given to fill.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;

namespace Vorn.Content.Screens;

internal static class TestModeLayout
{
    public static ScreenCanvas Build()
    {
        var label = Labels.Outlined(size: 32).Colored(Theme.Red).Aligned(Anchor.Left).Sized(260, 36).At(Anchor.TopLeft, 10, -2);
        return new ScreenCanvas("TestMode")
        {
            SortingOrder = Layers.Alerts,
            Children = [label],
            Components = [new TestModeViewer { label = label }],
        };
    }
}
