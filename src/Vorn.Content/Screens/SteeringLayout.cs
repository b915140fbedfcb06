using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Screens;

/// <summary>The stick, whose panel fills the window behind everything else, and the arrow that points home.</summary>
internal static class SteeringLayout
{
    private const float StickRange = 100;
    private const float KnobSize = 130;
    private const float ArrowOrbit = 330;

    public static Node Build() => new ScreenCanvas("Steering") { SortingOrder = Layers.Stick }.With(Stick(), HomeArrow());

    private static UiNode Stick()
    {
        var knob = new UiImage(Theme.Disc(Color.White)).Sized(KnobSize, KnobSize);
        var rim = new UiImage(Theme.Ring(Color.White, 8)).At(Anchor.Fill);
        var stickBase = new UiImage(Theme.Disc(Palette.Ink with { A = 0.25f })).Sized(2 * StickRange + KnobSize, 2 * StickRange + KnobSize);
        var panel = new UiNode("Stick").At(Anchor.Fill).With(stickBase.With(rim, knob));
        var stick = new DynamicOnScreenStick { stickParent = stickBase, stickCenter = knob, movementRange = StickRange }.On(panel);
        panel.Attach(new TouchInputHandler { dynamicOnScreenStick = stick });
        return panel;
    }

    private static UiNode HomeArrow()
    {
        var arrow = Widgets.Icon(Icons.Arrow, 150).At(Anchor.Center, x: ArrowOrbit);
        arrow.LocalAngles = Vector3.UnitZ * -90;
        return new UiNode("Home arrow") { Components = [new NavigationArrowView { arrowImage = arrow }] }.With(arrow);
    }
}
