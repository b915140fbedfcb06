/*
 * Follows the countdown to the next interstitial: which purchases start or shorten it, what resets
 * it and when its badge shows. The game is prepared with the fourth stall bought but not launched,
 * so a test can replace the save or set outages first. Tests then write SecondsLeft to jump close
 * to the end and run the game for the last few seconds.
 */
using Vorn.Game.Screens.Shop;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Ads;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame _game = new TestGame().With(Saves.UpTo(PurchaseType.Stall4));

    private InterstitialTimerBadge Badge => _game.Find<InterstitialTimerBadge>();

    /// <summary>
    /// Reads and writes the live countdown, so it can be used only once the game has been launched.
    /// </summary>
    private int SecondsLeft
    {
        get => _game.Get<InterstitialCountdown>().TimeToNextInterstitial;
        set => _game.Get<InterstitialCountdown>().TimeToNextInterstitial = value;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_fourth_stall_starts_the_countdown_whose_last_five_seconds_show_on_the_badge()
    {
        _game.With(Saves.UpTo(PurchaseType.CarrierA)).Launch().WaitForShop();
        Assert.Equal(0, SecondsLeft);
        _game.Buy(PurchaseType.Stall4);
        Assert.InRange(SecondsLeft, 120, 179);

        // One second takes 7 to 6, which is still too early for the badge. From 5 down to 1 it
        // shows the seconds and a fill of left / 5, so 3 seconds give 0.6.
        SecondsLeft = 7;
        _game.Run(seconds: 1);
        Assert.False(Badge.canvasGroup.IsVisible);
        for (var left = 5; left > 0; left--)
        {
            _game.Run(seconds: 1);
            Assert.Contains($"{left}s", _game.VisibleTexts(Badge.Node));
            Assert.Equal(left / 5f, Badge.progressFill.Fill);
        }

        _game.Run(seconds: 1);
        Assert.False(Badge.canvasGroup.IsVisible);
        _game.WatchAd();
        Assert.InRange(SecondsLeft, 120, 179);
        var report = Assert.Single(_game.Server.RequestsTo("users/view_ad"));
        Assert.Equal("1", report["user_level"]);
        Assert.Contains("\"AdFormat\":\"Interstitial\"", report["info_string"]);
    }

    [Theory]
    [InlineData(PurchaseType.Blacksmith3, 90, 119)]
    [InlineData(PurchaseType.Blacksmith5, 60, 89)]
    public void Later_purchases_shorten_the_wait(PurchaseType bought, int least, int most)
    {
        // Stops as soon as the countdown has a value, so that it is read before much of it has run
        // off. The scene is tested first because the countdown is looked up only after that.
        _game.With(Saves.UpTo(bought)).Launch().RunUntil(() => _game.World.Scenes.Active is not null && SecondsLeft > 0);

        Assert.InRange(SecondsLeft, least, most);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_ticket_or_a_rewarded_advertisement_starts_a_fresh_countdown_and_takes_the_badge_away(int tickets)
    {
        _game.With(Saves.UpTo(PurchaseType.Stall4) with { Tickets = tickets }).Launch().WaitForShop();
        SecondsLeft = 3;
        _game.RunUntil(() => Badge.canvasGroup.IsVisible);

        _game.Get<TicketOrAd>().Pay(AdsPlacement.upgrade, () => { });
        // 3.5 seconds outlast the old countdown of 3, so an interstitial still pending would show
        // by now. The lower bound of 116 allows for the seconds already taken off a fresh 120.
        _game.Run(seconds: 3.5f);

        Assert.InRange(SecondsLeft, 116, 179);
        Assert.False(Badge.canvasGroup.IsVisible || _game.IsAdShowing);
    }

    /// <summary>
    /// The rewarded advertisement starts a countdown of 120 to 179 seconds even without the stall,
    /// while a ticket leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 179)]
    [InlineData(1, 0, 0)]
    public void Before_the_fourth_stall_a_rewarded_advertisement_starts_the_countdown_but_a_ticket_does_not(int tickets, int least, int most)
    {
        _game.With(Saves.UpTo(PurchaseType.CarrierA) with { Tickets = tickets }).Launch().WaitForShop();
        _game.Run(seconds: 2);
        Assert.Equal(0, SecondsLeft);

        _game.Get<TicketOrAd>().Pay(AdsPlacement.upgrade, () => { });
        if (tickets == 0)
        {
            _game.WatchAd();
        }

        _game.Run(seconds: 0.5f);
        Assert.InRange(SecondsLeft, least, most);
        var started = SecondsLeft;
        _game.Run(seconds: 3);
        // A running countdown has lost three seconds; one that never started stays at 0, hence the
        // Math.Max.
        Assert.Equal(Math.Max(0, started - 3), SecondsLeft);
    }

    [Fact]
    public void With_nothing_loaded_the_countdown_goes_back_to_fifteen_seconds_unseen()
    {
        _game.Outages.AdLoadsFail = true;
        _game.Launch().WaitForShop();
        SecondsLeft = 6;

        // Without the outage 6 would become 5 and the badge would appear. With nothing to show,
        // the countdown jumps to 15 instead.
        _game.Run(seconds: 1);

        Assert.Equal(15, SecondsLeft);
        Assert.False(Badge.canvasGroup.IsVisible);
    }

    [Fact]
    public void No_interstitial_interrupts_a_payment_or_follows_an_advertisement_free_offer()
    {
        _game.Launch().WaitForShop().Open<ShopPopupView>();
        _game.Tap(_game.ShopCard(InAppOfferType.CommonOffer).buyButton.Button);
        // The countdown would run out while the payment sheet is open, and the six seconds after
        // the confirmation give a postponed interstitial time to appear.
        SecondsLeft = 2;
        _game.Run(seconds: 3);

        _game.ConfirmPurchase();
        _game.Run(seconds: 6);

        Assert.Empty(_game.Analytics(DevToDevKeys.video_ads_watch));
        Assert.False(Badge.canvasGroup.IsVisible || _game.IsAdShowing);
    }

    [Fact]
    public void A_countdown_carries_over_into_the_next_level_with_two_seconds_more()
    {
        var levels = _game.Launch().WaitForShop().Get<ILevelsDataProxy>();
        levels.ChangeLevel(LevelType.Level2);
        _game.RunUntil(() => levels.CurrentLevel == LevelType.Level2);
        // Set once the level has switched: 30 plus the two extra seconds, less the one that
        // passes, gives 31.
        SecondsLeft = 30;

        _game.Run(seconds: 1.1f);

        Assert.Equal(31, SecondsLeft);
    }
}
