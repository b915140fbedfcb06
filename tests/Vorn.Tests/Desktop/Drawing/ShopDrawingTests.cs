using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Desktop.Drawing;

public sealed class ShopDrawingTests : WindowTest, IDisposable
{
    /// <summary>Enough for whatever has come to rest to be merged with the scenery.</summary>
    private const int StillFrames = 15;

    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.FullShop);

    [SkippableFact]
    public void Goods_on_a_stall_are_merged_once_they_rest_rather_than_every_frame()
    {
        var stall = _game.Station<StallView>(PurchaseType.Stall1);
        _game.StepTo(stall.Node.Position + new Vector3(0, 0, -2));
        _game.Restock(PurchaseType.Stall1, upTo: StallDataProxy.ProductCapacity);
        _game.Run(seconds: 3);
        var goods = TestGame.GoodsOn(stall.Node);
        Assert.NotEmpty(goods);

        // Nothing moves between these frames, so what is merged anew for each does not change when the goods go.
        var withGoods = MovingTrianglesOfStillFrames();
        goods.ForEach(static good => good.Node.IsActive = false);
        Assert.Equal(withGoods, MovingTrianglesOfStillFrames());
    }

    private int MovingTrianglesOfStillFrames()
    {
        for (var frame = 0; frame < StillFrames; frame++)
        {
            Renderer.Draw(_game.World);
        }

        return Renderer.Stats.MovingTriangles;
    }

    public new void Dispose()
    {
        _game.Dispose();
        base.Dispose();
    }
}
