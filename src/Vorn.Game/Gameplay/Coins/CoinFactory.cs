/*
 * Keeps a pool of coins that starts at ten and needs no spawn data, hence Unit.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Coins;

public sealed class CoinFactory(Func<CoinView> template, Node root) : PooledFactory<Unit, CoinView>(template, root, initialSize: 10)
{
    public CoinView Create() => Create(Unit.Default);
}
