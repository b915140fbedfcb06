/*
 * Lists the pictures of the shop floor, each as a name, a save to start from and a script that
 * brings the game to the moment worth showing. The scripts are mostly built by small factories
 * that take a place, a tutorial step or a distance and return the action to play. Longer scripts
 * are joined from shorter ones with +, which runs them from left to right, each on the state that
 * the one before left behind.
 */
using Vorn.Content.Shop;
using Vorn.Engine.Physics;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Screenshots;

/// <summary>The shop itself, from a new game to the second shop.</summary>
internal static class WorldShots
{
    /// <summary>
    /// A floor for the stock of each stall, not an amount to add.
    /// </summary>
    private const int RestockedGoods = 10;
    private const int TakingsOnTheTray = 70;
    /// <summary>
    /// Five minutes are 300 seconds, so this limit leaves 30 to spare.
    /// </summary>
    private const int FirstWagonSeconds = 330;

    private static readonly Save Growing = Saves.UpTo(PurchaseType.ShelverA) with { Coins = 85 };
    private static readonly Save MidGame = Saves.UpTo(PurchaseType.Stall5) with { Coins = 340, Tickets = 2 };
    private static readonly Save Full = Saves.FullShop with { Coins = 4820, Tickets = 7 };

    private static readonly Save WithWagon = MidGame with
    {
        Change = save =>
        {
            // The reward is set after the orders are assigned, since Order leaves it out and a
            // value set earlier would be lost with the replaced object.
            var orders = save.GetCurrentLevelModel().driveOrdersModel;
            (orders.driveOrderInfo, orders.collectedOrderInfo) = (Order(bars: 5, helmets: 4), Order(bars: 3, helmets: 2));
            (orders.driveOrderInfo.reward, orders.collectOrderTimeLeft) = (72, 240);
        },
    };

    /// <summary>
    /// Static initializers run in the order they are written, so the saves used here must stay
    /// above this list, or they would still be unset when it is built. The scripts below are
    /// methods and computed properties, whose position doesn't matter.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("tutorial-start", Saves.NewGame, game => game.Run(seconds: 2)),
        new("tutorial-register", Saves.NewGame, FollowTutorialUntil(TutorialStep.CollectedMoney)),
        new("tutorial-mine", Saves.NewGame, FollowTutorialUntil(TutorialStep.PurchasedStall)),
        new("tutorial-selling", Saves.NewGame, FollowTutorialUntil(TutorialStep.DeliveredBarCopper)),
        new("register-serving", Saves.AfterTutorial, ServeAtTheRegister),
        new("register-takings", Saves.AfterTutorial, TakeTheTakings),
        new("spot-edge", Saves.AfterTutorial, WalkUpToAPurchaseFullHanded(shortBy: 2 * Body.Radius)),
        new("spot-edge-max", Saves.AfterTutorial, WalkUpToAPurchaseFullHanded(shortBy: 1.4f)),
        new("early-shop", Growing, Visit(x: -12, z: 1.4f, afterSeconds: 40)),
        new("mid-shop", MidGame, Visit(x: -4.9f, z: -1, afterSeconds: 90)),
        new("full-shop-register", Full, Visit(x: -10.6f, z: -5.4f)),
        new("full-shop-mines", Full, Visit(x: -11.1f, z: 6)),
        new("full-shop-middle", Full, Visit(x: 0.8f, z: -1)),
        new("full-shop-east", Full, Visit(x: 14.4f, z: 0)),
        new("full-shop-hidden", Full, Visit(x: -13.6f, z: -0.9f, afterSeconds: 20)),
        new("full-shop-exit", Full, Visit(x: 12, z: -7.5f)),
        new("full-shop-door", Full, Visit(x: -4, z: -13.5f)),
        new("full-shop-meadow", Full, Visit(x: 29, z: 0, afterSeconds: 1)),
        new("wagon", WithWagon, Visit(FloorPlan.WagonLoadingSpot.X, FloorPlan.WagonLoadingSpot.Z, afterSeconds: 6)),
        new("wagon-from-register", WithWagon, Visit(x: -10.6f, z: -5.4f, afterSeconds: 6)),
        new("wagon-coming", MidGame with { Change = save => save.GetCurrentLevelModel().driveOrdersModel.isAvailable = true }, DriveUp),
        new("wagon-order", WithWagon, game =>
        {
            game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
            // Waits out the camera's move, or the picture would catch it halfway.
            game.Run(game.World.Camera.BlendTime);
        }),
        new("second-shop-empty", Full, OpenSecondShop),
        new("second-shop-register", Full, OpenSecondShop + BuyEverything + Visit(x: -10.6f, z: -5.4f)),
        new("second-shop-mines", Full, OpenSecondShop + BuyEverything + Visit(x: -11.1f, z: 6)),
        new("all-hats", Saves.AfterTutorial, HatSheet.Show),
    ];

    /// <summary>
    /// Compares with &gt;=, so a player who passes several steps at once still meets the goal. This
    /// relies on the steps being declared in the order they are reached.
    /// </summary>
    private static Action<TestGame> FollowTutorialUntil(TutorialStep step) => game =>
    {
        new AutoPlayer(game).PlayUntil(() => game.Get<ITutorialDataProxy>().TutorialStep.CurrentValue >= step, timeoutMinutes: 5);
        game.Run(seconds: 1);
    };

    /// <summary>On the spot behind the counter while the first customers pay.</summary>
    private static void ServeAtTheRegister(TestGame game)
    {
        game.Get<PlayerPrefsHelper>().IsInterstitialEnabled = false;
        game.Restock(PurchaseType.Stall1, upTo: RestockedGoods);
        game.Player.WalkTo(game.Station<CashRegisterView>(PurchaseType.CashRegister1).InteractionArea);
        game.Player.OnEachStep = game.Player.ClearScreen;
        // The first coins on the pile show that a customer has paid, which takes a different time
        // in each game.
        game.Player.WaitUntil(timeout: 120, () => game.Register(PurchaseType.CashRegister1).CoinPile.Count > 0);
        game.Player.Wait(1);
    }

    /// <summary>On the tray while a pile of takings flies to the character.</summary>
    private static void TakeTheTakings(TestGame game)
    {
        var register = game.Station<CashRegisterView>(PurchaseType.CashRegister1);
        // The pile is filled directly, without customers, and gets a second before the character
        // steps in. The half second afterwards is kept short so that the coins are still on their
        // way.
        game.Register(PurchaseType.CashRegister1).CoinPile.Receive(TakingsOnTheTray, register.Position);
        game.Run(seconds: 1);
        game.StepInto(register.CoinsInteractionArea);
        game.Run(seconds: 0.5f);
    }

    /// <summary>With a full stack, short of a purchase area: the feet are outside, though the figure or its label covers it.</summary>
    private static Action<TestGame> WalkUpToAPurchaseFullHanded(float shortBy) => game =>
    {
        // Read from the game, so the stack is full whatever capacity the save gives.
        var capacity = game.Get<ICharacterDataProxy>().ProductCapacity.CurrentValue;
        game.Carry([.. Enumerable.Repeat(ProductType.CopperBar, capacity)]);
        var area = game.PurchaseArea(PurchaseType.Stall2).Node.Get<Trigger>().Footprint;
        // The footprint is flat, so its Y is the world's z. With a center at 3, a half size of 1
        // and 1.4 to keep, the feet stop at 0.6, which is 1.4 before the edge at 2.
        game.StepTo(new(area.Center.X, 0, area.Center.Y - area.HalfSize.Y - shortBy));
        game.Run(seconds: 2);
    };

    /// <summary>The view of the wagon as it drives up, which every new order begins with. The first comes five minutes on.</summary>
    private static void DriveUp(TestGame game)
    {
        var wagon = game.Find<DriveOrderView>();
        // Goes on as soon as the wagon is active; the limit is only the longest wait.
        game.RunUntil(() => wagon.DeliveryTransform.IsActive, timeout: FirstWagonSeconds);
        game.Run(seconds: 2.5f);
    }

    /// <summary>
    /// Starting the first register's purchase gives BuyEverything something to find, as it works
    /// only on purchases in progress.
    /// </summary>
    private static Action<TestGame> OpenSecondShop => game =>
    {
        game.ChangeLevel(LevelType.Level2);
        game.Purchases.StartPurchase(PurchaseType.CashRegister1);
        game.Run(seconds: 5);
    };

    private static Action<TestGame> BuyEverything => game =>
    {
        // The list is read anew on each pass, because a finished purchase can open others. An
        // empty list doesn't match the pattern and ends the loop.
        while (game.Purchases.GetPurchasesInProgress() is [var next, ..])
        {
            game.Buy(next);
            game.Player.ClearScreen();
            game.Run(seconds: 3);
        }
    };

    /// <summary>Stands at that place while customers gather, and fills the stalls for them at the last moment.</summary>
    private static Action<TestGame> Visit(float x, float z, float afterSeconds = 100) => game =>
    {
        // Keeps interstitial advertisements from interrupting the long wait.
        game.Get<PlayerPrefsHelper>().IsInterstitialEnabled = false;
        game.StepTo(new(x, 0, z));
        game.Player.OnEachStep = game.Player.ClearScreen;
        game.Player.Wait(afterSeconds);
        foreach (var stall in game.Get<IStallsDataProxy>().GetUnlockedStalls())
        {
            // Never asks for less than is there: a stall with 3 goods goes to 10, one with 14
            // stays at 14.
            game.Restock(stall, upTo: Math.Max(game.Stock(stall), RestockedGoods));
        }

        // A single step, so that customers have hardly any time to take the new goods before the
        // picture.
        game.Step();
    };

    /// <summary>
    /// Leaves the reward at its default, for the caller to set where one is needed.
    /// </summary>
    private static DriveOrderInfo Order(int bars, int helmets) => new()
    {
        products =
        [
            new() { ProductType = ProductType.CopperBar, Amount = bars },
            new() { ProductType = ProductType.CopperHelmet, Amount = helmets },
        ],
    };
}
