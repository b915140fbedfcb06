/*
 * Plays out payment and coin collection at the cash registers in a simulated shop. The tests send
 * customers or put coins straight into a pile, advance game time, and compare the seconds RunUntil
 * reports with the expected ones. Money lands in the register's pile first and reaches the player
 * when the character enters the coin area. Steps within a test build on each other, because a wait
 * is measured from where the previous one stopped.
 */
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util.Sound;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.CashRegisters;

public sealed class CashRegisterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test, so customers and coins from one
    /// test cannot reach another.
    /// </summary>
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);

    private CashRegisterView View => _game.Station<CashRegisterView>(CashRegister1);

    private CashRegister Register => _game.Register(CashRegister1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_head_of_the_line_waits_for_the_player_and_is_then_served_to_the_end(bool isIncomeDoubled, int factor)
    {
        // The price is read before doubling is switched on, so the factor alone accounts for it:
        // at a price of p the total is 3p or 6p.
        var total = 3 * factor * _game.Get<IProductsDataProxy>().GetProductPrice(CopperBar);
        _game.Get<PlayerPrefsHelper>().IsX2IncomeActive = isIncomeDoubled;
        var customer = _game.SendCustomer((CopperBar, 3)).CustomerView;
        _game.Run(seconds: 12);
        var heard = _game.ListenToSounds();
        Assert.Equal(3, TestGame.GoodsOn(customer.Node).Count);

        // Stepping in and straight out again shows that a service, once started, runs to its end
        // without the player.
        _game.StepInto(View.InteractionArea);
        _game.StepAside();

        Assert.Equal(1.5f, _game.RunUntil(() => TestGame.GoodsOn(customer.Node).Count == 0), 0.02f);
        Assert.Equal(0.17f + 1, _game.RunUntil(() => customer.Node.FindAll<ProductsBoxView>().Count == 1), 0.02f);
        Assert.Equal(0.5f + 0.5f, _game.RunUntil(() => Register.CustomerQueue.Count == 0), 0.02f);
        Assert.Equal(0.5f, _game.RunUntil(() => Register.CoinPile.Count == total), 0.02f);
        Assert.Equal([AudioKey.ChestCreated, AudioKey.BagTravel, AudioKey.CashRegisterUse], heard);
        Assert.Equal([$"order_complete type=common cash={total}"], _game.Analytics(DevToDevKeys.order_complete));
        Assert.Empty(TestGame.GoodsOn(customer.Node));
        Assert.Equal(0, _game.Coins);

        _game.Player.WalkTo(View.CoinsInteractionArea);
        _game.Run(seconds: 1);
        Assert.Equal(total, _game.Coins);
    }

    [Fact]
    public void A_line_longer_than_its_places_waits_at_the_last_one_and_is_served_in_turn()
    {
        var (places, line, overflows) = (View.CustomerInteractionPoints.points, new List<CustomerView>(), 0);
        _game.Get<CashRegistersController>().CashRegisterIsOverflow += () => overflows++;
        // Waiting for a customer to join before sending the next keeps the list in queue order,
        // which the index checks below rely on.
        while (line.Count < places.Count + 2)
        {
            _game.Restock(Stall1, upTo: 3);
            line.Add(_game.SendCustomer((CopperBar, 1)).CustomerView);
            _game.RunUntil(() => Register.CustomerQueue.Count == line.Count);
        }

        _game.Run(seconds: 6);
        Assert.Equal(line.Count - 3, overflows);
        // Customers beyond the last place share it: with five places there are seven customers,
        // and indexes 5 and 6 both clamp to place 4.
        Assert.All(line.Index(), each =>
            VectorAssert.Near(places[Math.Min(each.Index, places.Count - 1)].Position, each.Item.Position, 0.3f));

        _game.Player.WalkTo(View.InteractionArea);
        foreach (var customer in line)
        {
            _game.RunUntil(() => customer.CustomerMindCloud.smileImageAnimator.IsEnabled, timeout: 5);
        }

        Assert.Equal(line.Count, _game.Analytics(DevToDevKeys.order_complete).Count);
    }

    [Fact]
    public void Customers_join_the_nearest_register()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial.And(Stall7, CashRegister2));

        game.SendCustomer((ChestArmor, 1));
        game.Run(seconds: 15);

        Assert.Equal((0, 1), (game.Register(CashRegister1).CustomerQueue.Count, game.Register(CashRegister2).CustomerQueue.Count));
    }

    [Fact]
    public void A_full_pile_hides_further_coins_and_pays_them_all_at_sixty_a_second()
    {
        Register.CoinPile.Receive(150, View.Position);
        _game.Run(seconds: 0.5f);
        Assert.Equal((150, 81), (Register.CoinPile.Count, _game.Shown<CoinView>().Count));

        _game.StepInto(View.CoinsInteractionArea);

        // 150 coins at 60 a second take 2.5 s, and the balance is complete half a second later.
        Assert.Equal(2.5f + 0.5f, _game.RunUntil(() => _game.Coins == 150), 0.05f);
        Assert.Empty(_game.Shown<CoinView>());
    }

    [Fact]
    public void Coins_on_their_way_to_a_shrinking_pile_land_on_time_and_leave_no_gap()
    {
        Register.CoinPile.Receive(20, View.Position);
        _game.Run(seconds: 0.5f);
        Register.CoinPile.Receive(10, View.Position);

        _game.StepInto(View.CoinsInteractionArea);
        _game.Run(seconds: 0.2f);
        _game.StepAside();
        // At 60 a second about 12 coins go in 0.2 s, leaving around 8 of the 20 that had landed.
        // The 10 in flight are not in Count yet.
        var left = Register.CoinPile.Count;
        Assert.InRange(left, 5, 10);

        Assert.Equal(0.27f, _game.RunUntil(() => Register.CoinPile.Count == left + 10), 0.02f);
        _game.Run(seconds: 0.5f);
        Assert.Equal(20 - left, _game.Coins);
        var pile = _game.Shown<CoinView>();
        Assert.Equal(left + 10, pile.Count);
        // Any coin may fill a position, but each index from 0 up needs one exactly there; an index
        // without a coin would be a gap.
        Assert.All(pile.Index(), each =>
            Assert.Contains(pile, coin => coin.Node.LocalPosition == CoinPile.GetTokenLocalPosition(coin.Size, each.Index)));
    }
}
