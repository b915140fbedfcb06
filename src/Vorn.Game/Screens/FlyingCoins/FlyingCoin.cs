/*
 * Animates one pooled coin from start to target. Everything happens in OnSpawned: it places the
 * coin under the given parent, picks a random burst and queues the tweens. When they end, the
 * caller's callback runs and the coin disposes itself, which frees it for reuse.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.FlyingCoins;

/// <summary>Positions are pixels.</summary>
public readonly record struct FlyingDollarViewInfo(Vector3 StartPosition, Vector3 EndPosition, Node Parent, Action? OnFinishPosition);

/// <summary>A picture of a coin that bursts out, hangs for a moment and flies to its target. It is worth nothing.</summary>
public sealed class FlyingCoin : PooledComponent<FlyingDollarViewInfo>
{
    private const float BurstDistance = 150;
    private const float MinBurstFactor = 0.8f;
    private const float MaxBurstFactor = 1.3f;
    private const float BurstDuration = 0.25f;
    private const float PauseDuration = 0.25f;
    private const float FlightDuration = 0.8f;

    protected override void OnSpawned(FlyingDollarViewInfo info)
    {
        var coin = info.Parent.Add((UiNode)Node);
        coin.Position = info.StartPosition;
        // The scale grows to 1 during the burst, and a reused coin would otherwise start at full
        // size.
        coin.LocalScale = Vector3.Zero;

        var direction = World.Random.RandomOnUnitCircle();
        // The burst is 150 times a factor from 0.8 to 1.3, so 120 to 195 long, in any direction.
        var burst = direction * BurstDistance * float.Lerp(MinBurstFactor, MaxBurstFactor, World.Random.NextSingle());
        // Growth runs alongside the burst, so the whole takes 0.25 + 0.25 + 0.8 = 1.3 seconds.
        coin.Sequence()
            .Append(coin.TweenAnchoredMove(coin.AnchoredPosition + burst, BurstDuration).WithEase(Ease.InExpo))
            .Join(coin.TweenScale(1, BurstDuration))
            .AppendInterval(PauseDuration)
            .Append(coin.TweenMove(info.EndPosition, FlightDuration).WithEase(Ease.InQuart))
            .OnComplete(info.OnFinishPosition)
            .OnComplete(Dispose);
    }
}
