/*
 * Builds world-space thought bubbles as trees of UI nodes. Over makes the camera-facing canvas at
 * head height, and the bubbles from the other methods go inside it. Bubble and GrowingBubble share
 * the same layout: Room lifts the bubble clear of the origin, and CloudWithTail fills the gap with
 * two dots. Smile puts an animator on a hidden Bubble, and its states redraw one shared face.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Screens;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Shop.Templates;

/// <summary>Thought bubbles. Each rises from the origin of its canvas, whatever its size.</summary>
internal static class Thoughts
{
    private const float TailHeight = 22;
    private const float SmileSeconds = 0.9f;

    private static readonly ShapeSprite Cloud = new(Color.White, 24) { Outline = new(Palette.Ink, 3), Lip = new(Color.Hex(0xDDE3F0), 5) };
    private static readonly ShapeSprite Dot = new(Color.White, ShapeSprite.Round) { Outline = new(Palette.Ink, 3) };

    /// <summary>Hops, rocks and throbs, one for each smile. They are given a wave that runs from -1 to 1.</summary>
    private static readonly Action<UiNode, float>[] SmileMotions =
    [
        (face, wave) => face.AnchoredPosition = new(0, 7 * MathF.Abs(wave) - 2),
        (face, wave) => face.LocalAngles = new(0, 0, 14 * wave),
        (face, wave) => face.LocalScale = new(0.95f + 0.15f * MathF.Abs(wave)),
    ];

    public static WorldCanvas Over(float headTop, params IEnumerable<Node> bubbles) =>
        new WorldCanvas(CanvasFacing.Camera, new(300, 300), nameof(Thoughts)) { LocalPosition = new(0, headTop, 0) }.With(bubbles);

    public static UiNode Bubble(float width, float height, params IEnumerable<UiNode> content) =>
        Room(width, height).With(new UiNode { Anchor = Anchor.Fill, Components = [new PopIn()] }.With(CloudWithTail(content)));

    /// <summary>A bubble that is as large as its content.</summary>
    public static UiNode GrowingBubble(params IEnumerable<UiNode> content) =>
        Room(300, 300).With(new UiNode { Anchor = Anchor.Bottom }.With(CloudWithTail(content)));

    /// <summary>A hidden bubble with the happy face that its "SmileIndex" picks.</summary>
    public static Animator Smile(float size)
    {
        var face = Widgets.Icon(Icons.Smileys[0], size * 0.8f);
        // Select passes each motion's place in the list as its index, so Icons.Smileys needs an
        // entry for every motion.
        return new Animator(SmileIndex) { States = [.. SmileMotions.Select(State)] }.On(Bubble(size, size, face).Hidden());

        // The state captures this call's face, so its clip cannot serve another bubble. Each
        // motion sets just one property, so sprite, position, rotation and scale are first put
        // back to rest, or a tilt would linger after a change of smile.
        AnimationState State(Action<UiNode, float> move, int index) => new(
            $"Smile{index}",
            new AnimationClip(SmileSeconds, progress =>
            {
                (face.Sprite, face.AnchoredPosition) = (Icons.Smileys[index], Vector2.Zero);
                (face.LocalRotation, face.LocalScale) = (Quaternion.Identity, Vector3.One);
                // The sine starts and ends at 0, so the loop has no jump. Motions that take its
                // absolute value peak twice a loop, every 0.45 seconds.
                move(face, MathF.Sin(progress * MathF.Tau));
            })
            { Loops = true },
            animator => animator.GetInteger(SmileIndex) == index);
    }

    /// <summary>
    /// Puts the lower edge at TailHeight for any height: at 100 the centre lies at 22 + 50 = 72,
    /// and the edge at 72 - 50 = 22.
    /// </summary>
    private static UiNode Room(float width, float height) =>
        new UiNode().Sized(width, height).At(Anchor.Center, y: TailHeight + height / 2);

    /// <summary>
    /// The lower dot's offset of -TailHeight cancels the lift that Room gives, which brings the
    /// tail back down to the canvas's origin.
    /// </summary>
    private static UiNode[] CloudWithTail(IEnumerable<UiNode> content) =>
    [
        Widgets.Icon(Dot, 12).At(Anchor.Bottom, x: -4, y: -TailHeight),
        Widgets.Icon(Dot, 19).At(Anchor.Bottom, x: 5, y: -12),
        new UiImage(Cloud) { Anchor = Anchor.Fill }.With(content),
    ];
}
