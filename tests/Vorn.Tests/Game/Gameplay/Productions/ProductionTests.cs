/*
 * Checks how mines and workshops fill their output, use up their input and share their goods
 * between the player and the workers. Most tests use one shop bought up to Blacksmith1, while
 * those about later stations start their own. Made reads how many goods a station has in its
 * output, and Take fetches one through ProductionsController as a worker would, getting null when
 * nothing may be handed out at that moment.
 */
using Vorn.Game.Gameplay.Furnaces;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Productions;

public sealed class ProductionTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1));

    private ProductionsController Productions => _game.Get<ProductionsController>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(MineCopper2, false, 3)]
    [InlineData(MineCopper2, true, 1.5f)]
    [InlineData(MineCopper1, false, 2.76f)]
    public void A_mine_fills_its_output_rests_and_goes_on_once_the_player_has_taken_it(PurchaseType mine, bool isBoosted, float interval)
    {
        _game.Get<PlayerPrefsHelper>().IsX2ProductionSpeedActive = isBoosted;
        // The flag is set first, so that the mine works out its speed from it here: boosted, 3 s a
        // bar becomes 1.5 s.
        _game.Production(mine).UpdateSpeed();
        // Timing starts at the first bar, which keeps the start of the game out of the measured
        // interval.
        _game.RunUntil(() => Made(mine) == 1);

        Assert.Equal(interval, _game.RunUntil(() => Made(mine) == 2), 0.05f);
        _game.Run(seconds: 10);
        // Even at 3 s a bar, ten seconds would allow three more on top of the two, so a count of 3
        // means the mine has stopped at a full output.
        Assert.Equal(3, Made(mine));

        _game.Player.WalkTo(_game.Output(mine));
        _game.RunUntil(() => Made(mine) == 0, timeout: 1);
        Assert.Equal([CopperBar, CopperBar, CopperBar], _game.Character.GetProductTypes());
        // The player is still at the output and goes on taking bars, so the mine can fill up again
        // only once the character can carry no more.
        _game.RunUntil(() => _game.Character.IsMaxProductsNumber && Made(mine) == 3, timeout: 15);
    }

    [Fact]
    public void The_cart_keeps_the_furnace_fed_load_after_load()
    {
        var bars = 0;
        // The condition is never true, so the wait lasts the full 30 s and serves to take each bar
        // on the first step it can be had.
        _game.Player.WaitUntil(30, () =>
        {
            bars += Take(MineCopper1) is null ? 0 : 1;
            return false;
        });

        // At 2.76 s a bar, ten bars need 27.6 s and an eleventh would need 30.36 s, so a pause
        // between two cart loads would cost a bar.
        Assert.Equal(10, bars);
    }

    [Fact]
    public void A_furnace_smelts_nothing_until_its_mine_is_bought()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Stall4));
        var furnace = game.Get<IEnumerable<FurnaceMineView>>().Single(each => each.ConnectedProductions.Contains(MineIron1));
        // WaitUntil gives false when the time runs out, so the animation never started in these
        // five seconds.
        Assert.False(game.Player.WaitUntil(5, () => furnace.animator.GetBool("IsKeshing")));

        game.Buy(MineIron1);

        Assert.InRange(game.RunUntil(() => game.Production(MineIron1).GeneratedProductsNumber.CurrentValue == 1), 2.66f, 2.66f + 0.3f);
    }

    [Fact]
    public void A_good_flying_into_a_gap_is_not_handed_out_and_its_place_is_not_lost()
    {
        var (mine, view) = (Productions.GetProduction(MineCopper2)!, _game.Station<ProductionView>(MineCopper2));
        mine.TryToAddGeneratedProduct();
        mine.TryToAddGeneratedProduct();
        // Both bars are still flying to their places and cannot be taken until they land.
        Assert.Null(Take(MineCopper2));
        _game.Run(seconds: 0.3f);

        // Each time one good is in the air: first on its way to the top, then to the gap in the middle.
        foreach (var topmostLanded in (int[])[1, 2])
        {
            // In the first round, bars lie at 0 and 1 and the new one flies to 2, so the bar at 1
            // is handed out. In the second, the new one flies to the gap at 1 and the bar at 2 is
            // handed out.
            mine.TryToAddGeneratedProduct();
            var good = mine.TryReceiveProduct()!;
            var slot = view.generatedProductPositions.GetLayeredPosition(topmostLanded, good.GetProductHeight());
            VectorAssert.Near(slot, good.Node.Position);
            good.Dispose();
            _game.Run(seconds: 0.3f);
        }

        // Places 0 and 1 are taken again, so this bar makes three. The player getting all three
        // shows that no place was lost.
        mine.TryToAddGeneratedProduct();
        _game.StepInto(_game.Output(MineCopper2));
        _game.Run(seconds: 0.5f);
        Assert.Equal(3, _game.Character.GetAllProductsNumber());
    }

    [Fact]
    public void A_workshop_takes_only_its_materials_and_turns_them_into_goods_one_by_one()
    {
        var view = _game.Station<ProductionView>(Blacksmith1);
        _game.Carry(CopperBar, IronSword, CopperBar, CopperBar);

        _game.StepInto(_game.Input(Blacksmith1));
        _game.RunUntil(() => Made(Blacksmith1) == 1, timeout: 6);

        Assert.Equal([IronSword], _game.Character.GetProductTypes());
        Assert.Equal(0.26f + 5, _game.RunUntil(() => Made(Blacksmith1) == 2), 0.02f);
        _game.Run(seconds: 1);
        // The third bar has left the input, which therefore reads 0 of 4, but it is still being
        // worked on and the animation runs.
        Assert.Equal(("0/4", true), (view.incomingProductInfoViews[0].productsNumberText.Text, view.animator!.GetBool("IsKeshing")));
        _game.Run(seconds: 10);
        Assert.Equal([CopperHelmet, CopperHelmet, CopperHelmet], TestGame.GoodsOn(view.Node).Select(good => good.ProductType));
        Assert.False(view.animator.GetBool("IsKeshing"));
    }

    [Fact]
    public void A_workshop_waits_for_every_material_and_for_room()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1).And(Stall7, Blacksmith5));
        var workshop = game.Get<ProductionsController>().GetProduction(Blacksmith5)!;
        var inputs = workshop.DataProxy.IncomingProductsNumber;

        workshop.TrySendProduct(game.NewGood(CopperBar));
        game.Run(seconds: 1);
        Assert.False(workshop.HasPotentiallyAvailableGeneratedProducts());

        // The output is filled by hand before the iron arrives, so that a lack of room is the only
        // thing left to hold up the work.
        while (!workshop.IsOutputFull)
        {
            workshop.TryToAddGeneratedProduct();
        }

        workshop.TrySendProduct(game.NewGood(IronBar));
        game.Run(seconds: 1);
        Assert.Equal((1, 1), (inputs[CopperBar], inputs[IronBar]));

        workshop.TryReceiveProduct()!.Dispose();
        // Taking one good makes room, and both materials are used up within that same call, before
        // the game takes another step.
        Assert.Equal((0, 0), (inputs[CopperBar], inputs[IronBar]));
        game.RunUntil(() => workshop.IsOutputFull, timeout: 5.3f);
    }

    [Fact]
    public void The_player_goes_before_the_workers_at_both_ends()
    {
        _game.RunUntil(() => Made(MineCopper2) == 3);
        _game.Carry(CopperBar, CopperBar, CopperBar);

        _game.StepInto(_game.Output(MineCopper2));
        Assert.Null(Take(MineCopper2));
        _game.Run(seconds: 0.1f);
        // The player has not moved away, yet a tenth of a second later a worker gets a bar.
        Assert.NotNull(Take(MineCopper2));

        _game.StepInto(_game.Input(Blacksmith1));
        // At the input the player's presence alone turns the worker away; the same delivery
        // succeeds right after stepping aside.
        Assert.False(Productions.TrySendToken(Blacksmith1, _game.NewGood(CopperBar)));
        _game.StepAside();
        Assert.True(Productions.TrySendToken(Blacksmith1, _game.NewGood(CopperBar)));
    }

    [Fact]
    public void A_shelver_waits_while_a_carrier_is_loading()
    {
        var carrier = _game.Station<WorkerObjectsView>(CarrierA).WorkerView;
        // The test gives the carrier its type itself, because the mine judges by the types of the
        // workers added to it: a shelver has to wait, another carrier does not.
        carrier.WorkerType = WorkerType.Carrier_A;

        Productions.AddWorker(MineCopper1, carrier);
        Assert.False(Productions.CanTakeAnyProduct(MineCopper1, WorkerType.Shelver_A));
        Assert.True(Productions.CanTakeAnyProduct(MineCopper1, WorkerType.Carrier_B));

        Productions.RemoveWorker(MineCopper1, carrier);
        Assert.True(Productions.CanTakeAnyProduct(MineCopper1, WorkerType.Shelver_A));
    }

    private int Made(PurchaseType production) => _game.Production(production).GeneratedProductsNumber.CurrentValue;

    /// <summary>
    /// The good is disposed of at once so that it does not stay in the scene; callers use the
    /// result only to tell a good from null.
    /// </summary>
    private ProductView? Take(PurchaseType production)
    {
        var good = Productions.TryReceiveProduct(production);
        good?.Dispose();
        return good;
    }
}
