/*
 * Tests throttling, hold-to-repeat and the pulsing call to action on a bare world with one canvas,
 * without starting the game. Pointer input goes to the middle of the screen, where the nodes under
 * test lie.
 */
using Vorn.Content.Screens;
using Vorn.Engine.Hosting;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Util;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Widgets;

public sealed class ButtonsTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly ScreenCanvas _canvas;

    public ButtonsTests() => _canvas = _bare.Root.Add(new ScreenCanvas());

    private Input Input => _bare.World.Input;

    private Vector2 Middle => _bare.World.ScreenSize / 2;

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(0.25f, 2)]
    public void The_throttle_runs_on_real_time(float secondsApart, int accepted)
    {
        var actions = 0;
        _canvas.Add(new UiButton { Size = new(200) }).ActionWithThrottle(() => actions++);
        // Game time stands still, so only real time can reopen the throttle: after 0.15 seconds it
        // still rejects the second click, after 0.25 it accepts it.
        _bare.World.Time.Scale = 0;

        Click();
        _bare.Run(secondsApart);
        Click();

        Assert.Equal(accepted, actions);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.75f, 3)]
    public void A_hold_button_repeats_after_half_a_second(float secondsHeld, int clicks)
    {
        var heard = 0;
        _canvas.Add(new UiNode { Size = new(200) }).Attach(new HoldButton()).Clicked += () => heard++;

        Input.PressPointer(Middle);
        _bare.Run(secondsHeld);
        Input.ReleasePointer(Middle);
        // A further second after the release shows that the repeats have stopped.
        _bare.Run(seconds: 1);

        Assert.Equal(clicks, heard);
    }

    [Fact]
    public void A_call_to_action_pulses_again_and_again_until_it_is_disabled()
    {
        var action = Buttons.Text(Theme.Green, "Buy").CallToAction(playOnEnable: true);
        _canvas.Add(action.Button);

        // The pulse peaks at 1/3 second and again 8/3 seconds later, at the same point of a later
        // pulse.
        _bare.Run(seconds: 1 / 3f);
        Assert.Equal(1.1f, action.Button.LocalScale.X, 0.01f);
        _bare.Run(seconds: 8 / 3f);
        Assert.Equal(1.1f, action.Button.LocalScale.X, 0.01f);

        action.SetInteractable(false);
        _bare.Run(seconds: 8 / 3f);
        Assert.Equal(Vector3.One, action.Button.LocalScale);
    }

    /// <summary>
    /// Press and release both arrive before the one step that handles them.
    /// </summary>
    private void Click()
    {
        Input.PressPointer(Middle);
        Input.ReleasePointer(Middle);
        _bare.Step();
    }
}
