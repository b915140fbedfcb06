/*
 * Picks and carries out one chore after another through the game's Player until a goal holds.
 * PlayUntil tries the chores in a fixed order each round, and the first to return true ends the
 * round, so a chore must return false when it has nothing to do. The chores remember nothing
 * between rounds and read the game's state afresh. Deliver and Fetch work from the ranked list of
 * Errands, while Upgrade, Buy and CollectCoins weigh the same cheapest purchase.
 */
using System.Runtime.CompilerServices;
using Vorn.Content.Models;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

/// <summary>Plays the game as a sensible person would: follows the tutorial, carries, serves, fills the wagon, buys and upgrades.</summary>
public sealed class AutoPlayer(TestGame game)
{
    /// <summary>
    /// Coins over all unlocked registers that are worth a walk even when they pay for nothing yet.
    /// </summary>
    private const int PileWorthFetching = 60;
    /// <summary>
    /// An order with this many seconds left or fewer gets no more goods.
    /// </summary>
    private const int SecondsToReachWagon = 20;
    /// <summary>
    /// Ranks like an empty stall with two customers, 3 * 2 - 0.
    /// </summary>
    private const int WagonUrgency = 6;

    /// <summary>Whether it watches an advertisement for every booster on offer.</summary>
    public bool TakesBoosters { get; init; }

    public bool HasBoughtEverything => Saves.BuyingOrder.All(game.Purchases.IsPurchased) && !UpgradeOffer.AllIn(game).Any();

    private Player Player => game.Player;

    private TutorialStep TutorialStep => game.Get<ITutorialDataProxy>().TutorialStep.CurrentValue;

    private IDriveOrdersDataProxy Orders => game.Get<IDriveOrdersDataProxy>();

    private StallsController Stalls => game.Get<StallsController>();

    private IEnumerable<PurchaseType> Registers => game.Get<ICashRegistersDataProxy>().GetUnlockedCashRegisters();

    private IEnumerable<IProductionDataProxy> Productions =>
        game.Get<IProductionsDataProxy>().GetUnlockedProductions().Select(game.Production);

    /// <summary>Returns the minutes of play that it took.</summary>
    public double PlayUntil(Func<bool> goal, float timeoutMinutes, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        var start = game.World.Time.Game.Now;
        game.ForgivesDroppedPopups = true;
        // Popups can turn up in the middle of a walk, so they are cleared before every step and
        // not only between chores.
        Player.OnEachStep = Player.ClearScreen;
        while (!goal())
        {
            Assert.True(Minutes() < timeoutMinutes, $"Still false after {timeoutMinutes} minutes of play: {what}");
            _ = FollowTutorial() || TakeBooster() || CollectForWagon() || Upgrade() || Buy()
                || CollectCoins() || Serve() || Deliver() || Fetch();
            // Moves game time on even when no chore was found. The timeout counts game time, so
            // without this an idle round would repeat for ever.
            Player.Wait(0.2f);
        }

        Player.OnEachStep = null;
        return Minutes();

        double Minutes() => (game.World.Time.Game.Now - start) / 60;
    }

    /// <summary>The arrow is enough until the first bar lies on the stall. From there on the tutorial is ordinary work.</summary>
    private bool FollowTutorial()
    {
        if (TutorialStep > TutorialStep.PurchasedMineCopper || game.Shown<TutorialArrow>() is not [var arrow])
        {
            return false;
        }

        var coin = TutorialStep == TutorialStep.StartedTutorial
            ? game.Shown<TutorialCoinView>().Find(each => each.Node.LocalScale == Vector3.One)
            : null;
        var pointedAt = game.Shown<Trigger>().MinBy(area => Vector2.Distance(area.Footprint.Center, arrow.Node.Position.OnFloor()));
        Player.WalkTo(coin as Component ?? pointedAt!);
        return true;
    }

    private bool TakeBooster() => TakesBoosters && game.Get<IEnumerable<BadgeView>>().Any(badge => game.TryTap(badge.availableBadge));

    private bool CollectForWagon() => Orders.IsOrderCollected
        && game.TryClick(game.Get<DriveOrderBadge>().driveOrderButton)
        && game.TryClick(game.Get<DriveOrderPopupView>().collectButton.button);

    /// <summary>The cheapest thing comes first, be it an upgrade or a purchase.</summary>
    private bool Upgrade()
    {
        // Spends no more than the next purchase lacks. With 500 coins, a purchase lacking 200 and
        // an upgrade for 250, the budget is 200, so the upgrade waits and Buy gets its turn. At
        // equal prices the upgrade wins.
        var budget = Math.Min(game.Coins, NextPurchase()?.Missing ?? long.MaxValue);
        return TutorialStep == TutorialStep.FinishedTutorial && NextUpgrade() is { } offer && offer.Cost <= budget && offer.TryToBuy(game);
    }

    private bool Buy()
    {
        if (NextPurchase() is not var (purchase, missing) || missing > game.Coins)
        {
            return false;
        }

        Player.WalkTo(game.PurchaseArea(purchase));
        // Standing in the area pays. The result is not looked at, since a purchase still
        // unfinished after 4 seconds can be tried again in a later round.
        Player.WaitUntil(4, () => game.Purchases.IsPurchased(purchase));
        return true;
    }

    private bool CollectCoins()
    {
        var piles = Registers.Sum(register => game.Register(register).CoinPile.Count);
        var cheapest = Math.Min(NextPurchase()?.Missing ?? long.MaxValue, NextUpgrade()?.Cost ?? long.MaxValue);
        // With 80 coins in hand and 30 in the piles, a price of 110 is worth the walk; at 200 the
        // piles must first reach 60. With nothing left to buy, only the 60 counts.
        var completesPurchase = piles + game.Coins >= cheapest;
        if (piles == 0 || !(completesPurchase || piles >= PileWorthFetching))
        {
            return false;
        }

        var fullest = Registers.MaxBy(register => game.Register(register).CoinPile.Count);
        Player.WalkTo(game.Station<CashRegisterView>(fullest).CoinsInteractionArea);
        Player.WaitUntil(30, () => game.Register(fullest).CoinPile.Count == 0);
        Player.Wait(CoinView.MovementDuration);
        return true;
    }

    private bool Serve()
    {
        var unstaffed = Registers.Where(register => !game.HasCashier(register));
        foreach (var register in unstaffed.Where(register => game.Register(register).CustomerQueue.Count > 0))
        {
            Player.WalkTo(game.Station<CashRegisterView>(register).InteractionArea);
            Player.WaitUntil(20, () => game.Register(register).CustomerQueue.Count == 0);
            return true;
        }

        return false;
    }

    private bool Deliver()
    {
        var carried = game.Character.GetProductTypes();
        if (carried.Count == 0)
        {
            return false;
        }

        // Fetch gets its turn only with empty hands, so goods that no place has room for go into
        // the bin rather than hold it up.
        Player.WalkTo(Errands().FirstOrDefault(errand => carried.Contains(errand.Kind))?.Target ?? NearestBin());
        Player.Wait(0.1f * (carried.Count + 1));
        return true;
    }

    private bool Fetch()
    {
        foreach (var errand in Errands())
        {
            // The fullest workshop for the good, or null when none makes it, which the pattern
            // below rejects along with an empty one.
            var source = Productions
                .Where(each => each.GeneratedProductType == errand.Kind)
                .MaxBy(each => each.GeneratedProductsNumber.CurrentValue);
            if (source?.GeneratedProductsNumber.CurrentValue is > 0 and var ready)
            {
                Player.WalkTo(game.Output(source.Id));
                Player.Wait(0.1f * (ready + 1));
                return true;
            }
        }

        return false;
    }

    /// <summary>Every place that has room for a good, the emptiest and most waited-at first.</summary>
    private IEnumerable<Errand> Errands()
    {
        var stalls = game.Get<IStallsDataProxy>().GetUnlockedStalls().Select(type => Stalls.GetStall(type)!).ToList();
        var restocking = stalls.Where(stall => !stall.StallDataProxy.IsFull).Select(stall =>
            new Errand(stall.StallDataProxy.ProductType, game.Station<StallView>(stall.PurchaseType).InteractionArea, Urgency(stall)));
        // A workshop's input is as urgent as the stall it feeds, less what is already in reserve.
        // For a stall at 7, one finished product and two inputs on hand give 7 - (1 + 2 * 2) = 2.
        // Exactly one unlocked stall must sell the workshop's product, or Single throws.
        var supplying =
            from workshop in Productions
            from input in workshop.IncomingProductsNumber
            where input.Value < workshop.Capacity.CurrentValue
            let stall = stalls.Single(each => each.StallDataProxy.ProductType == workshop.GeneratedProductType)
            let inReserve = workshop.GeneratedProductsNumber.CurrentValue + 2 * input.Value
            select new Errand(input.Key, game.Input(workshop.Id), Urgency(stall) - inReserve);
        var loading =
            from position in Orders.GetPositions()
            where Orders.GetCollectOrderTimeLeft() > SecondsToReachWagon && position.Loaded.Amount < position.Ordered.Amount
            select new Errand(position.Ordered.ProductType, game.Get<DriveOrderView>().InteractionArea, WagonUrgency);
        // The sort is stable, so on a tie stalls come before workshops and workshops before the
        // wagon.
        return restocking.Concat(supplying).Concat(loading).OrderByDescending(errand => errand.Urgency);

        // One customer weighs as much as three products: 3 customers and 2 products give 7.
        static int Urgency(Stall stall) => 3 * stall.TotalCustomers - stall.StallDataProxy.ProductsNumber.CurrentValue;
    }

    /// <summary>
    /// The cast to a nullable tuple makes an empty list give null. Without it the default tuple
    /// would pass for a purchase with nothing missing.
    /// </summary>
    private (PurchaseType Purchase, long Missing)? NextPurchase() => game.Purchases.GetPurchasesInProgress()
        .Select(type => (Purchase: type, Missing: game.Purchases.GetPurchaseDataProxy(type).InsufficientPayment.CurrentValue))
        .OrderBy(offer => offer.Missing)
        .Cast<(PurchaseType, long)?>()
        .FirstOrDefault();

    private UpgradeOffer? NextUpgrade() => UpgradeOffer.AllIn(game).MinBy(offer => offer.Cost);

    private Component NearestBin() =>
        game.Shown<TrashCanView>().MinBy(bin => Vector3.Distance(bin.Node.Position, game.Character.Position))!;

    private sealed record Errand(ProductType Kind, Component Target, int Urgency);
}
