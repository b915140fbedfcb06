/*
 * Wraps the button of its node: passes on throttled clicks, sets colours and plays a scale pulse
 * with an optional glow. One sequence is kept at a time; a new pulse stops the old one, and
 * disabling the button or the component completes it. The pulse plays on request, or loops from
 * OnEnabled when playOnEnable is set.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Widgets;

/// <summary>Sits on a button and makes it pulse to draw attention.</summary>
public sealed class CallToActionAnimationButton : Component
{
    public const string ShowGlow = "Show";
    public const string HideGlow = "Hide";

    private const float FramesPerSecond = 30;
    /// <summary>
    /// Six frames at 30 a second are 0.2 seconds and four are about 0.13, so a pulse of two slow
    /// and two fast steps lasts about 0.67.
    /// </summary>
    private const float SlowStep = 6 / FramesPerSecond;
    private const float FastStep = 4 / FramesPerSecond;
    private const float LoopPause = 2;

    private static readonly Vector3 MinButtonScale = new(0.95f, 0.95f, 1);
    private static readonly Vector3 MaxButtonScale = new(1.1f, 1.05f, 1);

    private Sequence? _sequence;

    public event Action? Clicked;

    /// <summary>Has the states <see cref="ShowGlow"/> and <see cref="HideGlow"/>.</summary>
    public Animator? glowAnimation { get; init; }

    public bool playOnEnable { get; init; }

    /// <summary>
    /// The cast throws unless the component sits on a UiButton.
    /// </summary>
    public UiButton Button => (UiButton)Node;

    /// <summary>One pulse, or with <paramref name="loopTime"/> one after every pause until the button is hidden or disabled.</summary>
    public void PlayCallToActionAnimation(bool loopTime)
    {
        TryShowGlowAnimation();
        // Two sequences running together would both set the node's scale.
        _sequence?.Stop();
        _sequence = Node.Sequence()
            .Append(Node.TweenScale(MinButtonScale, SlowStep))
            .Append(Node.TweenScale(MaxButtonScale, FastStep))
            .Append(Node.TweenScale(MinButtonScale, FastStep))
            .Append(Node.TweenScale(Vector3.One, SlowStep));
        if (loopTime)
        {
            _sequence.AppendInterval(LoopPause).Loop(onLoopEnd: TryShowGlowAnimation);
        }
    }

    public void TryShowGlowAnimation() => glowAnimation?.Play(ShowGlow);

    public void SetInteractable(bool value)
    {
        Button.IsInteractable = value;
        if (!value)
        {
            // Completed rather than stopped, because the last step is what brings the scale back
            // to one.
            _sequence?.Complete();
        }
    }

    public void SetColors(ButtonColors colors) => Button.Colors = colors;

    protected override void OnCreated() => Button.ActionWithThrottle(() => Clicked?.Invoke());

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            PlayCallToActionAnimation(loopTime: true);
        }
    }

    protected override void OnDisabled()
    {
        _sequence?.Complete();
        glowAnimation?.Play(HideGlow);
    }
}
