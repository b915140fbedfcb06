using Vorn.Engine.Scenes;

namespace Vorn.Engine.Tweens;

/// <summary>The tweens of a node. They ease with <see cref="Ease.OutQuad"/> unless they say otherwise.</summary>
public static class NodeTweens
{
    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Stops every tween and sequence whose target is this node, without completing them.</summary>
    public static void StopTweens(this Node node) => node.Scene?.World.Tweener.Stop(node);

    public static Tween TweenMove(this Node node, Vector3 position, float duration) => node.TweenValue(
        position, duration, static n => n.Position, static (n, from, to, t) => n.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalMove(this Node node, Vector3 localPosition, float duration) => node.TweenValue(
        localPosition, duration, static n => n.LocalPosition, static (n, from, to, t) => n.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>One arc that rises by <paramref name="height"/> above the straight way, at an even pace over the ground.</summary>
    public static Tween TweenJump(this Node node, Vector3 position, float height, float duration) => node.TweenValue(
        position, duration, static n => n.Position, (n, from, to, t) => n.Position = Arc(from, to, height, t)).WithEase(Ease.Linear);

    public static Tween TweenLocalJump(this Node node, Vector3 localPosition, float height, float duration) => node.TweenValue(
            localPosition, duration, static n => n.LocalPosition, (n, from, to, t) => n.LocalPosition = Arc(from, to, height, t))
        .WithEase(Ease.Linear);

    public static Tween TweenScale(this Node node, Vector3 scale, float duration) => node.TweenValue(
        scale, duration, static n => n.LocalScale, static (n, from, to, t) => n.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, float scale, float duration) => node.TweenScale(new Vector3(scale), duration);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween TweenLocalRotation(this Node node, Quaternion rotation, float duration) => node.TweenValue(
        rotation, duration, static n => n.LocalRotation, static (n, from, to, t) => n.LocalRotation = Quaternion.Slerp(from, to, t));

    /// <summary>Turns on from the current rotation by any number of degrees, whole turns included.</summary>
    public static Tween TweenSpin(this Node node, Vector3 degrees, float duration) => node.TweenValue(
        Quaternion.Identity,
        duration,
        static n => n.LocalRotation,
        (n, from, _, t) => n.LocalRotation = from * Rotations.FromAngles(degrees * t));

    /// <summary>Tweens a number that belongs to the node, such as a fill or an opacity.</summary>
    public static Tween TweenFloat<TNode>(this TNode node, Func<TNode, float> read, Action<TNode, float> write, float end, float duration)
        where TNode : Node =>
        node.TweenValue(end, duration, read, (n, from, to, t) => write(n, float.Lerp(from, to, t)));

    /// <summary>The general form: <paramref name="blend"/> gets the node, the start and end values and the eased progress.</summary>
    public static Tween TweenValue<TNode, TValue>(
        this TNode node, TValue end, float duration, Func<TNode, TValue> read, Action<TNode, TValue, TValue, float> blend)
        where TNode : Node
        where TValue : struct =>
        new ValueTween<TNode, TValue>(node, end, duration, read, blend);

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));
}
