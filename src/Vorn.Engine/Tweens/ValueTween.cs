using Vorn.Engine.Scenes;

namespace Vorn.Engine.Tweens;

/// <summary>Reads its start value when it first plays, so that a step of a sequence begins where the one before it ended.</summary>
internal sealed class ValueTween<TNode, TValue>(
    TNode target, TValue end, float duration, Func<TNode, TValue> read, Action<TNode, TValue, TValue, float> blend)
    : Tween(target, duration, Ease.OutQuad)
    where TNode : Node
    where TValue : struct
{
    private TValue? _start;

    internal override void Show(float time)
    {
        var node = (TNode)Target;
        _start ??= read(node);
        blend(node, _start.Value, end, time >= Duration ? 1 : Ease.At(time / Duration));
    }
}
