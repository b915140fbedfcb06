/*
 * Gathers the pictures that the customization cards need from two sources, so that their users
 * depend on one interface. Currency and ticket icons come from the general sprites, while the
 * action shapes and the backgrounds by rarity come from the card assets. It holds no state and
 * picks nothing itself.
 */
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Hats;

public interface ICustomizationAssetsProvider
{
    /// <summary>A store price is shown without a picture.</summary>
    Sprite? RealMoneyIcon { get; }

    Sprite SoftCurrencyIcon { get; }

    Sprite TicketIcon { get; }

    Sprite AdsIcon { get; }

    Sprite AdsActionSprite { get; }

    Sprite BaseActionSprite { get; }

    Sprite InactiveActionSprite { get; }

    CustomizationVisualData GetUiVisualForItem(CustomizationRarity rarity, CustomizationPurchaseType purchaseType, bool isOwned);
}

internal sealed class CustomizationAssetsProvider(CustomizationAssetsSo cards, SpriteAssets sprites) : ICustomizationAssetsProvider
{
    public Sprite? RealMoneyIcon => null;

    public Sprite SoftCurrencyIcon => sprites.dollarsIcon;

    public Sprite TicketIcon => sprites.ticketsIcon;

    public Sprite AdsIcon => sprites.adsIcon;

    public Sprite AdsActionSprite => cards.AdsActionSprite;

    public Sprite BaseActionSprite => cards.BaseActionSprite;

    public Sprite InactiveActionSprite => cards.InactiveActionSprite;

    /// <summary>
    /// Ownership is passed on because it changes the action shape of items paid for with tickets or
    /// ads.
    /// </summary>
    public CustomizationVisualData GetUiVisualForItem(CustomizationRarity rarity, CustomizationPurchaseType purchaseType, bool isOwned) =>
        cards.GetVisualForItem(rarity, purchaseType, isOwned);
}
