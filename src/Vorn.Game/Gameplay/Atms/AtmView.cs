/*
 * Draws one chest: its reward text, price icon, waiting progress, particles and opening animation.
 * AtmPresenter drives it and listens to its interaction area. Filling and resetting share one
 * tween, so the latest request replaces the one before it.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.Atms;

public sealed class AtmView : Component
{
    private const float SwollenScale = 2;
    private const float ResetDuration = 0.5f;
    private const string OpenState = "Open";

    private Tween? _tween;

    public required InteractionAreaView interactionArea { private get; init; }

    public required UiText reward { get; init; }

    public required UiImage progress { get; init; }

    /// <summary>Shows whether a ticket or an advertisement is the price.</summary>
    public required UiImage icon { get; init; }

    /// <summary>Swells while the character waits.</summary>
    public required Node scaleTransform { get; init; }

    public required Animator animator { get; init; }

    public ParticleEmitter? availabilityParticle { get; init; }

    public InteractionAreaView InteractionArea => interactionArea;

    public void UpdateRewardText(string text) => reward.Text = text;

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    /// <summary>
    /// The particle emitter is optional, and without one the whole method does nothing. Its node is
    /// switched on before Play is called.
    /// </summary>
    public void PlayOrStopAvailabilityParticle(bool shouldPlay)
    {
        availabilityParticle?.Node.IsActive = shouldPlay;
        if (shouldPlay)
        {
            availabilityParticle?.Play();
        }
        else
        {
            availabilityParticle?.Stop();
        }
    }

    public void AnimateAtmProgress(float duration) => AnimateTo(fill: 1, SwollenScale, duration);

    /// <summary>
    /// Returns the fill to 0 and the scale to 1 in half a second, whatever point the wait had
    /// reached.
    /// </summary>
    public void StopProgress() => AnimateTo(fill: 0, scale: 1, ResetDuration);

    public void PlayChestAnimation() => animator.Play(OpenState);

    private void AnimateTo(float fill, float scale, float duration)
    {
        // Stopped first, or the old sequence would go on driving the same fill and scale against
        // the new one.
        _tween?.Stop();
        // Join runs the scaling alongside the fill, over the same duration, instead of after it.
        _tween = Node.Sequence()
            .Append(progress.TweenFill(fill, duration))
            .Join(scaleTransform.TweenScale(scale, duration).WithEase(Ease.Linear));
    }
}
