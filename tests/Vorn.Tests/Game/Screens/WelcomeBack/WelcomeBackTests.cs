/*
 * Drives the welcome-back income from absence to payout in a simulated game and checks the popup,
 * the income row and the saved coins. Absences come from SecondsAway in the starting save, or from
 * SwitchWindows and Restart in a running game. The popup follows a return by about a second, so
 * tests usually run 1.5 seconds before looking for it. OpenIncome then reaches the row whether or
 * not the popup came by itself, and Row reads its texts and buttons.
 */
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.WelcomeBack;

public sealed class WelcomeBackTests
{
    private const int Hour = 3600;

    /// <summary>Earns 6 coins an hour.</summary>
    private static readonly Save Shop = Saves.UpTo(PurchaseType.Blacksmith2);

    /// <summary>
    /// One second short of an hour pays nothing, ten hours are capped at eight and pay 8 * 6 = 48,
    /// and a clock set back ten hours pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3599, 0)]
    [InlineData(Hour, 6)]
    [InlineData(10 * Hour, 48)]
    [InlineData(-10 * Hour, 0)]
    public void An_absence_pays_for_its_whole_hours_up_to_eight(int seconds, int coins)
    {
        using var game = TestGame.Start(Shop);
        game.SwitchWindows(seconds);
        // The popup must still be closed 0.9 seconds after the return; by 1.4 seconds it is open,
        // provided there are coins to collect.
        game.Run(seconds: 0.9f);
        Assert.False(game.IsOpen<WelcomeBackPopupView>());
        game.Run(seconds: 0.5f);
        Assert.Equal(coins > 0, game.IsOpen<WelcomeBackPopupView>());

        OpenIncome(game);
        Assert.Contains(coins > 0 ? "Welcome back!" : "Market income", game.VisibleTexts());
        Assert.Equal(($"{coins}", coins > 0), (Row(game).income.Text, Row(game).adsButton.IsActive));
        game.Click(Row(game).collectButton);

        Assert.Equal(coins, game.Saved.coins);
    }

    [Fact]
    public void A_shop_that_sells_nothing_earns_nothing()
    {
        using var game = TestGame.Start(Saves.NewGame with { SecondsAway = 10 * Hour });
        game.Run(seconds: 1.5f);

        Assert.False(game.IsOpen<WelcomeBackPopupView>());
    }

    /// <summary>
    /// Two hours give 12 coins, tripled to 36. With a ticket the click alone pays and uses it up;
    /// without one the advertisement must be watched first, so both cases end with no tickets.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_ticket_or_an_advertisement_triples_the_income(int tickets)
    {
        using var game = Welcomed(Shop with { SecondsAway = 2 * Hour, Tickets = tickets });
        Assert.Contains("14% complete", game.VisibleTexts());
        Assert.Equal(0.144, actual: Row(game).completedProgressFill.Fill, precision: 3);

        game.Click(Row(game).adsButton);
        if (tickets == 0)
        {
            game.WatchAd();
        }

        Assert.Equal((36, 0), (game.Saved.coins, game.Saved.ticketsModel.tickets));
        Assert.Equal(("0", false), (Row(game).income.Text, Row(game).adsButton.IsActive));
    }

    [Fact]
    public void Collected_income_does_not_come_back()
    {
        using var game = Welcomed(Shop with { SecondsAway = 10 * Hour });
        game.SwitchWindows(seconds: 5);
        game.Click(Row(game).collectButton);

        // The attempts run in turn on the same game, each starting from what the previous one
        // left. Five seconds away earn nothing, so the total has to stay at the capped 48.
        Action[] attempts = [game.Player.ClearScreen, () => game.Crash(), () => game.SwitchWindows(seconds: 5), () => game.Restart()];
        foreach (var attempt in attempts)
        {
            attempt();
            OpenIncome(game);
            game.Click(Row(game).collectButton);
            Assert.Equal(("0", 48), (Row(game).income.Text, game.Coins));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_the_collect_countdown_offers_no_absence_twice_but_the_next_one(bool restarts)
    {
        using var game = Welcomed(Shop with { SecondsAway = 2 * Hour });
        game.Click(Row(game).collectButton);
        game.Player.ClearScreen();
        // More than an hour passes in the foreground. That is no absence, so collecting again
        // leaves 12 coins, even after a further 60 seconds away.
        game.Run(seconds: Hour + 5);

        if (restarts)
        {
            game.Restart(secondsAway: 60);
            game.Run(seconds: 1.5f);
            Assert.False(game.IsOpen<WelcomeBackPopupView>());
        }

        OpenIncome(game);
        game.Click(Row(game).collectButton);
        Assert.Equal(("0", 12), (Row(game).income.Text, game.Saved.coins));

        game.Player.ClearScreen();
        game.SwitchWindows(2 * Hour);
        game.Run(seconds: 1.5f);
        Assert.Equal((true, "12"), (game.IsOpen<WelcomeBackPopupView>(), Row(game).income.Text));
    }

    [Fact]
    public void Income_on_offer_waits_until_it_is_collected()
    {
        using var game = TestGame.Start(Shop);
        game.SwitchWindows(2 * Hour);

        // The first comes before the popup has opened.
        Action[] interruptions = [() => game.SwitchWindows(3), () => game.SwitchWindows(60), () => game.Crash(), () => game.Restart(60)];
        // None of these interruptions completes another hour, so the offer stays at 12 and the
        // popup has to return by itself after each.
        foreach (var interrupt in interruptions)
        {
            interrupt();
            game.Run(seconds: 1.5f);
            Assert.True(game.IsOpen<WelcomeBackPopupView>());
            Assert.Equal("12", Row(game).income.Text);
        }

        game.Click(Row(game).collectButton);
        Assert.Equal(12, game.Coins);
    }

    [Fact]
    public void A_dismissed_offer_stays_quiet_and_a_further_absence_adds_to_it()
    {
        using var game = Welcomed(Shop with { SecondsAway = 2 * Hour });
        game.Player.ClearScreen();
        game.SwitchWindows(seconds: 30);
        game.Run(seconds: 1.5f);
        Assert.False(game.IsOpen<WelcomeBackPopupView>());

        OpenIncome(game);
        // The advertisement starts with two hours on offer and three more pass before it ends. The
        // reward covers both: 5 hours at 6 coins, tripled to 90.
        game.Click(Row(game).adsButton);
        game.SwitchWindows(3 * Hour);
        game.WatchAd();

        Assert.Equal(3 * 5 * 6, game.Coins);
    }

    [Fact]
    public void From_the_second_shop_the_row_leads_back_to_the_first()
    {
        using var game = TestGame.Start(Shop);
        var levels = game.Get<ILevelsDataProxy>();
        levels.CreateNewLevel(LevelType.Level2);
        levels.ChangeLevel(LevelType.Level2);
        OpenIncome(game.WaitForShop());
        Assert.DoesNotContain("You are here", game.VisibleTexts());

        game.Click(Row(game).toVornButton);
        OpenIncome(game.WaitForShop());

        Assert.Contains("You are here", game.VisibleTexts());
        Assert.Equal(["level_transition placement=popup_Level2 scene_loaded=Level1"], game.Analytics(DevToDevKeys.level_transition));
    }

    /// <summary>
    /// With false the welcome is due from the start and lost when the level changes; with true the
    /// absence begins only after the change has been requested. Neither may open the popup in the
    /// second shop.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_welcome_due_while_the_shop_is_being_left_is_dropped_but_not_its_income(bool backDuringTheLoad)
    {
        using var game = TestGame.Start(Shop with { SecondsAway = backDuringTheLoad ? 0 : 2 * Hour });
        var levels = game.Get<ILevelsDataProxy>();
        levels.CreateNewLevel(LevelType.Level2);
        levels.ChangeLevel(LevelType.Level2);
        if (backDuringTheLoad)
        {
            game.SwitchWindows(2 * Hour);
        }

        game.WaitForShop().Run(seconds: 1.5f);
        Assert.Equal((LevelType.Level2, false), (levels.CurrentLevel, game.IsOpen<WelcomeBackPopupView>()));

        // Back from a load during which the player was away, the first shop welcomes them by itself.
        game.ChangeLevel(LevelType.Level1);
        game.Run(seconds: 1.5f);
        Assert.Equal(backDuringTheLoad, game.IsOpen<WelcomeBackPopupView>());
        OpenIncome(game);
        Assert.Equal("12", Row(game).income.Text);
    }

    [Fact]
    public void Each_return_within_the_second_opens_the_welcome_again()
    {
        using var game = TestGame.Start(Shop);
        List<Type> shown = [];
        game.Screens.ShowingScreen += shown.Add;
        // Counted from the first return, the welcomes fall due at about 1 and 1.5 seconds. The
        // checks at 1.1 and 1.6 seconds see the first and then both, by which time four hours
        // offer 24 coins.
        game.SwitchWindows(2 * Hour);
        game.Run(seconds: 0.5f);
        game.SwitchWindows(2 * Hour);
        game.Run(seconds: 0.6f);
        Assert.True(game.IsOpen<WelcomeBackPopupView>());

        game.Run(seconds: 0.5f);
        Assert.Equal([typeof(WelcomeBackPopupView), typeof(WelcomeBackPopupView)], shown);
        Assert.Equal("24", Row(game).income.Text);
    }

    [Fact]
    public void A_welcome_due_while_another_popup_opens_is_dropped_but_not_its_income()
    {
        using var game = TestGame.Start(Shop);
        game.SwitchWindows(2 * Hour);
        game.Run(seconds: 0.9f);
        // Settings starts opening just before the welcome falls due, so its animation is still
        // running at that moment. The welcome fails with a logged error and is not tried again.
        game.Screens.Show<SettingsPopupView>();
        game.ExpectError("animation of another screen is still running", () => game.Run(seconds: 0.3f));

        game.Click(game.Find<SettingsPopupView>().closeButton!);
        game.Run(seconds: 1);
        Assert.False(game.IsOpen<WelcomeBackPopupView>());
        OpenIncome(game);
        Assert.Equal("12", Row(game).income.Text);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Welcomed(Save save)
    {
        var game = TestGame.Start(save);
        game.Run(seconds: 1.5f);
        return game;
    }

    /// <summary>
    /// Clicks only while the popup is closed, so a test need not know whether the welcome came by
    /// itself.
    /// </summary>
    private static void OpenIncome(TestGame game)
    {
        if (!game.IsOpen<WelcomeBackPopupView>())
        {
            game.Click(game.Find<MainScreenView>().vornsButton);
        }
    }

    private static VornItemView Row(TestGame game) => game.Find<VornItemView>();
}
