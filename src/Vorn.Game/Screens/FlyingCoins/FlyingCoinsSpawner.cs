using Vorn.Engine.Scenes;
using Vorn.Engine.Time;

namespace Vorn.Game.Screens.FlyingCoins;

/// <summary>Sends a burst of coins across the screen, one shortly after another.</summary>
public sealed class FlyingCoinsSpawner(FlyingCoinsFactory factory, Routines routines)
{
    private const float SpawnDuration = 0.25f;

    /// <summary><paramref name="onFinishPosition"/> runs once for each coin that arrives.</summary>
    public void SpawnCoins(Vector3 startPosition, Vector3 finishPosition, Node parent, int count, Action? onFinishPosition) =>
        routines.Start(Spawn(new FlyingDollarViewInfo(startPosition, finishPosition, parent, onFinishPosition), count));

    private IEnumerable<Wait> Spawn(FlyingDollarViewInfo coin, int count)
    {
        for (var i = 0; i < count && !coin.Parent.IsDestroyed; i++)
        {
            factory.Create(coin);
            yield return new Wait(SpawnDuration / count);
        }
    }
}
