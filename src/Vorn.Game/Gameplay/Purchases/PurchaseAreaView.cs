using Vorn.Engine.Animation;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.Purchases;

/// <summary>The patch of floor on which something is paid for. Its node also carries the <see cref="Trigger"/>.</summary>
public sealed class PurchaseAreaView : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.5f;

    private Vector3 _defaultBorderScale;

    public required Node border { get; init; }

    public required UiText coinsText { get; init; }

    public required Node coinTargetPosition { private get; init; }

    /// <summary>Shown by each coin that lands.</summary>
    public ReceiveFeedback? paidFeedback { get; init; }

    /// <summary>Played where the area was when its purchase completes. It stands outside the area, which is hidden then.</summary>
    public ParticleEmitter? completedBurst { get; init; }

    public Vector3 Position => Node.Position + Vector3.UnitY * 0.5f;

    public Vector3 CoinTargetPosition => coinTargetPosition.Position;

    public void SetActive(bool active) => Node.IsActive = active;

    public void SetCoinAmount(long coins) => coinsText.Text = coins.ToString();

    public void PlayPaid() => paidFeedback?.Play();

    public void PlayCompleted() => completedBurst?.Play();

    protected override void OnCreated() => _defaultBorderScale = border.LocalScale;

    protected override void OnEnabled()
    {
        border.LocalScale = _defaultBorderScale;
        border.Sequence()
            .Append(border.TweenScale(_defaultBorderScale * PulseScale, PulseDuration))
            .Append(border.TweenScale(_defaultBorderScale, PulseDuration))
            .Loop();
    }

    protected override void OnDisabled() => border.StopTweens();
}
