using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Content.Screens;

internal static class TestModeLayout
{
    public static ScreenCanvas Build()
    {
        var label = Labels.Outlined(size: 40).Colored(Theme.Red).Aligned(Anchor.Left).Sized(260, 48).At(Anchor.TopLeft, 10, -4);
        return new ScreenCanvas("TestMode")
        {
            SortingOrder = Layers.Alerts,
            Children = [label],
            Components = [new TestModeViewer { label = label }],
        };
    }
}
