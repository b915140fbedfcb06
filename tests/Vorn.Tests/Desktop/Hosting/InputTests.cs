/*
 * Sends real mouse and key events to the window and checks what they do in the world. PlayUntil
 * polls the window, lets InputReader pass the events to the world's input and steps the world,
 * until a condition holds. Events arrive at a time the tests cannot know, so they wait for a later
 * key as a sign that the earlier events are in.
 */
using Vorn.Desktop.Hosting;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Testing;

namespace Vorn.Tests.Desktop.Hosting;

public sealed class InputTests : WindowTest
{
    private readonly InputReader _reader;

    public InputTests() => _reader = new InputReader(Bare.World.Input);

    [Fact]
    public void A_click_between_two_frames_presses_the_button_under_it()
    {
        var clicks = 0;
        var button = new UiButton(new ShapeSprite(Color.White, 0)) { Anchor = Anchor.TopLeft, Size = new(200, 200) };
        button.Clicked += () => clicks++;
        Bare.Root.Add(new ScreenCanvas { Children = [button] });
        Bare.Step();

        // Misses the button, which covers only the top left 200 units, while the next click hits
        // it. If both arrive in one frame, each must still count at its own position.
        Display.Click(new(50, 750));
        Display.Click(new(50, 50));
        // Sent last, so once it is seen the clicks have arrived too.
        Display.Xdotool("keydown w");
        PlayUntil("the key after the clicks has arrived", () => Bare.World.Input.KeyDirection != Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Every_notch_of_a_fast_turn_of_the_wheel_scrolls()
    {
        // High enough that the few notches below do not reach the end of the list.
        var list = new UiScroll(new UiNode { Height = 20_000 });
        Bare.Root.Add(new ScreenCanvas { Children = [list] });
        Bare.Step();

        Display.Xdotool("mousemove 300 300 click 5 keydown w");
        PlayUntil("one notch has arrived", () => Bare.World.Input.KeyDirection != Vector2.Zero);
        var oneNotch = list.Content.AnchoredPosition.Y;
        // Button 5 turns the wheel down and 4 up, so with the notch before it this makes 1 + 7 - 1
        // = 7.
        Display.Xdotool("click --repeat 7 --delay 1 5 click 4 keyup w");
        PlayUntil("the fast turn has arrived", () => Bare.World.Input.KeyDirection == Vector2.Zero);

        Assert.True(oneNotch > 0);
        Assert.Equal(7 * oneNotch, list.Content.AnchoredPosition.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Letters_and_arrows_steer_and_escape_does_not_close()
    {
        Display.Xdotool("key Escape keydown w keydown Left");
        // W gives up and Left gives left, and together they have length 1 rather than 1.41.
        PlayUntil("both keys are held", () => Bare.World.Input.KeyDirection == Vector2.Normalize(new(-1, 1)));

        Display.Xdotool("keyup w keyup Left");
        PlayUntil("both keys are released", () => Bare.World.Input.KeyDirection == Vector2.Zero);
        // Escape was sent before the other keys, so it has been handled by now.
        Assert.Equal((true, false), (Window.HasFocus, Window.IsClosing));
    }

    [Fact]
    public void A_window_that_is_put_away_loses_focus_and_asks_to_be_redrawn_when_it_is_back()
    {
        Window.PollEvents();
        Display.Xdotool("search --name Vorn windowunmap --sync");
        PlayUntil("the focus has gone", () => !Window.HasFocus);

        Display.Xdotool("search --name Vorn windowmap --sync");
        PlayUntil("the window has been uncovered", () => Window.NeedsRedrawing);
        Display.Xdotool("search --name Vorn windowfocus");
        PlayUntil("the focus is back", () => Window.HasFocus);
    }

    private void PlayUntil(string description, Func<bool> condition) => Patience.Until(description, () =>
    {
        // The order matters: polled events must be read into the input before the step that acts
        // on them.
        Window.PollEvents();
        _reader.Read(Window);
        Bare.Step();
        return condition();
    });
}
