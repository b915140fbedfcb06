/*
 * Covers the ways into the shop popup and what its offer cards show before and after a purchase.
 * It is opened by buttons of the main screen, by a purchase helper and by the count of
 * interstitial advertisements, and the tests then read titles, cards and visible texts.
 */
using Vorn.Content.Models;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Services.Ads;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.InAppOfferType;

namespace Vorn.Tests.Game.Screens.Shop;

public sealed class ShopPopupTests
{
    [Fact]
    public void The_shop_opens_at_the_tab_asked_for_and_keeps_its_title_between_tabs()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.MineIron1));
        game.Click(game.Find<MainScreenView>().noAdsButton);
        var shop = game.Find<ShopPopupView>();
        Assert.Contains("Epic Offer", game.VisibleTexts(shop.Node));
        Assert.Contains("10 min", game.VisibleTexts(shop.Node));

        game.Click(shop.shopTabs[2].tabButton);
        Assert.Equal("Shop", shop.titleText.Text);
        Assert.Equal(["Stack of Tickets", "12 tickets", "$1.99"], game.VisibleTexts(game.ShopCard(TicketsBundle2).Node));
        // The offers of the first tab must be hidden once another tab is chosen, not merely
        // covered.
        Assert.DoesNotContain("Epic Offer", game.VisibleTexts(shop.Node));

        game.Click(shop.closeButton!);
        game.Click(game.Find<MainScreenView>().coinsShopButton);
        Assert.Equal("Coins", shop.titleText.Text);
        Assert.Equal(["Handful of Coins", "600", "$0.99"], game.VisibleTexts(game.ShopCard(CashBundle1).Node));
    }

    [Fact]
    public void The_rare_offer_marks_the_common_one_as_purchased_too_and_only_what_is_for_sale_pulses()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.PayInShop(RareOffer);
        game.Run(seconds: 0.1f);
        var cards = game.Find<ShopPopupView>().GetNoAdsItemViews();
        Assert.Equal([CommonOffer, RareOffer], cards.Where(card => card.title.Text == "Purchased").Select(card => card.OfferType));
        // A card shows either its purchased mark or its buy button; equal states would mean both
        // or neither.
        Assert.All(cards, card => Assert.NotEqual(card.purchasedState.IsActive, card.buyButton.Node.IsActive));

        HashSet<InAppOfferType> pulsed = [];
        // A pulse is brief, so the scales are sampled at every step of the wait and any card seen
        // off its normal size is remembered.
        game.Player.OnEachStep = () =>
            pulsed.UnionWith(cards.Where(card => card.buyButton.Node.LocalScale != Vector3.One).Select(card => card.OfferType));
        game.Player.Wait(seconds: 4.5f);

        Assert.Equal([EpicOffer], pulsed);
    }

    [Fact]
    public void The_fifth_interstitial_of_a_run_opens_the_shop_and_no_other_does()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Stall4));
        for (var count = 1; count <= 6; count++)
        {
            // Brings the next interstitial within a second instead of waiting out the usual
            // countdown.
            game.Get<InterstitialCountdown>().TimeToNextInterstitial = 1;
            game.RunUntil(() => game.IsAdShowing);
            game.WatchAd();
            Assert.Equal(count == 5, game.IsOpen<ShopPopupView>());
            // Without this the shop opened by the fifth advertisement would still be open at the
            // sixth and fail the check.
            game.Screens.ForceCloseAllScreens();
        }

        // The view can still be found after closing and keeps the title it was last opened with.
        Assert.Equal("No Ads", game.Find<ShopPopupView>().titleText.Text);
    }
}
