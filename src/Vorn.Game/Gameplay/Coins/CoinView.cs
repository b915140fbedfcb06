/*
 * Moves a pooled coin by tweens, either between two positions or to a local position, turning and
 * scaling on the way. A new flight first stops the tweens of the one before.
 * UpdateTargetLocalPosition restarts a local flight with the time it had left, and each spawn puts
 * back the rotation that the coin was created with.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Game.Gameplay.Coins;

/// <summary>A coin on the shop floor. It only flies; what a landing means is up to whoever sent it.</summary>
public class CoinView : PooledComponent<Unit>
{
    public const float MovementDuration = 0.5f;

    private Quaternion _defaultRotation;
    private Tween? _movingToLocalPositionSequence;

    /// <summary>The room that the coin takes in a pile.</summary>
    public required Vector3 Size { get; init; }

    public Vector3 Position => Node.Position;

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void MoveToPosition(Vector3 startPosition, Vector3 targetPosition, Action? callback)
    {
        Node.StopTweens();
        SetPosition(startPosition);
        Node.TweenMove(targetPosition, MovementDuration).OnComplete(callback);
    }

    public void MoveToLocalPosition(
        Vector3 targetLocalPosition, Vector3 targetScale, bool despawn, Action? callback, float duration = MovementDuration)
    {
        Node.StopTweens();
        _movingToLocalPositionSequence = Node.Sequence()
            .Append(Node.TweenLocalMove(targetLocalPosition, duration))
            .Join(Node.TweenLocalRotation(Quaternion.Identity, duration))
            .Join(Node.TweenScale(targetScale, duration))
            .OnComplete(callback)
            .OnComplete(despawn ? Dispose : null);
    }

    /// <summary>Re-aims a coin in flight, keeping its landing time.</summary>
    public void UpdateTargetLocalPosition(Vector3 targetLocalPosition, Vector3 targetScale, bool despawn, Action? callback)
    {
        // Without a local flight still playing nothing happens, and the new callback is not
        // attached.
        if (_movingToLocalPositionSequence is { IsPlaying: true } flight)
        {
            // With a flight of 0.5 s and 0.2 s elapsed, the new leg gets 0.3 s. The local variable
            // keeps the old sequence, since this call overwrites the field.
            MoveToLocalPosition(targetLocalPosition, targetScale, despawn, callback, flight.Duration - flight.Elapsed);
            _movingToLocalPositionSequence.TakeOverFrom(flight);
        }
    }

    /// <summary>
    /// Local flights turn the coin to identity, so the starting rotation is kept for later spawns.
    /// </summary>
    protected override void OnCreated() => _defaultRotation = Node.Rotation;

    protected override void OnSpawned(Unit info) => Node.Rotation = _defaultRotation;
}
