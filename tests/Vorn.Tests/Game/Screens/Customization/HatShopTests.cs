/*
 * Drives the hat shop through clicks, wallets, advertisements and the store, and checks what is
 * worn, previewed, framed, saved and reported. HatShop opens the popup with the coins and tickets
 * a test needs, and AssertWears compares the places where a worn hat shows. A hat that cannot be
 * paid for at once goes through the purchase helper dialog, which previews it until it is bought
 * or the dialog is dismissed. Several tests let game time run between steps, because screens and
 * advertisements need it to finish.
 */
using R3;
using Vorn.Engine.Localization;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Engine.Ui.Text;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.PurchaseHelper;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Util;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Customization;

public sealed class HatShopTests
{
    private const CustomizationId StrawHat = CustomizationId.Hat1;
    /// <summary>
    /// The tests' sums rest on the catalogue prices behind these constants: 99 coins are too few
    /// for this hat and 100 are enough.
    /// </summary>
    private const CustomizationId HundredCoinHat = CustomizationId.Hat4;
    private const CustomizationId ThreeAdHat = CustomizationId.Hat15;
    private const CustomizationId TenTicketHat = CustomizationId.Hat22;

    [Fact]
    public void A_free_hat_is_worn_at_once_and_after_a_restart()
    {
        using var shop = new HatShop();
        shop.AssertWears(CustomizationId.Default);

        shop.Press(StrawHat);

        shop.AssertWears(StrawHat);
        // The default hat stays owned, so its card now offers to wear it again.
        Assert.Equal(["Cap", "Wear"], shop.Game.VisibleTexts(shop.Card(CustomizationId.Default).Node));
        shop.Game.Restart();
        Assert.Equal(StrawHat, shop.Worn);
        // A free hat changes hands without a purchase report.
        Assert.Empty(shop.Reports);
    }

    [Fact]
    public void The_upgrades_show_the_characters_own_icon_whatever_the_hat()
    {
        using var shop = new HatShop();
        // Wears something other than the default first, or an icon that followed the hat could
        // pass unnoticed.
        shop.Press(StrawHat);
        shop.Game.Click(shop.View.closeButton!);

        shop.Game.OpenUpgrades(UpgradeItemType.Worker);
        Assert.Same(shop.Game.Get<AssetsProvider>().GetWorkerIcon(WorkerType.Player), shop.Game.UpgradeRow(WorkerType.Player).icon.Sprite);
    }

    [Fact]
    public void A_coin_hat_lights_up_at_its_price_and_moves_to_the_front_once_bought()
    {
        using var shop = new HatShop(coins: 99);
        Assert.Same(shop.Assets.InactiveActionSprite, shop.Card(HundredCoinHat).actionButton.Sprite);
        // The 100th coin arrives while the popup is open, so the card must follow the wallet
        // without being reopened.
        shop.Game.Get<ICoinWalletDataProxy>().AddToWallet(1);
        Assert.Same(shop.Assets.BaseActionSprite, shop.Card(HundredCoinHat).actionButton.Sprite);

        shop.Press(HundredCoinHat);

        shop.AssertWears(HundredCoinHat);
        Assert.Equal(0, shop.Game.Coins);
        Assert.Same(shop.Cards[0], shop.Card(HundredCoinHat));
        // Searches the whole scene, not just the card container, so a card left over from the
        // reordering would push the count above 27.
        Assert.Equal(27, shop.Game.World.Scenes.Active!.Root.FindAll<CustomizationItemView>().Count);
        Assert.Equal(["customization section=hats currency=cash value=100"], shop.Reports);
    }

    [Fact]
    public void A_double_click_does_not_buy_the_hat_that_moves_under_the_pointer()
    {
        using var shop = new HatShop(coins: 1000);
        var button = shop.Card(HundredCoinHat).actionButton;
        // Taken once, before the first click. Buying moves the card to the front, so the second
        // click lands on whatever has slid under this point.
        var point = button.ScreenRect.Center;

        for (var click = 0; click < 2; click++)
        {
            shop.Game.Press(point);
            shop.Game.Release(point);
        }

        // One purchase of 100 from 1000; a second hat bought by the second click would leave less.
        Assert.Equal(900, shop.Game.Coins);
    }

    [Fact]
    public void Tickets_and_watched_advertisements_count_towards_a_hat_and_skipped_ones_do_not()
    {
        // The single ticket pays the first step (1/3), the skipped advertisement adds nothing, and
        // two watched ones bring 2/3 and then the hat.
        using var shop = new HatShop(tickets: 1);
        var card = shop.Card(ThreeAdHat);
        Assert.Same(shop.Assets.TicketIcon, card.actionIcon.Sprite);

        shop.Press(ThreeAdHat);
        Assert.Equal(("1/3", shop.Assets.AdsIcon, 0), (card.actionText.Text, card.actionIcon.Sprite, shop.Game.Tickets));
        shop.Press(ThreeAdHat);
        shop.Game.SkipAd();
        shop.Game.Run(seconds: 0.3f);
        shop.Press(ThreeAdHat);
        shop.Game.WatchAd();
        shop.Game.Run(seconds: 0.3f);
        Assert.Equal("2/3", card.actionText.Text);
        shop.Press(ThreeAdHat);
        shop.Game.WatchAd();

        shop.AssertWears(ThreeAdHat);
        // The report gives the full price of 3, though one step was paid with a ticket.
        Assert.Equal(["customization section=hats currency=ads value=3"], shop.Reports);
    }

    [Fact]
    public void A_store_hat_and_its_tickets_change_hands_in_one_save()
    {
        using var shop = new HatShop(tickets: 12);
        shop.Press(TenTicketHat);
        var savedMidway = new List<long>();
        // Looks into the save at the moment the card list is rebuilt. It must still hold 12
        // tickets then, which shows that the spent tickets were not saved ahead of the hat.
        using var watch = shop.Game.Get<ICustomizationDataProxy>().RecreateList
            .Subscribe(_ => savedMidway.Add(shop.Game.Saved.ticketsModel.tickets));

        shop.Game.Tap(shop.Dialog.firstOption.Button);
        // Answers the dialog again right after the first option was tapped. The second option
        // leads to the store, so a store sheet here would mean that both answers counted.
        shop.Game.Click(shop.Dialog.secondOption.Button);

        Assert.Equal([12], savedMidway);
        // 12 tickets less the price of 10.
        Assert.Equal(2, shop.Game.Saved.ticketsModel.tickets);
        shop.AssertWears(TenTicketHat);
        Assert.False(shop.Game.IsStoreSheetShowing, "The dialog took a second answer while it faded.");
        Assert.Equal(["customization section=inapp_ticket currency=ads value=10"], shop.Reports);
    }

    [Fact]
    public void A_store_hat_stays_on_the_preview_until_the_store_grants_it()
    {
        using var shop = new HatShop();
        shop.Press(TenTicketHat);
        // Read while the dialog is open, to be compared with the price in the report.
        var price = shop.Dialog.secondOption.Text.Text;

        shop.Game.Click(shop.Dialog.secondOption.Button);
        // Choosing the store option grants nothing yet; the hat is only previewed until the
        // purchase is confirmed.
        Assert.Equal((CustomizationId.Default, TenTicketHat), (shop.Worn, shop.Previewed));
        shop.Game.ConfirmPurchase();
        shop.Game.Run(seconds: 0.5f);

        shop.AssertWears(TenTicketHat);
        Assert.Equal([$"customization section=hats currency=inapp_pay value={price}"], shop.Reports);
    }

    [Fact]
    public void Too_few_tickets_open_the_shop_over_the_dialog_which_lights_up_when_they_arrive()
    {
        using var shop = new HatShop(tickets: 8);
        shop.Press(TenTicketHat);
        var button = shop.Dialog.firstOption.Button;
        Assert.Same(shop.Assets.InactiveActionSprite, button.Sprite);

        // The button looks inactive but still takes the click, and answers with the ticket shop.
        shop.Game.Click(button);
        Assert.Contains(shop.Game.Get<Localizer>().Translate("TicketsBundle1"), shop.Game.VisibleTexts());
        // 8 and 2 make exactly the price of 10. The same button object is checked afterwards, so
        // the dialog must have stayed open beneath the shop and refreshed itself.
        shop.Game.Get<ITicketsWalletDataProxy>().AddToWallet(2);
        shop.Game.Click(shop.Game.Find<ShopPopupView>().closeButton!);

        Assert.Equal((shop.Assets.BaseActionSprite, TenTicketHat), (button.Sprite, shop.Previewed));
        shop.Game.Click(button);
        shop.AssertWears(TenTicketHat);
    }

    [Fact]
    public void Too_few_coins_lead_to_the_coin_shop()
    {
        using var shop = new HatShop();
        shop.Press(HundredCoinHat);

        shop.Game.Click(shop.Dialog.firstOption.Button);

        Assert.Contains(shop.Game.Get<Localizer>().Translate("CashBundle1"), shop.Game.VisibleTexts());
        // Unlike the ticket case above, the dialog does not wait beneath the shop.
        Assert.False(shop.Game.IsOpen<PurchaseHelperDialogView>());
        shop.AssertWears(CustomizationId.Default);
    }

    /// <summary>
    /// With a ticket in the wallet the second option costs that ticket; without one it costs an
    /// advertisement.
    /// </summary>
    [Theory]
    [InlineData(1, "Ticket")]
    [InlineData(0, "Ads")]
    public void Too_few_coins_can_be_topped_up_which_buys_no_hat(int tickets, string picture)
    {
        using var shop = new HatShop(tickets: tickets);
        shop.Press(HundredCoinHat);
        var option = shop.Dialog.secondOption;
        Assert.Equal(["SoftMoney", picture], new[] { option.Hint, option.Text }.Select(KnownPictureIn));

        shop.Game.Click(option.Button);
        if (tickets == 0)
        {
            shop.Game.WatchAd();
        }

        // Both rows end with no tickets, the first because its only one was spent, and the coins
        // equal the ATM reward.
        Assert.Equal((shop.Game.Get<IAtmDataProxy>().AtmReward, 0), (shop.Game.Coins, shop.Game.Tickets));
        Assert.NotEmpty(shop.Game.Shown<FlyingCoin>());
        shop.AssertWears(CustomizationId.Default);

        // Counts only sprite names that the text's own Sprites contain, and Single demands exactly
        // one, so a tag without a matching picture fails the test.
        static string KnownPictureIn(UiText text) =>
            RichText.Parse(text.Text).Select(symbol => symbol.SpriteName).OfType<string>().Single(text.Sprites!.ContainsKey);
    }

    [Fact]
    public void However_the_dialog_is_dismissed_the_worn_hat_returns_to_the_preview()
    {
        using var shop = new HatShop();
        // The close button, a click near the screen's corner away from the dialog, and a forced
        // close by the screen stack.
        Action[] dismissals =
        [
            () => shop.Game.Click(shop.Dialog.closeButton!),
            () => ClickAt(shop.Game, Vector2.One),
            () => shop.Game.Screens.ForceCloseCurrentScreen(),
        ];

        foreach (var dismiss in dismissals)
        {
            shop.Press(HundredCoinHat);
            // A click on the dialog itself must not dismiss it.
            ClickAt(shop.Game, shop.Dialog.titleText.ScreenRect.Center);
            Assert.Equal(HundredCoinHat, shop.Previewed);
            dismiss();
            // A stack of one means that only the dialog went and the hat shop is still open.
            Assert.Equal((1, CustomizationId.Default), (shop.Game.Screens.GetStackCount(), shop.Previewed));
        }
    }

    [Fact]
    public void The_face_follows_a_drag_and_reopening_resets_the_preview_and_the_list()
    {
        using var shop = new HatShop();
        var game = shop.Game;
        var preview = game.Find<PreviewCharacterView>();
        var start = ((UiNode)shop.View.RotationPanel.Node).ScreenRect.Center;
        // The drag runs a quarter of the screen along both axes, but only the turn about Y is
        // checked.
        var end = start + game.World.ScreenSize / 4;

        game.Press(start);
        game.DragTo(end);
        game.Release(end);

        Assert.Equal(50, preview.RotatableParent.LocalAngles.Y, tolerance: 0.01);
        // Turns the X axis by the stage's view, giving the viewer's right. For unit vectors a
        // product above 0.5 puts the face less than 60 degrees from it, so the sign of the turn is
        // checked as well as its size.
        var viewersRight = Vector3.Transform(Vector3.UnitX, ((Stage)preview.Node).View.Rotation);
        Assert.True(Vector3.Dot(preview.Customization.Node.Forward, viewersRight) > 0.5f);

        // Moves the list away from 1, the position it must have again after reopening.
        shop.View.ScrollRect.VerticalPosition = 0;
        game.Click(shop.View.closeButton!);
        shop.Open();
        Assert.Equal((Quaternion.Identity, 1), (preview.RotatableParent.LocalRotation, shop.View.ScrollRect.VerticalPosition));
    }

    [Fact]
    public void Cards_and_dialog_speak_the_language_chosen_since_the_last_visit()
    {
        using var shop = new HatShop();
        // The language changes while the popup is closed, so the texts must be refreshed on
        // opening.
        shop.Game.Click(shop.View.closeButton!);
        var localizer = shop.Game.Get<Localizer>();
        localizer.Add(Language.Parse("Pirate", "xx", "StrawHat = Thatch\nSelect = Don it\nNotEnoughCash = No doubloons"));
        localizer.CurrentLanguage = "Pirate";

        shop.Open();
        // With no coins this opens the dialog, whose title uses the third translated key.
        shop.Press(HundredCoinHat);

        Assert.Equal(["Thatch", "Don it"], shop.Game.VisibleTexts(shop.Card(StrawHat).Node));
        Assert.Equal("No doubloons", shop.Dialog.titleText.Text);
    }

    private static void ClickAt(TestGame game, Vector2 point)
    {
        // Presses and releases without checking what lies at the point, then lets 0.3 seconds pass
        // so that a closing screen can finish before the caller looks.
        game.Press(point);
        game.Release(point);
        game.Run(seconds: 0.3f);
    }
}
