/*
 * Plays the particles and pops the upgrade's name up for 2.5 seconds in all: 0.5 growing, 1.5 held
 * and 0.5 shrinking, after which the text node is switched off.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.People;

/// <summary>The burst and the word that celebrate an upgrade. Its node also carries the <see cref="ParticleEmitter"/>.</summary>
public sealed class LevelUpView : Component
{
    private const float ScalingDuration = 0.5f;
    private const float HoldDuration = 1.5f;

    public required Node levelUpTextTransform { get; init; }

    public required UiText levelUpText { get; init; }

    public void PlayLevelUpAnimation(UpgradeType upgradeType)
    {
        Node.Get<ParticleEmitter>().Play();
        levelUpText.Term = upgradeType.ToString();

        var text = levelUpTextTransform;
        // An upgrade during the show starts it afresh; the old sequence must not go on scaling the
        // text or switch it off early.
        text.StopTweens();
        text.IsActive = true;
        text.LocalScale = Vector3.Zero;
        text.Sequence()
            .Append(text.TweenScale(1, ScalingDuration))
            .AppendInterval(HoldDuration)
            .Append(text.TweenScale(0, ScalingDuration))
            .OnComplete(() => text.IsActive = false);
    }
}
