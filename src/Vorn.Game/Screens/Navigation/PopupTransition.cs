using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Navigation;

public interface IScreenTransitionAnimation
{
    void PerformAnimation(Action onEndCallback);

    bool IsPlaying();

    /// <summary>Stops at once. The end callback never runs.</summary>
    void KillAnim();
}

public sealed class PopupShowTransition(UiNode group, UiNode panel, float duration)
    : PopupTransition(group, panel, duration, endOpacity: 1, startScale: SmallScale, endScale: 1, Ease.OutCubic);

public sealed class PopupHideTransition(UiNode group, UiNode panel, float duration)
    : PopupTransition(group, panel, duration, endOpacity: 0, startScale: 1, endScale: SmallScale, Ease.InCubic);

/// <summary>Fades a popup while its panel grows or shrinks. It runs on real time, because some popups stop the game.</summary>
public abstract class PopupTransition(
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
