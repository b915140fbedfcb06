/*
 * Pools the flying coins, starting with 10, so that bursts can reuse them.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Screens.FlyingCoins;

public sealed class FlyingCoinsFactory(Func<FlyingCoin> template, Node root)
    : PooledFactory<FlyingDollarViewInfo, FlyingCoin>(template, root, initialSize: 10);
