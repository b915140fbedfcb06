/*
 * Checks the main screen's counters, badges, buttons and wallet animations, and the floor area its
 * controls leave free. Wallet and purchase changes are made through the game, and the view is then
 * read to see whether it followed. The animation tests call MainScreenPresenter directly and
 * sample the wallet at chosen moments, so their Run lengths belong to the checks. The layout test
 * uses a prepared shot that shows many controls at once.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Main;

public sealed class MainScreenTests
{
    /// <summary>
    /// In test mode one click adds 100 coins and one click adds a ticket: 12345 becomes 12445 and 2
    /// becomes 3.
    /// </summary>
    [Theory]
    [InlineData(false, "12345", "2")]
    [InlineData(true, "12445", "3")]
    public void The_counters_follow_the_wallets_and_the_cheats_work_in_test_mode_only(bool isTestMode, string coins, string tickets)
    {
        using var game = new TestGame { Settings = new() { IsTestMode = isTestMode } };
        var view = game.With(Saves.AfterTutorial with { Coins = 12345, Tickets = 2 }).Launch().WaitForShop().Find<MainScreenView>();
        Assert.Equal((isTestMode, isTestMode), (view.addCoinsButton.IsVisible, view.debuggerButton.IsVisible));

        // Clicked in both modes, as this button also has to leave the tickets alone outside test
        // mode.
        game.Click(view.addTicketsButton);
        if (isTestMode)
        {
            game.Click(view.addCoinsButton);
        }

        Assert.Equal((coins, tickets), (view.coinWalletText.Text, view.ticketsWalletText.Text));
    }

    [Fact]
    public void Badges_appear_with_an_affordable_upgrade_and_with_the_first_workshop()
    {
        // Takes the last purchase before Blacksmith1 in the buying order, so the workshop is the
        // very next one.
        using var game = TestGame.Start(Saves.UpTo(Saves.BuyingOrder.TakeWhile(type => type != PurchaseType.Blacksmith1).Last()));
        var view = game.Find<MainScreenView>();
        Assert.False(view.shopButtonBadge.IsActive || view.customizationButtonBadge.IsActive || view.upgradesButtonBadge.IsActive);

        game.Buy(PurchaseType.Blacksmith1);
        game.Get<ICoinWalletDataProxy>().AddToWallet(1000);

        Assert.True(view.shopButtonBadge.IsActive && view.customizationButtonBadge.IsActive && view.upgradesButtonBadge.IsActive);
        // The badge must also be restored from the save, not only raised by the purchase.
        Assert.True(game.Restart().Find<MainScreenView>().shopButtonBadge.IsActive);
    }

    [Fact]
    public void Each_button_opens_its_popup_and_coins_are_for_sale_from_the_first_iron_mine_on()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Stall4));
        var (view, heard) = (game.Find<MainScreenView>(), game.ListenToSounds());
        // Stall4 comes before the first iron mine, so this button must not open the shop yet.
        Assert.False(Opens<ShopPopupView>(view.coinsShopButton));

        Assert.True(Opens<WelcomeBackPopupView>(view.vornsButton));
        Assert.True(Opens<CustomizationPopupView>(view.customizationButton));
        Assert.True(Opens<UpgradesPopupView>(view.upgradesButton));
        Assert.True(Opens<SettingsPopupView>(view.settingsButton));
        Assert.True(Opens<ShopPopupView>(view.noAdsButton));

        game.Buy(PurchaseType.MineIron1);
        // The first iron mine brings up an offer popup of its own, which would cover the button.
        game.Player.ClearScreen();
        Assert.True(Opens<ShopPopupView>(view.coinsShopButton));
        // Six clicks above open a popup, yet the Open sound is expected only five times.
        Assert.Equal(5, heard.Count(sound => sound is NativeAudioKey.Open));

        bool Opens<TPopup>(UiButton button)
            where TPopup : ProtoScreenView
        {
            // Clears the screen after looking, so one popup cannot hide the next button or be
            // mistaken for its result.
            game.Click(button);
            var isOpen = game.IsOpen<TPopup>();
            game.Player.ClearScreen();
            return isOpen;
        }
    }

    [Fact]
    public void A_payout_flies_ten_coins_to_the_wallet_and_pays_nothing()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var (view, presenter) = (game.Find<MainScreenView>(), game.Get<MainScreenPresenter>());
        var wallet = view.GetCoinWalletTransform();

        presenter.PlayFlyingCoinsAnimation(70);
        game.Run(seconds: 0.5f);
        // The second payout starts while the first is in flight. Ten coins fly for each whatever
        // the amount, 70 or 0, which gives the 20 below.
        presenter.PlayFlyingCoinsAnimation(0);
        game.Run(seconds: 0.75f);
        var coins = view.FlyingCoinsSpawnPosition.FindAll<FlyingCoin>();
        Assert.Equal(20, coins.Count);
        Assert.Contains("+0", game.VisibleTexts());
        // At 1.25 seconds after the first payout the wallet is still at rest; 0.3 seconds later it
        // is swollen to 1.2.
        Assert.Equal(1, wallet.LocalScale.X);

        game.Run(seconds: 0.3f);
        Assert.Equal(1.2f, wallet.LocalScale.X, 0.01f);

        game.Run(seconds: 2);
        Assert.All(coins, coin => Assert.False(coin.Node.IsActive));
        Assert.DoesNotContain("+0", game.VisibleTexts());
        // The animation is only a picture of a payment, so the balance stays at 0 despite the 70.
        Assert.Equal((1f, 0L), (wallet.LocalScale.X, game.Coins));
    }

    [Fact]
    public void Shakes_do_not_pile_up_and_leave_the_wallet_where_it_was()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var wallet = game.Find<MainScreenView>().GetCoinWalletTransform();

        for (var i = 0; i < 3; i++)
        {
            game.Get<MainScreenPresenter>().PlayNotEnoughMoneyAnimation();
            // Shorter than a shake, so the next one begins while the wallet is off its place. A
            // shake that took that place for its origin would leave the wallet shifted.
            game.Run(seconds: 0.08f);
            Assert.NotEqual(0, wallet.AnchoredPosition.X);
        }

        game.Run(seconds: 0.15f);
        Assert.Equal(0, wallet.AnchoredPosition.Length(), 0.01f);
    }

    /// <summary>
    /// One landscape and one portrait screen, since the free area depends on the layout.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void The_floor_left_free_is_clear_of_every_control_and_badge(float width, float height)
    {
        using var game = InterfaceShots.All.Single(shot => shot.Name == "every-badge").PlayIn("en", new(width, height));
        var free = game.Find<HudFreeArea>().Pixels;
        var hud = game.World.Ui.ScreenCanvases.Single(canvas => canvas.Name == "Hud");

        // Notices come and go in the middle, over the floor, by design.
        var notices = hud.FindAll<UiNode>().Single(node => node.Name == "Notices");
        var noticed = notices.FindAll<UiNode>();
        // The or belongs to the type pattern, so the visibility and notice conditions apply to
        // images and texts alike.
        var shown = hud.FindAll<UiNode>().Where(node => node is UiImage or UiText && node.IsVisible && !noticed.Contains(node)).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to compare.
        Assert.True(shown.Count > 40, $"Only {shown.Count} parts show.");
        Assert.All(shown, part => Assert.False(part.ScreenRect.Overlaps(free), $"'{part}' at {part.ScreenRect} lies on {free}."));
    }
}
