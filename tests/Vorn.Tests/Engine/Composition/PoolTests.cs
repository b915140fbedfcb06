/*
 * Checks that a pooled object is reused without traces of its last use and is handed out to one
 * holder at a time. The test moves and shrinks a coin, returns it twice, and then looks at the
 * next two that the pool creates.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Composition;

public sealed class PoolTests : IDisposable
{
    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void An_object_comes_back_clean_and_only_once()
    {
        var pool = new CoinPool(_bare.Root);
        var coin = pool.Create(5);
        coin.Node.SetParent(_bare.Root.Add(new Node()));
        coin.Node.TweenScale(0, 1);
        _bare.Run(seconds: 0.5f);

        coin.Dispose();
        // The second return must not store the coin again, or Create(7) and Create(9) would share
        // it.
        coin.Dispose();
        Assert.False(coin.Node.IsActive);

        Assert.Same(coin, pool.Create(7));
        Assert.NotSame(coin, pool.Create(9));
        // Gives a tween left over from the first use time to shrink the coin, which would show in
        // its scale.
        _bare.Run(seconds: 1);
        Assert.Equal((7, true, Vector3.One, _bare.Root), (coin.Worth, coin.IsEnabled, coin.Node.LocalScale, coin.Node.Parent));
    }

    private sealed class Coin : PooledComponent<int>
    {
        public int Worth { get; private set; }

        protected override void OnSpawned(int info) => Worth = info;
    }

    private sealed class CoinPool(Node root) : PooledFactory<int, Coin>(() => new Coin().On(new Node()), root, initialSize: 1);
}
