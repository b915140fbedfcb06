using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Desktop.Drawing;

public sealed class ShopDrawingTests : WindowTest, IDisposable
{
    /// <summary>Enough for whatever has come to rest to be merged with the scenery.</summary>
    private const int StillFrames = 15;

    private const int CoinsOnThePile = 40;

    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.FullShop, isDrawn: true);

    [Theory]
    [InlineData(PurchaseType.Stall1)]
    [InlineData(PurchaseType.CashRegister1)]
    public void Goods_on_a_stall_and_coins_on_a_pile_are_merged_once_they_rest_rather_than_every_frame(PurchaseType station)
    {
        var view = _game.Station<PurchaseBehaviour>(station);
        _game.StepTo(view.Node.Position + new Vector3(0, 0, -2));
        if (station == PurchaseType.CashRegister1)
        {
            _game.Register(station).CoinPile.Receive(CoinsOnThePile, view.Node.Position);
        }
        else
        {
            _game.Restock(station, upTo: StallDataProxy.ProductCapacity);
        }

        _game.Run(seconds: 3);
        var goods = TestGame.GoodsOn(view.Node).Select(static good => good.Node);
        List<Node> resting = [.. goods, .. _game.Shown<CoinView>().Select(static coin => coin.Node)];
        Assert.NotEmpty(resting);

        // Nothing moves between these frames, so what is merged anew for each does not change when the resting things go.
        var withThem = MovingTrianglesOfStillFrames();
        resting.ForEach(static node => node.IsActive = false);
        Assert.Equal(withThem, MovingTrianglesOfStillFrames());
    }

    [Fact]
    public void A_frame_prepared_again_before_it_is_drawn_looks_as_if_prepared_once()
    {
        MovingTrianglesOfStillFrames();
        var once = Renderer.Capture(_game.World);

        // Labels over the scene, the screen's canvases and the feet's shades are each laid once, not once for every preparation.
        Renderer.Prepare(_game.World);
        var again = Renderer.Capture(_game.World);
        Assert.Equal(0, once.DifferingPixels(again, _game.World.ScreenSize));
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
