using Vorn.Engine.Tweens;

namespace Vorn.Engine.Ui;

public static class UiExtensions
{
    /// <summary>Runs before the node is first laid out and whenever the window turns from tall to wide or back.</summary>
    public static T Adapt<T>(this T node, Action<T, bool> toIsWide) where T : UiNode
    {
        node.AddAdaptation(isWide => toIsWide(node, isWide));
        return node;
    }

    public static Tween TweenFade(this UiNode node, float opacity, float duration) =>
        node.TweenFloat(static n => n.Opacity, static (n, value) => n.Opacity = value, opacity, duration);

    /// <summary>At an even pace, as a fill stands for time that passes.</summary>
    public static Tween TweenFill(this UiImage image, float fill, float duration) =>
        image.TweenFloat(static n => n.Fill, static (n, value) => n.Fill = value, fill, duration).WithEase(Ease.Linear);

    public static Tween TweenAnchoredMove(this UiNode node, Vector2 position, float duration) => node.TweenValue(
        position, duration, static n => n.AnchoredPosition, static (n, from, to, t) => n.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>Swings the node to and fro, <paramref name="vibrato"/> times a second, dying down where it began.</summary>
    public static Tween TweenPunch(this UiNode node, Vector2 strength, float duration, int vibrato) => node.TweenValue(
            strength,
            duration,
            static n => n.AnchoredPosition,
            (n, rest, swing, t) => n.AnchoredPosition = rest + swing * (MathF.Sin(t * duration * vibrato * MathF.PI) * (1 - t)))
        .WithEase(Ease.Linear);
}
