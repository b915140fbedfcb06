/*
 * Checks that presses, drags and the wheel reach the right part of the interface. Most input goes
 * through Swipe, which presses at one point, releases at another and then steps the world once.
 * The constructor puts a 200 by 200 button in the middle of a canvas of the least size, where one
 * unit is one pixel, and counts its clicks. A test that leaves the count unchanged shows that the
 * press was refused, taken by another node or used for scrolling.
 */
using Vorn.Engine.Hosting;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = ScreenCanvas.LeastSize / 2;

    private readonly BareWorld _bare = new();
    private readonly UiButton _button = new() { Size = new(200) };
    private readonly ScreenCanvas _canvas;
    private int _clicks;

    public PointerTests()
    {
        _bare.World.ScreenSize = ScreenCanvas.LeastSize;
        _canvas = _bare.Root.Add(new ScreenCanvas { Children = [_button] });
        _button.Clicked += () => _clicks++;
    }

    private Input Input => _bare.World.Input;

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void Only_a_press_that_ends_on_an_enabled_button_clicks()
    {
        // The button reaches 100 from the middle, so a point 300 away is well outside it. The
        // first swipe ends there and the second begins there.
        Swipe(Middle, Middle + new Vector2(300, 0));
        Swipe(Middle + new Vector2(300, 0), Middle);
        Input.PressPointer(Middle);
        // Cancelling drops the press, so the release that follows has nothing to complete.
        Input.Cancel();
        Input.ReleasePointer(Middle);
        _bare.Step();
        _button.IsInteractable = false;
        Swipe(Middle, Middle);
        Assert.Equal(0, _clicks);

        _button.IsInteractable = true;
        Swipe(Middle, Middle + new Vector2(50));
        Assert.Equal((1, ButtonState.Hovered), (_clicks, _button.State));
    }

    [Fact]
    public void A_canvas_in_front_takes_the_pointer_unless_its_input_is_off()
    {
        var cover = new UiNode { Anchor = Anchor.Fill, BlocksPointer = true };
        var front = _bare.Root.Add(new ScreenCanvas { SortingOrder = 1, Children = [cover] });
        Swipe(Middle, Middle);
        Assert.Equal(0, _clicks);

        // The cover still blocks and still lies in front, but a canvas that takes no input lets
        // the press through to the button behind.
        front.TakesInput = false;
        Swipe(Middle, Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_clips_what_is_outside()
    {
        // Adding the button to the column takes it out of the canvas. It fills the 200 high view
        // exactly, with 2000 units more below it.
        var list = _canvas.Add(new UiScroll(new UiColumn { Children = [_button, new UiNode { Height = 2000 }] }));
        (list.Anchor, list.Size) = (Anchor.Center, new Vector2(400, 200));

        Swipe(Middle, Middle + new Vector2(0, 150));
        Assert.Equal(Middle.Y + 150, _button.Position.Y);
        // The button's middle is now 150 above the middle of the list, whose view ends at 100, so
        // a press there falls on the clipped part.
        Swipe(_button.ScreenRect.Center, _button.ScreenRect.Center);
        Assert.Equal(0, _clicks);

        Input.TurnWheel(Middle, notches: 5);
        Swipe(Middle, Middle);
        // A vertical position of 1 is the top of the list. The wheel has brought the button back
        // to the middle, where it can be clicked again.
        Assert.Equal((1f, 1), (list.VerticalPosition, _clicks));
    }

    [Fact]
    public void A_slider_follows_the_drag_and_stops_at_its_ends()
    {
        var track = new ShapeSprite(Color.White);
        var slider = _canvas.Add(new UiSlider(track, new UiImage(track) { Anchor = Anchor.Fill }, new UiNode()) { Size = new(400, 50) });
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The slider runs from 200 left to 200 right of the middle. Pressing 100 left of it gives
        // 100 / 400 = 0.25, and the release far beyond the right end gives 1, though it is also
        // far above the slider.
        Swipe(Middle - new Vector2(100, 0), Middle + new Vector2(500, 300));

        Assert.Equal([0.25f, 1], values);
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        Input.PressPointer(from);
        Input.ReleasePointer(to);
        _bare.Step();
    }
}
