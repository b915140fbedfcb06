/*
 * Builds three pieces of interface for walking. Build makes one canvas, on the stick's layer, that
 * holds the touch stick and the home arrow, while Hint makes a second canvas whose text comes and
 * goes with a condition from the caller. The nodes are only laid out here; the components attached
 * to them get references to those same nodes and work on them later.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Animation;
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

    /// <summary>Just below the wallets, clear of the character and the coins that the view frames together.</summary>
    private const float HintFromTop = 190;

    public static Node Build(HudFreeArea freeArea) =>
        new ScreenCanvas("Steering") { SortingOrder = Layers.Stick }.With(Stick(), HomeArrow(freeArea));

    /// <summary>Tells a new player how to walk.</summary>
    public static Node Hint(Func<bool> showsWhile)
    {
        var hint = new UiImage(Theme.Pill) { Padding = Insets.Symmetric(60, 14) }
            .Sized(880, 150).At(Anchor.Top, y: -HintFromTop).With(Labels.Outlined("WalkHint"));
        var canvas = new ScreenCanvas("Steering hint") { SortingOrder = Layers.Stick }.With(hint);
        // The animator sits on the canvas and not on the hint, so that switching the hint off does
        // not switch off what asks the condition again.
        canvas.Attach(new Animator { Rig = (_, _) => hint.IsActive = showsWhile() });
        return canvas;
    }

    private static UiNode Stick()
    {
        var knob = new UiImage(Theme.Disc(Color.White)).Sized(KnobSize, KnobSize);
        var rim = new UiImage(Theme.Ring(Color.White, 8)).At(Anchor.Fill);
        // Leaves room for the knob at full range: 2 * 100 + 130 = 330 across, so a knob moved 100
        // from the middle has its edge at 100 + 65 = 165, just on the rim.
        var stickBase = new UiImage(Theme.Disc(Palette.Ink with { A = 0.25f })).Sized(2 * StickRange + KnobSize, 2 * StickRange + KnobSize);
        var panel = new UiNode("Stick").At(Anchor.Fill).With(stickBase.With(rim, knob));
        var stick = new DynamicOnScreenStick { stickParent = stickBase, stickCenter = knob, movementRange = StickRange }.On(panel);
        panel.Attach(new TouchInputHandler { dynamicOnScreenStick = stick });
        return panel;
    }

    private static UiNode HomeArrow(HudFreeArea freeArea)
    {
        // The arrow is set off from its parent's middle, so turning the parent swings it round a
        // circle of radius 330.
        var arrow = Widgets.Icon(Icons.Arrow, 150).At(Anchor.Center, x: ArrowOrbit);
        arrow.LocalAngles = Vector3.UnitZ * -90;
        return new UiNode("Home arrow") { Components = [new NavigationArrowView { arrowImage = arrow, freeArea = freeArea }] }.With(arrow);
    }
}
