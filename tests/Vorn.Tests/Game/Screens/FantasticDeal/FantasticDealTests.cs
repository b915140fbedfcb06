/*
 * Follows a timed store offer from its start with the first iron mine to its end by purchase or by
 * running out. Saves, restarts with time away and a movable wall clock separate time spent playing
 * from time that merely passes. The popup, the badge and the saved timeLeft show whether the offer
 * is alive.
 */
using Vorn.Game.Screens.FantasticDeal;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.FantasticDeal;

public sealed class FantasticDealTests
{
    private const int Hour = 3600;

    private static readonly Save WithIronMine = Saves.UpTo(PurchaseType.MineIron1);

    [Fact]
    public void The_first_iron_mine_starts_a_day_that_passes_only_in_play_with_reminders_four_hours_apart()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Stall4));
        Assert.False(game.Find<FantasticDealBadge>().badgeButton.IsVisible);

        game.Buy(PurchaseType.MineIron1);
        game.Run(seconds: 2);
        // Two seconds of play are gone from the 24 hours, and the popup has opened unasked.
        Assert.Contains("23h 59m 58s", game.VisibleTexts(game.Find<FantasticDealPopupView>().Node));

        // Two hours away are too few for a reminder; the next two make four.
        Assert.False(IsRemindedAfter(2 * Hour));
        Assert.True(IsRemindedAfter(2 * Hour));
        // The four hours away cost nothing: only 2 to 15 seconds of play may be missing.
        Assert.InRange(game.Saved.fantasticDealModel.timeLeft, 24 * Hour - 15, 24 * Hour - 2);

        // Five hours pass without a restart, and even a change of level brings no reminder.
        game.WallClock.Advance(TimeSpan.FromHours(5));
        game.Run(seconds: 2);
        game.ChangeLevel(LevelType.Level2);
        Assert.False(game.IsOpen<FantasticDealPopupView>());

        bool IsRemindedAfter(int secondsAway)
        {
            game.Restart(secondsAway);
            // The welcome-back popup can be on top after an absence, so it is closed before
            // looking for the offer.
            if (game.IsOpen<WelcomeBackPopupView>())
            {
                game.Screens.ForceCloseCurrentScreen();
            }

            return game.IsOpen<FantasticDealPopupView>();
        }
    }

    [Fact]
    public void The_popup_shows_the_price_of_a_late_store_and_buying_ends_the_offer_for_good()
    {
        using var game = new TestGame().With(WithIronMine);
        // Set before Launch, so the game starts without store prices and must pick them up later.
        game.Outages.StoreIsLate = true;
        game.Launch().WaitForShop();
        game.Outages.StoreIsLate = false;
        game.Step();

        var popup = game.Find<FantasticDealPopupView>();
        game.Click(game.Find<FantasticDealBadge>().badgeButton);
        Assert.Equal("$9.99", popup.priceText.Text);
        game.Tap(popup.buyButton);
        game.ConfirmPurchase();
        game.Run(seconds: 0.4f);
        Assert.False(game.Screens.IsAnyScreens());

        game.Restart().Run(seconds: 0.2f);
        Assert.Equal(15000, game.Coins);
        Assert.False(game.Find<FantasticDealBadge>().badgeButton.IsVisible);
    }

    [Fact]
    public void An_offer_that_runs_out_leaves_the_screen_and_does_not_come_back()
    {
        using var game = TestGame.Start(WithIronMine with { Change = model => model.fantasticDealModel.timeLeft = 4 });
        game.Click(game.Find<FantasticDealBadge>().badgeButton);
        game.Run(seconds: 4);
        Assert.False(game.Screens.IsAnyScreens());

        // Five hours exceed the reminder gap, so a live offer would be due. Closing one screen
        // must leave none.
        game.Restart(secondsAway: 5 * Hour).Screens.ForceCloseCurrentScreen();

        Assert.False(game.Screens.IsAnyScreens());
        Assert.False(game.Find<FantasticDealBadge>().badgeButton.IsVisible);
    }
}
