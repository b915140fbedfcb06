using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Navigation;

/// <summary>Fades a popup while its panel grows or shrinks. It runs on real time, because some popups stop the game.</summary>
internal abstract class PopupTransition(
    UiNode group, UiNode panel, float duration, float endOpacity, float startScale, float endScale, Ease ease) : IScreenTransitionAnimation
{
    protected const float SmallScale = 0.1f;

    private Tween? _animation;

    public void PerformAnimation(Action onEndCallback)
    {
        KillAnim();
        panel.LocalScale = new Vector3(startScale);
        _animation = group.Sequence()
            .Append(group.TweenFade(endOpacity, duration))
            .Join(panel.TweenScale(endScale, duration).WithEase(ease))
            .Unscaled()
            .OnComplete(onEndCallback);
    }

    public bool IsPlaying() => _animation is { IsPlaying: true };

    public void KillAnim() => _animation?.Stop();
}
