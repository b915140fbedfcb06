/*
 * Runs shops staffed by hired workers and checks what they carry, deliver and throw away. The
 * tests start without customers, so stock changes only through the workers, the test's own Restock
 * calls and the customers it sends. They step the game until a condition holds, then read stock,
 * log lines and the goods on the worker's node.
 */
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util.Sound;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Workers;

public sealed class WorkerTests
{
    /// <summary>
    /// The second copper mine gives the shelver somewhere to go when MineCopper1 is empty.
    /// </summary>
    private static readonly Save WithShelver = Saves.AfterTutorial.And(MineCopper2, ShelverA);

    [Fact]
    public void A_hired_shelver_is_introduced_fills_the_stall_and_then_rests()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1) with { Coins = 35 });
        var (post, heard) = (game.Station<WorkerObjectsView>(ShelverA), game.ListenToSounds());
        // Leaves three places for the shelver to fill before the stock reaches the 12 awaited
        // below.
        game.Restock(Stall1, upTo: 9);
        Assert.False(post.WorkerView.IsEnabled);

        game.Player.WalkTo(game.PurchaseArea(ShelverA));

        Assert.True(game.CameraVisits(post.WorkerView.Node, within: 4));
        Assert.Equal(0.7f, post.WorkerView.Node.Get<BotMover>().MovementSpeedMultiplier);
        game.RunUntil(() => game.Stock(Stall1) == 12);
        // Five idle seconds let the shelver walk back, and would expose an extra sound or a
        // needless pickup.
        game.Run(seconds: 5);
        Assert.Equal([AudioKey.Money, AudioKey.CashRegisterUse], heard);
        VectorAssert.Near(post.IdlePosition, post.WorkerView.Position, within: 0.3f);
        Assert.Equal(0, Carried(post.WorkerView));
    }

    [Fact]
    public void Carrier_shelver_and_cashier_sell_a_helmet_without_the_player()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1).And(ShelverA, CarrierA, Cashier1));
        var servedByPlayer = false;
        game.Register(CashRegister1).CharacterActivatedCashRegister += () => servedByPlayer = true;
        game.Restock(Stall1, upTo: 12);

        game.SendCustomer((CopperHelmet, 4));

        // Waits only for the first coin, so the price of all four helmets must be on the pile by
        // that same check.
        game.RunUntil(() => game.Register(CashRegister1).CoinPile.Count > 0);
        Assert.Equal(4 * game.Get<IProductsDataProxy>().GetProductPrice(CopperHelmet), game.Register(CashRegister1).CoinPile.Count);
        Assert.False(servedByPlayer);
    }

    [Fact]
    public void Goods_that_a_stall_keeps_refusing_go_into_the_bin()
    {
        using var game = TestGame.StartWithoutCustomers(WithShelver);
        var shelver = Shelver(game);
        game.RunUntil(() => Carried(shelver) == 2);
        // Fills the stall while the shelver already holds two goods, so it arrives with nowhere to
        // put them.
        game.Restock(Stall1, upTo: 12);

        game.RunUntil(() => game.Log.Infos.Contains("worker Shelver_A reached take products to Stall1"));

        // RunUntil returns the seconds it ran, so this measures how long the shelver waits at the
        // full stall before giving up.
        Assert.Equal(2.3f, game.RunUntil(() => game.Log.Infos.Contains("move to trash Shelver_A")), 0.02f);
        game.RunUntil(() => Carried(shelver) == 0);
        VectorAssert.Near(Assert.Single(game.Shown<TrashCanView>()).workerPosition.Position, shelver.Position, within: 0.3f);

        // The sale makes one place free, and only a shelver that went back to work after the bin
        // can bring the stock from 11 to 12 again.
        game.SendCustomer((CopperBar, 1));
        game.RunUntil(() => game.Stock(Stall1) == 11);
        game.RunUntil(() => game.Stock(Stall1) == 12);
    }

    /// <summary>
    /// The shelver holds one good when its mine runs dry. With 3 in the stall it fetches a second
    /// and the stock becomes 5; with 11 its single good fills the last place and makes 12.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(11, 1)]
    public void At_an_emptied_mine_a_worker_goes_on_to_the_next_or_delivers_what_is_enough(int stock, int delivered)
    {
        using var game = TestGame.StartWithoutCustomers(WithShelver);
        var (shelver, productions) = (Shelver(game), game.Get<ProductionsController>());
        // The condition also drains the mine. It leaves one product until the shelver has taken
        // something, then removes the rest, so the shelver is left with a part load beside an
        // empty mine.
        game.RunUntil(() =>
        {
            var isHolding = Carried(shelver) > 0;
            if (game.Production(MineCopper1).GeneratedProductsNumber.CurrentValue > (isHolding ? 0 : 1))
            {
                productions.TryReceiveProduct(MineCopper1)?.Dispose();
            }

            return isHolding;
        });
        Assert.True(productions.IsEmpty(MineCopper1) && !productions.IsEmpty(MineCopper2));

        game.Restock(Stall1, upTo: stock);
        game.RunUntil(() => Carried(shelver) == 0);

        Assert.Equal(stock + delivered, game.Stock(Stall1));
        // One started line means the goods arrived in a single trip, not one trip for each.
        Assert.Single(game.Log.Infos, line => line == "worker Shelver_A started take products to Stall1");
    }

    [Fact]
    public void The_max_label_shows_only_over_full_hands()
    {
        using var game = TestGame.StartWithoutCustomers(WithShelver);
        var shelver = Shelver(game);
        var label = shelver.MaxTextView;
        game.RunUntil(() => label.Node.LocalScale == Vector3.One);
        Assert.Equal(2, Carried(shelver));

        // Putting down the first of the two goods is enough to hide the label.
        game.RunUntil(() => label.Node.LocalScale == Vector3.Zero);
        Assert.InRange(Carried(shelver), 0, 1);

        // It also goes when more than one place comes free at a stroke.
        game.RunUntil(() => label.Node.LocalScale == Vector3.One);
        // Following a new stack makes that jump without waiting for the shelver to unload, and the
        // label must react within a tenth of a second.
        label.Follow(new ProductStack(shelver.ProductsParentTransform), capacity: 2);
        game.Run(seconds: 0.1f);
        Assert.Equal(Vector3.Zero, label.Node.LocalScale);
    }

    private static WorkerView Shelver(TestGame game) => game.Station<WorkerObjectsView>(ShelverA).WorkerView;

    private static int Carried(WorkerView worker) => TestGame.GoodsOn(worker.Node).Count;
}
