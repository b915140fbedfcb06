/*
 * Checks the booster badges from offer to expiry: when they appear, what a ticket or an
 * advertisement buys, how long an effect lasts and where the badges sit on the screen. Most tests
 * either click an offered badge, which has to be paid for, or call BadgesController.ActivateBadge,
 * which grants a time in seconds without payment. They then advance game time, or move the wall
 * clock by leaving the window, restarting or crashing. The results are read from the data proxies,
 * the saved preferences and the badge views, which have to agree with one another.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.BadgeType;

namespace Vorn.Tests.Game.Gameplay.Boosters;

public sealed class BadgesTests
{
    private static readonly Save OneTicket = Saves.AfterTutorial with { Tickets = 1 };

    [Fact]
    public void Offers_begin_with_the_first_workshop_and_bring_money_to_an_empty_wallet()
    {
        // This save stops before the first workshop, so six seconds must pass without a badge;
        // buying Blacksmith1 is what starts the offers.
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.MineCopper2));
        game.Run(seconds: 6);
        Assert.Empty(game.Shown<BadgeView>());

        game.Buy(PurchaseType.Blacksmith1);
        game.RunUntil(() => game.Shown<BadgeView>().Count == 2, timeout: 9);

        Assert.Equal([X2Income, InstantCash], game.Shown<BadgeView>().Select(badge => badge.BadgeType));
        Assert.Equal(("5 min", "70"), (game.Badge(X2Income).reward.Text, game.Badge(InstantCash).reward.Text));
        Assert.True(game.Saved.areBadgesOpened);
    }

    [Fact]
    public void A_ticket_buys_the_first_booster_and_an_advertisement_watched_to_its_end_the_next()
    {
        // Both badges are offered while the single ticket is still there, so the cash badge first
        // shows a ticket and changes to the advertisement icon once the income badge has spent it.
        using var game = TestGame.Start(OneTicket);
        var (income, cash) = (game.Offer(X2Income), game.Offer(InstantCash));
        Assert.Same(Icons.Ticket, cash.availableBadgeAdsIcon.Sprite);

        game.Click(income.availableBadge);
        Assert.Equal((0, false, true), (game.Tickets, game.IsAdShowing, game.Get<PlayerPrefsHelper>().IsX2IncomeActive));
        Assert.Equal(["05m", "Double\nincome"], game.VisibleTexts(income.activeBadge));
        Assert.Same(Icons.Ad, cash.availableBadgeAdsIcon.Sprite);

        game.Click(cash.availableBadge);
        // A skipped advertisement pays nothing and leaves the offer open, so the same badge can be
        // clicked again below.
        game.SkipAd();
        game.Run(seconds: 0.3f);
        Assert.Equal(0, game.Coins);

        game.Click(cash.availableBadge);
        game.WatchAd();
        // Instant cash pays out at once and has no running time, so its badge ends up neither
        // available nor active.
        Assert.Equal((35, false, false), (game.Saved.coins, cash.availableBadge.IsActive, cash.activeBadge.IsActive));
        Assert.Contains("placement=instant_money", Assert.Single(game.Analytics(DevToDevKeys.video_ads_watch)));
    }

    [Theory]
    [InlineData(X2CharacterSpeed)]
    [InlineData(X2WorkersSpeed)]
    [InlineData(X2CustomersSpeed)]
    [InlineData(X2ProductionSpeed)]
    public void A_speed_is_doubled_until_the_time_is_up(BadgeType type)
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.ShelverA));
        // Each booster acts on a different proxy. The last arm serves X2ProductionSpeed, read from
        // the first workshop.
        var speed = type switch
        {
            X2CharacterSpeed => game.Get<ICharacterDataProxy>().Speed,
            X2WorkersSpeed => game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Shelver_A).MovementSpeedMultiplier,
            X2CustomersSpeed => game.Get<ICustomersDataProxy>().MovementSpeedMultiplier,
            _ => game.Production(PurchaseType.Blacksmith1).Speed,
        };
        // Read before the booster starts, because speed is a live value that doubles with it.
        var usual = speed.CurrentValue;

        game.Get<BadgesController>().ActivateBadge(type, 2);
        // The grant lasts two seconds: at 1.9 it must still hold, and at 2.1 both the speed and
        // the badge must be back to normal.
        game.Run(seconds: 1.9f);
        Assert.Equal(2 * usual, speed.CurrentValue);

        game.Run(seconds: 0.2f);
        Assert.Equal((usual, false), (speed.CurrentValue, game.Badge(type).activeBadge.IsActive));
    }

    [Fact]
    public void Double_production_speed_reaches_the_mines_with_the_next_refresh_and_leaves_both_at_its_end()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1));
        var (mine, workshop) = (game.Production(PurchaseType.MineCopper1).Speed, game.Production(PurchaseType.Blacksmith1).Speed);
        // Copies of the numbers, not of the live speeds, so they still hold the normal values when
        // compared at the end.
        var usual = (Mine: mine.CurrentValue, Workshop: workshop.CurrentValue);

        game.Get<BadgesController>().ActivateBadge(X2ProductionSpeed, 2);
        // Only the workshop is checked at this point, since the mine follows with the next
        // refresh.
        Assert.Equal(2 * usual.Workshop, workshop.CurrentValue);

        // Any change of the saved game refreshes every proxy.
        game.Get<ICoinWalletDataProxy>().AddToWallet(1);
        Assert.Equal((2 * usual.Mine, 2 * usual.Workshop), (mine.CurrentValue, workshop.CurrentValue));

        // The test changes nothing in the save this time, so the expiry by itself has to bring
        // both speeds back.
        game.Run(seconds: 2.1f);
        Assert.Equal(usual, (mine.CurrentValue, workshop.CurrentValue));
    }

    [Fact]
    public void A_booster_ends_when_it_was_due_to_whatever_happens_to_the_window()
    {
        using var game = TestGame.Start(OneTicket);
        game.Click(game.Offer(X2CharacterSpeed).availableBadge);
        // The moment the booster is due to end, by the wall clock. The absences below use up its
        // 300 seconds: 60 leave 240, 70 leave 170, another 70 leave 100, and the last 100 use up
        // the rest.
        var end = game.WallClock.GetUtcNow().AddSeconds(300);

        game.SwitchWindows(seconds: 60);
        AssertStillRunning();
        game.Restart(secondsAway: 70);
        AssertStillRunning();
        game.Crash(secondsAway: 70);
        AssertStillRunning();

        game.SwitchWindows(seconds: 100);
        Assert.Equal((1, false), (game.Get<ICharacterDataProxy>().Speed.CurrentValue, game.Badge(X2CharacterSpeed).activeBadge.IsActive));

        void AssertStillRunning()
        {
            var due = (end - game.WallClock.GetUtcNow()).TotalSeconds;
            // The time left is compared with the wall clock and not with a fixed number, since
            // starting the game again takes some time too. The tolerance of 1.5 seconds allows for
            // updates that lag behind.
            Assert.Equal(due, game.Booster(X2CharacterSpeed).ActivityTimeLeft.CurrentValue, tolerance: 1.5);
            // The ring shows the share of five minutes that is left, for example 240 / 300 = 0.8
            // after the first absence.
            Assert.Equal(due / 300, game.Badge(X2CharacterSpeed).activityProgress.Fill, tolerance: 0.01);
            Assert.Equal(2, game.Get<ICharacterDataProxy>().Speed.CurrentValue);
        }
    }

    [Fact]
    public void A_grant_adds_to_the_time_left_and_its_effect_does_not_outlive_it_through_a_crash()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Get<BadgesController>().ActivateBadge(X2Income, 120);
        // The second grant is added to the first: 120 + 600 = 720 seconds, shown as 12 minutes.
        game.Get<BadgesController>().ActivateBadge(X2Income, 600);
        Assert.Equal(["12m", "Double\nincome"], game.VisibleTexts(game.Badge(X2Income).activeBadge));

        // The crash lasts as long as the whole grant, so the saved flag for double income must be
        // cleared when the game comes back.
        Assert.False(game.Crash(secondsAway: 720).Get<PlayerPrefsHelper>().IsX2IncomeActive);
    }

    /// <summary>
    /// Each row gives the grants, the seconds that pass and the fill expected then, which is the
    /// time left divided by 300 and kept between 0 and 1. Grants of 120 and 600 less 480 leave 240,
    /// so 0.8; 600 less 60 leave 540, so the ring is still full; 30 less 60 has run out, so 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 600 }, 60, 1)]
    [InlineData(new[] { 600 }, 360, 0.8)]
    [InlineData(new[] { 120, 600 }, 480, 0.8)]
    [InlineData(new[] { 300 }, 60, 0.8)]
    [InlineData(new[] { 30 }, 60, 0)]
    public void The_ring_runs_down_over_five_minutes_so_a_longer_grant_shows_full_until_five_are_left(
        int[] grants, float later, double fill)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        foreach (var seconds in grants)
        {
            game.Get<BadgesController>().ActivateBadge(X2Income, seconds);
        }

        // The fill right after granting: 30 seconds give 0.1, and 300 or more give a full ring.
        Assert.Equal(Math.Min(1, grants.Sum() / 300.0), game.Badge(X2Income).activityProgress.Fill, tolerance: 0.001);
        game.Run(later);
        Assert.Equal(fill, game.Badge(X2Income).activityProgress.Fill, tolerance: 0.001);
    }

    [Fact]
    public void A_clock_that_is_set_back_starts_no_booster()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);

        // A negative absence moves the clock back by an hour. It must not count as time in which a
        // booster was offered or earned.
        game.SwitchWindows(seconds: -3600);

        Assert.Equal((0, BoosterState.Hidden), (game.Coins, game.Booster(X2Income).State.CurrentValue));
    }

    [Fact]
    public void Leaving_the_window_withdraws_offers_but_not_the_reward_of_a_running_advertisement()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Offer(InstantCash);
        // There is no ticket in this save, so the click starts an advertisement, which is still
        // running when the window is left.
        game.Click(game.Offer(X2Income).availableBadge);

        game.SwitchWindows(seconds: 20);
        game.WatchAd();

        Assert.Empty(game.Shown<BadgeView>());
        // The full 300 seconds are left because the booster starts only when the advertisement
        // ends, after the 20 seconds away.
        Assert.Equal(300, game.Booster(X2Income).ActivityTimeLeft.CurrentValue);
    }

    [Theory]
    [InlineData(1280, 800, true)]
    [InlineData(450, 975, false)]
    public void Each_booster_keeps_its_place_while_others_come_and_go(float width, float height, bool isNamed)
    {
        using var game = TestGame.Start(OneTicket);
        game.World.ScreenSize = new(width, height);
        var workers = game.Offer(X2WorkersSpeed);
        // A step lets the layout place the new badge before its rectangle is read; the same holds
        // after each change below.
        game.Step();
        var place = workers.availableBadge.ScreenRect;

        game.Offer(X2Income);
        game.Offer(X2CharacterSpeed);
        game.Step();
        Assert.Equal(place, workers.availableBadge.ScreenRect);
        // The ticket puts one neighbour in force and the next line hides the other, so the badge
        // is checked both when others arrive and when they change or go.
        game.Click(game.Badge(X2Income).availableBadge);
        game.Booster(X2CharacterSpeed).UpdateState(BoosterState.Hidden);
        game.Step();
        Assert.Equal(place, workers.availableBadge.ScreenRect);

        // Offered or in force, a booster is named beside it in a wide window. A tall one keeps the floor clear and shows the icons alone.
        Assert.Equal(isNamed ? ["5 min", "Faster\nworkers"] : ["5 min"], game.VisibleTexts(workers.availableBadge));
        Assert.Equal(isNamed ? ["05m", "Double\nincome"] : ["05m"], game.VisibleTexts(game.Badge(X2Income).activeBadge));
        // The right edge of whatever is visible in the badge. In the tall window it may pass the
        // button's edge by less than a quarter of the button's width, for example by less than 20
        // pixels for a button of 80.
        var widest = workers.availableBadge.FindAll<UiNode>().Where(part => part.IsVisible).Max(part => part.ScreenRect.Max.X);
        Assert.True(isNamed || widest < place.Max.X + place.Size.X / 4, $"The badge reaches {widest} px across.");
    }

    [Fact]
    public void A_level_that_has_ended_no_longer_hears_of_pauses_or_boosters()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var badge = game.Offer(X2Income);
        // An empty scene takes the place of the level, which ends it while the game's services
        // live on.
        game.World.Scenes.Register("Nowhere", () => new Node());
        game.World.Scenes.Load("Nowhere");
        game.Step();

        game.SwitchWindows(seconds: 1);
        // During a level, leaving the window would withdraw this offer; that it stays available
        // shows that nothing of the old level reacted.
        Assert.Equal(BoosterState.Available, game.Booster(X2Income).State.CurrentValue);

        // The flag is set by hand and the timer started directly on the booster. In a running
        // level the expiry would clear the flag, so it must still be set after 1.1 seconds.
        game.Get<PlayerPrefsHelper>().IsX2IncomeActive = true;
        game.Booster(X2Income).StartActivityTimer(1);
        game.Run(seconds: 1.1f);
        Assert.True(game.Get<PlayerPrefsHelper>().IsX2IncomeActive);
        Assert.Equal("0s", badge.activityTimeLeft.Text);
    }
}
