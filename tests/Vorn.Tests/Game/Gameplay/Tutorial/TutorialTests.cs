/*
 * Checks the tutorial from the first coins to the first sale, and how it resumes from saves made
 * partway. One test walks through each step by hand and compares the arrow, the customers and the
 * purchases on offer; others change the save first and let AutoPlayer finish. AssertArrowAt is the
 * shared check for where the arrow points.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Screens.Main;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void The_arrow_leads_from_the_coins_to_the_first_sale()
    {
        using var game = TestGame.Start();
        var register = game.Station<CashRegisterView>(CashRegister1);
        Assert.Equal(15, game.Shown<TutorialCoinView>().Count);
        AssertArrowAt(game, game.Get<ShopNavigator>().TutorialMoneyAreaPosition);

        new AutoPlayer(game).PlayUntil(() => game.Coins == 15, timeoutMinutes: 1);
        foreach (var purchase in (PurchaseType[])[CashRegister1, Stall1, MineCopper1])
        {
            AssertArrowAt(game, game.PurchaseArea(purchase).Position);
            // Customers must not come while there is nothing to sell; the first one appears only
            // after the bars are delivered.
            Assert.Empty(game.Shown<CustomerView>());
            game.Player.WalkTo(game.PurchaseArea(purchase));
            game.RunUntil(() => game.Purchases.IsPurchased(purchase), timeout: 2);
        }

        AssertArrowAt(game, game.Station<ProductionView>(MineCopper1).OutPosition);
        game.Player.WalkTo(game.Output(MineCopper1));
        game.RunUntil(() => game.Character.GetAllProductsNumber() == 2);
        AssertArrowAt(game, game.Station<StallView>(Stall1).Position);

        game.Player.WalkTo(game.Station<StallView>(Stall1).InteractionArea);
        Assert.True(game.CameraVisits(register.Node, within: 2));
        AssertArrowAt(game, register.Position);
        Assert.Single(game.Shown<CustomerView>());
        // The next stations are held back until the first sale is done, when MineCopper2 and
        // Stall2 come on offer together.
        Assert.Empty(game.Purchases.GetPurchasesInProgress());

        game.Player.WalkTo(register.InteractionArea);
        Assert.True(game.CameraVisits(game.Station<StallView>(Stall2).Node, within: 15));
        Assert.Empty(game.Shown<TutorialArrow>());
        Assert.Equal([MineCopper2, Stall2], game.Purchases.GetPurchasesInProgress());
        Assert.Equal(2, game.Shown<CustomerView>().Count);

        // The finished state has been saved, so starting again after a crash brings no arrow back.
        Assert.Empty(game.Crash().Shown<TutorialArrow>());
        // The pattern keeps the lines that begin with t and a digit, which are the tutorial steps.
        // Comparing the whole list also shows that each was sent once, in this order, including
        // across the crash.
        Assert.Equal(
            [
                "t1_begin", "t2_pick_money", "t3_build_cash_register_a", "t4_build_stall_1", "t5_build_furnace_copper",
                "t6_copper_bar_pickup", "t7_copper_bar_stall_1", "t8_order_regular", "t9_cash_register_action", "t10_grab_money", "t11_end",
            ],
            game.Analytics().Where(line => line is ['t', >= '0' and <= '9', ..]));
    }

    [Fact]
    public void A_place_out_of_view_keeps_its_arrow_on_the_floor_and_nothing_on_the_screen_points_at_it()
    {
        using var game = TestGame.Start();
        var (shop, home) = (game.Get<ShopNavigator>(), game.Get<NavigationArrowView>());
        var money = shop.TutorialMoneyAreaPosition;

        // Across the first floor from the coins, but well inside the reach of the arrow that points home.
        var away = shop.MiddleOfShop + new Vector3(12, 0, 6);
        // The offset of 12 and 6 puts the player about 13.4 units from the middle. This guards the
        // setup: beyond the radius the arrow pointing home could come on and confuse the result.
        Assert.True(Vector3.Distance(away, shop.MiddleOfShop) < shop.NavigationArrowEnablingRadius);
        game.StepTo(away);
        game.Run(seconds: 2);

        // Without this the test would prove nothing, as the coins might still be in plain view.
        Assert.False(game.Find<HudFreeArea>().Pixels.Contains(game.World.Camera.WorldToScreen(money)));
        AssertArrowAt(game, money);
        // The arrow pointing home is left out because its image belongs to another feature and may
        // use the same sprite.
        var onScreen = game.World.Ui.ScreenCanvases
            .SelectMany(canvas => canvas.FindAll<UiImage>())
            .Where(image => image.IsVisible && image.Sprite == Icons.Arrow && image != home.arrowImage);
        Assert.Empty(onScreen);
    }

    [Fact]
    public void A_restart_lays_out_only_the_coins_still_missing()
    {
        using var game = TestGame.Start(Saves.NewGame with { Coins = 10 });

        // The tutorial needs 15 coins and 10 are already in the wallet.
        Assert.Equal(5, game.Shown<TutorialCoinView>().Count);
    }

    /// <summary>
    /// The saved step may lag behind what has been bought: CollectedMoney with three stations
    /// resumes at PurchasedMineCopper. A step the stations cannot confirm, such as
    /// DeliveredBarCopper, is kept as saved.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.StartedTutorial, 0, TutorialStep.CollectedMoney)]
    [InlineData(TutorialStep.CollectedMoney, 1, TutorialStep.PurchasedCashRegister)]
    [InlineData(TutorialStep.PurchasedCashRegister, 2, TutorialStep.PurchasedStall)]
    [InlineData(TutorialStep.PurchasedStall, 3, TutorialStep.PurchasedMineCopper)]
    [InlineData(TutorialStep.CollectedMoney, 3, TutorialStep.PurchasedMineCopper)]
    [InlineData(TutorialStep.PurchasedMineCopper, 3, TutorialStep.PurchasedMineCopper)]
    [InlineData(TutorialStep.PurchasedFurnaceCopper, 3, TutorialStep.PurchasedFurnaceCopper)]
    [InlineData(TutorialStep.DeliveredBarCopper, 3, TutorialStep.DeliveredBarCopper)]
    public void A_stop_between_two_saves_strands_nobody(TutorialStep saved, int stationsBought, TutorialStep resumed)
    {
        // The register is on offer in each of these, even where the saved step has not got that far.
        using var game = TestGame.Start(new Save
        {
            Coins = 15,
            TutorialStep = TutorialStep.CollectedMoney,
            Bought = [.. Saves.BuyingOrder.Take(stationsBought)],
            Change = model => model.tutorialModel.tutorialStep = saved,
        });

        Assert.Equal(resumed, game.Saved.tutorialModel.tutorialStep);
        Assert.Single(game.Shown<TutorialArrow>());
        // The stall is empty even where the save says the bars were delivered, so finishing from
        // there must not rely on goods already lying on it.
        Assert.Empty(TestGame.GoodsOn(game.Station<StallView>(Stall1).Node));

        new AutoPlayer(game).PlayUntil(() => game.IsTutorialFinished, timeoutMinutes: 2);
        // A tutorial that was resumed still reports its end exactly once.
        Assert.Single(game.Analytics(DevToDevKeys.t11_end));
    }

    /// <summary>
    /// The rows remove purchases from the save, as if the game had stopped before they were
    /// started. Whether one or both are gone, the same two must be on offer afterwards, in the same
    /// order.
    /// </summary>
    [Theory]
    [InlineData(MineCopper2, Stall2)]
    [InlineData(Stall2)]
    public void A_finished_tutorial_offers_what_it_had_no_time_to_start(params PurchaseType[] lost)
    {
        using var game = TestGame.Start(Saves.AfterTutorial with
        {
            Change = model => model.GetCurrentLevelModel().purchaseModels.RemoveAll(each => lost.Contains(each.purchaseType)),
        });

        Assert.Equal([MineCopper2, Stall2], game.Purchases.GetPurchasesInProgress());
        Assert.True(game.PurchaseArea(MineCopper2).IsEnabled && game.PurchaseArea(Stall2).IsEnabled);
    }

    /// <summary>
    /// The arrow floats one unit above its place. Assert.Single also fails when no arrow or more
    /// than one is shown.
    /// </summary>
    private static void AssertArrowAt(TestGame game, Vector3 place) =>
        VectorAssert.Near(place + Vector3.UnitY, Assert.Single(game.Shown<TutorialArrow>()).Node.Position);
}
