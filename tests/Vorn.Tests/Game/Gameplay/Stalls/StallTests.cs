/*
 * Checks how a stall takes goods from the player and from workers, sells them to waiting customers
 * and reports overflow. Each test brings the stock to a known level with Restock or SellOut, then
 * carries goods in or sends customers, and compares the stock and the number of customers near the
 * stall.
 */
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Stalls;

public sealed class StallTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1));

    private StallsController Stalls => _game.Get<StallsController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_unloads_the_stalls_own_kind_onto_its_lowest_free_slots()
    {
        var view = _game.Station<StallView>(Stall1);
        _game.Carry(CopperBar, CopperHelmet, CopperBar);

        _game.Player.WalkTo(view.InteractionArea);
        _game.Run(seconds: 1);

        // The two bars are added to the three already there; the helmet is not sold here and stays
        // with the player.
        Assert.Equal(5, _game.Stock(Stall1));
        Assert.DoesNotContain(CopperBar, _game.Character.GetProductTypes());
        // The goods are compared by index, so the first must lie on the first slot, the second on
        // the next, with no gap between them.
        Assert.All(TestGame.GoodsOn(view.Node).Index(), good =>
            VectorAssert.Near(view.productPositions[good.Index].Position, good.Item.Node.Position));
    }

    [Fact]
    public void A_full_stall_keeps_the_player_waiting_and_the_shelvers_out()
    {
        _game.Restock(Stall1, upTo: 10);
        _game.Carry(CopperBar, CopperBar, CopperBar);

        _game.StepInto(_game.Station<StallView>(Stall1).InteractionArea);
        // Two slots are still free, so it is the player standing there that keeps the worker's bar
        // out.
        Assert.False(Stalls.TrySendToken(CopperBar, _game.NewGood(CopperBar)));
        _game.Run(seconds: 1);
        // Two of the three bars bring the stock from 10 to 12, and the third stays in the player's
        // hands.
        Assert.Equal((12, 1), (_game.Stock(Stall1), _game.Character.GetAllProductsNumber()));

        _game.SendCustomer((CopperBar, 1));
        _game.RunUntil(() => _game.Character.GetAllProductsNumber() == 0, timeout: 10);
        // The customer's bar freed a slot, which the player's last bar filled at once.
        Assert.Equal(12, _game.Stock(Stall1));
    }

    [Fact]
    public void Waiting_customers_are_served_side_by_side_at_one_good_a_second_each()
    {
        _game.SellOut(Stall1);
        CustomerStateMachine[] customers = [_game.SendCustomer((CopperBar, 3)), _game.SendCustomer((CopperBar, 2))];
        _game.RunUntil(() => Stalls.GetCustomersNearStall(CopperBar) == 2);
        Assert.True(Vector3.Distance(customers[0].CustomerView.Position, customers[1].CustomerView.Position) > 0.6f);

        _game.Restock(Stall1, upTo: 6);
        // Half a second puts the checks below midway between two sales.
        _game.Run(seconds: 0.5f);

        // Each sale gives one bar to everyone waiting: 6 falls to 4, then to 2 as the second
        // customer leaves with two bars, then to 1 as the first leaves with three.
        foreach (var expected in ((int Stock, int Waiting)[])[(4, 2), (2, 1), (1, 0)])
        {
            Assert.Equal(expected, (_game.Stock(Stall1), Stalls.GetCustomersNearStall(CopperBar)));
            _game.Run(seconds: 1);
        }

        var view = _game.Station<StallView>(Stall1);
        VectorAssert.Near(view.productPositions[0].Position, Assert.Single(TestGame.GoodsOn(view.Node)).Node.Position);
        Assert.All(view.CustomerInteractionPoints.points, point => Assert.True(point.IsAvailable));
    }

    [Fact]
    public void Full_shelves_and_crowds_are_reported()
    {
        var (fullShelves, crowds) = (0, 0);
        Stalls.StallsAreOverflow += () => fullShelves++;
        Stalls.CustomersAreOverflow += () => crowds++;

        // With nothing to sell, the customers sent below stay and the crowd grows by one each
        // round.
        _game.SellOut(Stall1);
        _game.Restock(Stall2, upTo: 11);
        Assert.Equal(0, fullShelves);
        _game.Restock(Stall2, upTo: 12);
        Assert.Equal(1, fullShelves);

        for (var waiting = 1; waiting <= 5; waiting++)
        {
            _game.SendCustomer((CopperBar, 1));
            _game.RunUntil(() => Stalls.GetCustomersNearStall(CopperBar) == waiting);
            // Three waiting customers are no crowd yet; the fourth raises the first report and the
            // fifth the second.
            Assert.Equal(Math.Max(waiting - 3, 0), crowds);
        }
    }
}
