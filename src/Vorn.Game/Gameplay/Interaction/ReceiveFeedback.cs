using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Game.Gameplay.Interaction;

/// <summary>Shows that something has just received what was brought to it: a burst of particles and a short punch of its size.</summary>
public sealed class ReceiveFeedback : Component
{
    private const float PunchScale = 1.14f;
    private const float SwellSeconds = 0.06f;
    private const float SettleSeconds = 0.14f;

    /// <summary>Whatever receives many things a second shows it once in this long, not once for each.</summary>
    private const float LeastInterval = 0.22f;

    private Vector3 _restingScale;
    private double _lastShown = double.NegativeInfinity;

    public ParticleEmitter? burst { get; init; }

    public Node? punched { get; init; }

    /// <summary>Game time of the last show.</summary>
    public double LastShown => _lastShown;

    public void Play()
    {
        var now = World.Time.Game.Now;
        if (now - _lastShown < LeastInterval)
        {
            return;
        }

        _lastShown = now;
        burst?.Restart();
        if (punched is { } node)
        {
            node.StopTweens();
            node.LocalScale = _restingScale;
            node.Sequence()
                .Append(node.TweenScale(_restingScale * PunchScale, SwellSeconds))
                .Append(node.TweenScale(_restingScale, SettleSeconds));
        }
    }

    protected override void OnCreated() => _restingScale = punched?.LocalScale ?? Vector3.One;

    // A punch cut short by hiding would leave the node swollen.
    protected override void OnDisabled() => punched?.LocalScale = _restingScale;
}
