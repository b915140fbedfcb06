/*
 * Puts the worn hat on the character and its preview, and handles presses on a hat's card.
 * OnCustomizationActionPerformed selects an owned hat or starts a purchase: coins are tried
 * directly, a ticket or an ad raises a counter, and real money goes through a popup that also
 * offers tickets. Running short of coins opens a similar popup. Both popups show the hat on the
 * preview and clear _canUpdatePreview, which blocks LoadPreviewCharacter until OnCloseHelperPopup
 * sets it again.
 */
using R3;
using Vorn.Engine.Localization;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.PurchaseHelper;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customization;

internal interface ICustomizationController
{
    /// <summary>Puts the worn hat on the preview, unless a dialog is showing another one off.</summary>
    void LoadPreviewCharacter();

    /// <summary>What the button on a hat's card does.</summary>
    void OnCustomizationActionPerformed(CustomizationId id, CustomizationPurchaseType purchaseType, long price, InAppOfferType offer);
}

/// <summary>Dresses the character and its preview, and runs the four ways to get a hat.</summary>
internal sealed class CustomizationController(
    CharacterView character,
    PreviewCharacterView preview,
    ICustomizationDataProxy hats,
    ICoinWalletDataProxy coinWallet,
    ITicketsWalletDataProxy ticketsWallet,
    IAtmDataProxy atm,
    ICustomizationAssetsProvider assets,
    ScreenNavigationSystem screens,
    MainScreenPresenter mainScreen,
    InAppPurchasesController store,
    TicketOrAd ticketOrAd,
    GameSaver saver,
    Localizer localizer,
    DevToDevManager analytics) : ICustomizationController, IActivatable
{
    /// <summary>
    /// False while a helper popup shows its hat on the preview, so that a rebuilt list does not
    /// replace it.
    /// </summary>
    private bool _canUpdatePreview = true;

    public void Activate()
    {
        LoadCustomization(character.customization);
        // Tied to the character's lifetime, as are the two subscriptions below.
        hats.Customizations.CountChanged.Subscribe(_ => LoadCustomization(character.customization)).AddTo(character);
        hats.RecreateList.Subscribe(_ => LoadPreviewCharacter()).AddTo(character);
        // Real-money purchases are reported here, when the store announces them, since the popup
        // only starts the purchase.
        store.BoughtProduct
            .Subscribe(offer => ReportPurchase(store.GetProductPrice(offer), DevToDevKeys.hats, DevToDevKeys.inapp_pay))
            .AddTo(character);
    }

    public void LoadPreviewCharacter()
    {
        if (_canUpdatePreview)
        {
            LoadCustomization(preview.Customization);
        }
    }

    public void OnCustomizationActionPerformed(CustomizationId id, CustomizationPurchaseType purchaseType, long price, InAppOfferType offer)
    {
        // An owned hat counts as unlocked whatever type the card passes, so pressing it selects
        // the hat and charges nothing.
        switch (hats.IsOwned(id) ? CustomizationPurchaseType.Unlocked : purchaseType)
        {
            case CustomizationPurchaseType.Unlocked:
                hats.SelectItem(id);
                // The preview is dressed from the same proxy, so the selection has to come first.
                LoadPreviewCharacter();
                break;
            case CustomizationPurchaseType.SoftMoney:
                BuyWithCoins(id, price);
                break;
            case CustomizationPurchaseType.TicketsAds:
                IncrementAdsCustomizationCounter(id, price);
                break;
            case CustomizationPurchaseType.RealMoney:
                ShowRealMoneyPurchaseHelperPopup(id, price, offer);
                break;
        }
    }

    private static string WithSprite(string name, string text) => $"<sprite name=\"{name}\"> {text}";

    private void LoadCustomization(CustomizationView view) => view.Wear(hats);

    private void BuyWithCoins(CustomizationId id, long price)
    {
        if (hats.TryPurchaseCustomizationItemForSoftMoney(id, price))
        {
            ReportPurchase($"{price}", DevToDevKeys.hats, DevToDevKeys.cash);
        }
        else
        {
            // Neither option of this popup buys the hat; they only lead to coins, so the card has
            // to be pressed again.
            ShowSoftMoneyPurchaseHelperPopup(id);
        }
    }

    private void IncrementAdsCustomizationCounter(CustomizationId id, long price) => ticketOrAd.Pay(AdsPlacement.hats, () =>
    {
        hats.IncrementAdsCounter(id, price);
        // One payment may not be enough, so the purchase is reported only once the hat is owned.
        if (hats.IsOwned(id))
        {
            ReportPurchase($"{price}", DevToDevKeys.hats, DevToDevKeys.ads);
        }
    });

    private (bool Closes, bool RefreshesPreview) BuyWithTickets(CustomizationId id, long price)
    {
        // Exactly the price is enough: at a price of 5, five tickets buy the hat, while four open
        // the ticket shop and leave this popup open.
        if (ticketsWallet.Tickets.CurrentValue < price)
        {
            screens.Show<ShopPopupView>(ShopPopupTabType.TicketsTab);
            return (false, false);
        }

        // Taking the tickets and granting the hat belong in one save, so that neither is stored
        // without the other.
        saver.SaveTogether(() =>
        {
            ticketsWallet.ConsumeTickets(price);
            hats.PurchaseItem(id);
        });
        ReportPurchase($"{price}", DevToDevKeys.inapp_ticket, DevToDevKeys.ads);
        return (true, true);
    }

    private void GetSoftForCustomization(long amount) => ticketOrAd.Pay(AdsPlacement.hats, () =>
    {
        coinWallet.AddToWallet(amount);
        mainScreen.PlayFlyingCoinsAnimation(amount);
    });

    private void ShowSoftMoneyPurchaseHelperPopup(CustomizationId id)
    {
        // Read once, so that the amount shown in the popup is the amount paid out, even if the
        // reward changes while it is open.
        var reward = atm.AtmReward;
        ShowHelperPopupWithPreview(id, new PurchaseHelperDialogViewInfo
        {
            Title = localizer.GetTranslation("NotEnoughCash"),
            FirstHint = localizer.GetTranslation("GoToShop"),
            FirstOptionText = localizer.GetTranslation("Shop"),
            FirstOptionBackground = assets.BaseActionSprite,
            FirstOptionClicked = () =>
            {
                screens.Show<ShopPopupView>(ShopPopupTabType.CashTab);
                return (true, true);
            },
            SecondHint = $"{localizer.GetTranslation("GetNow")}<br><size=66>{WithSprite("SoftMoney", $"{reward}")}</size>",
            SecondOptionText = WithSprite(ticketOrAd.HasTicket ? "Ticket" : "Ads", localizer.GetTranslation("Get")),
            SecondOptionBackground = assets.AdsActionSprite,
            SecondOptionClicked = () =>
            {
                GetSoftForCustomization(reward);
                return true;
            },
        });
    }

    private void ShowRealMoneyPurchaseHelperPopup(CustomizationId id, long price, InAppOfferType offer)
    {
        // Uses the same test as BuyWithTickets. It gives both the first background and its later
        // changes, so the button follows the ticket balance while the popup is open.
        Sprite BackgroundFor(long tickets) => tickets < price ? assets.InactiveActionSprite : assets.BaseActionSprite;

        ShowHelperPopupWithPreview(id, new PurchaseHelperDialogViewInfo
        {
            Title = localizer.GetTranslation(hats.GetNameById(id)),
            FirstHint = localizer.GetTranslation("BuyWithTickets"),
            FirstOptionText = WithSprite("Ticket", $"{price}"),
            FirstOptionBackground = BackgroundFor(ticketsWallet.Tickets.CurrentValue),
            FirstOptionBackgroundChanged = ticketsWallet.Tickets.Select(BackgroundFor),
            FirstOptionClicked = () => BuyWithTickets(id, price),
            SecondHint = localizer.GetTranslation("InstantPurchase"),
            SecondOptionText = store.GetProductPrice(offer),
            SecondOptionBackground = assets.BaseActionSprite,
            SecondOptionClicked = () =>
            {
                store.Buy(offer);

                // The preview keeps the hat on while the store decides.
                return false;
            },
        });
    }

    private void ShowHelperPopupWithPreview(CustomizationId id, PurchaseHelperDialogViewInfo viewInfo)
    {
        // ClosedScreen is set here for both popups, so that closing either one gives the preview
        // back.
        screens.Show<PurchaseHelperDialogView>(viewInfo with { ClosedScreen = OnCloseHelperPopup });

        // A request during another popup's transition is dropped, and then nothing would ever release the preview.
        if (screens.IsScreenInStack<PurchaseHelperDialogView>())
        {
            // Sets the hat directly, without selecting it or going through LoadPreviewCharacter,
            // so the player's own choice stays as it is.
            preview.Customization.SetCustomizationByType(hats.GetCustomizationType(id), hats.GetCharacterCustomizationViewInfo(id));
            _canUpdatePreview = false;
        }
    }

    private void OnCloseHelperPopup(bool refreshPreview)
    {
        // Set first, because LoadPreviewCharacter does nothing while this is false. Without a
        // refresh the tried hat stays on the preview until the next one.
        _canUpdatePreview = true;
        if (refreshPreview)
        {
            LoadPreviewCharacter();
        }
    }

    /// <summary>
    /// The price is text so that it can take the store's own price string as well as plain numbers.
    /// Section and currency go out as the text of their keys, so renaming a key changes what is
    /// reported.
    /// </summary>
    private void ReportPurchase(string price, DevToDevKeys section, DevToDevKeys currency) => analytics.SetEventWithParams(
        DevToDevKeys.customization,
        (DevToDevKeys.section, section.ToString()),
        (DevToDevKeys.currency, currency.ToString()),
        (DevToDevKeys.value, price));
}
