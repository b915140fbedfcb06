/*
 * Checks how the interface places and sizes its nodes inside a canvas, and that it allocates
 * nothing while idle. The window starts at the least canvas size, 1080 by 1600, where one unit is
 * one pixel, so expected rectangles can be read straight from the sizes given. Layout is done
 * during a step, so the tests step the world after a change and before they look.
 */
using Vorn.Engine.Ui;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly ScreenCanvas _canvas;

    public LayoutTests()
    {
        _bare.World.ScreenSize = ScreenCanvas.LeastSize;
        _canvas = _bare.Root.Add(new ScreenCanvas());
    }

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(1280, 800, 0.5f, true)]
    [InlineData(450, 975, 450 / 1080f, false)]
    public void A_node_keeps_its_corner_and_its_shift_when_the_window_is_resized(int width, int height, float pixelsPerUnit, bool isWide)
    {
        bool? toldWide = null;
        var node = _canvas.Add(new UiNode { Anchor = Anchor.TopRight, Size = new(100), Margin = 20, AnchoredPosition = new(-10, 0) })
            .Adapt((_, wide) => toldWide = wide);
        _bare.Step();

        _bare.World.ScreenSize = new(width, height);
        _bare.Step();

        // The node's middle is its margin and half its size from the corner, 20 + 50 = 70 units,
        // and 10 more in X for the shift. At 1280 by 800 the height allows only 800 / 1600 = 0.5
        // pixels a unit, which gives (1240, 765).
        VectorAssert.Near(new Vector3(width - 80 * pixelsPerUnit, height - 70 * pixelsPerUnit, 0), node.Position, within: 0.01f);
        Assert.Equal(isWide, toldWide);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_around_hidden_children()
    {
        UiNode fixedOne = new() { Size = new(200, 50) }, first = new() { Anchor = Anchor.Fill }, second = new() { Anchor = Anchor.Fill };
        _canvas.Add(new UiRow { Anchor = Anchor.BottomEdge, Spacing = 40, Children = [fixedOne, first, second] });
        _bare.Step();
        // Two gaps and the fixed child leave 1080 - 200 - 80 = 800, so the two filling children
        // get 400 each and the second starts at 680.
        Assert.Equal(new Rect(new(680, 0), new(1080, 50)), second.ScreenRect);

        first.IsActive = false;
        _bare.Step();
        // A hidden child gives up its gap as well as its width, so the second child starts at 200
        // + 40.
        Assert.Equal(new Rect(new(240, 0), new(1080, 50)), second.ScreenRect);
    }

    [Theory]
    [InlineData(4, 900, 0)]
    [InlineData(13, 1600, 500)]
    public void A_panel_fits_its_grid_until_the_window_is_full_and_then_scrolls(int cards, float panelHeight, float overflow)
    {
        var grid = new UiGrid { CellSize = new(300, 400), Children = [.. Enumerable.Range(0, cards).Select(_ => new UiNode())] };
        var list = new UiScroll(grid);
        var panel = _canvas.Add(new UiColumn { Width = 1000, Children = [new UiNode { Height = 100 }, list] });
        _bare.Step();

        // Three cells of 300 fit into a width of 1000. Four cards make 2 rows, 800 + 100 = 900
        // high. Thirteen make 5 rows, or 2000, of which only 1500 fit below the heading, leaving
        // 500 to scroll.
        Assert.Equal((panelHeight, overflow), (panel.Size.Y, list.Overflow));
        Assert.Equal(grid.Children[0].Position - new Vector3(0, 400, 0), grid.Children[3].Position);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing()
    {
        _canvas.Add(new UiScroll(new UiColumn { Children = [new UiButton { Size = new(100) }, new UiText("Idle")] }));
        // The first steps may allocate while the layout settles, so they are left out of the
        // measurement.
        _bare.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _bare.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
