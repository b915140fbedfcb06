/*
 * Maps an offer to its balance entry and picture, and builds the widgets that present its
 * contents. Showcase gets its image through Picture, while Perk and Plate only wrap what the
 * caller hands them, so the caller reads the balance and decides which rows to make. Describe
 * supplies the icon and text term for a booster's row.
 */
using Vorn.Content.Balance;
using Vorn.Content.Hats;
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Ui;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Content.Screens;

/// <summary>How the store's offers are pictured and what they contain, wherever they are sold.</summary>
internal static class OfferWidgets
{
    private const float PerkHeight = 66;

    private static readonly ShapeSprite PerkGround = new(Palette.Ink with { A = 0.24f }, 28);

    public static InAppPurchaseBalance BalanceOf(InAppOfferType offer) => BalanceData.Balances.inAppPurchaseBalances.GetBalance(offer);

    /// <summary>
    /// The arms depend on the numeric order of InAppOfferType: the chest offers come first, then
    /// cash, then tickets. Within a group the distance from its first member is the array index, so
    /// CashBundle1 gives 0, and the icons must be in enum order. A later value is looked up among
    /// the hats, and First throws if no hat carries that offer.
    /// </summary>
    public static Sprite Picture(InAppOfferType offer) => offer switch
    {
        <= InAppOfferType.FantasticDeal => Icons.OfferChests[offer - InAppOfferType.CommonOffer],
        <= InAppOfferType.CashBundle3 => Icons.CoinBundles[offer - InAppOfferType.CashBundle1],
        <= InAppOfferType.TicketsBundle3 => Icons.TicketBundles[offer - InAppOfferType.TicketsBundle1],
        _ => HatCatalogue.Hats.customizationItems.First(hat => hat.Offer == offer).Icon,
    };

    /// <summary>The offer's picture in a halo, among stars.</summary>
    public static UiImage Showcase(InAppOfferType offer, float size) => Widgets.Halo(size).With(
        Widgets.Halo(size * 0.78f),
        Widgets.Icon(Picture(offer), size * 0.92f),
        Widgets.Icon(Icons.Star, size * 0.17f).At(Anchor.TopRight, -size * 0.02f, -size * 0.03f),
        Widgets.Icon(Icons.Star, size * 0.11f).At(Anchor.TopLeft, size * 0.02f, -size * 0.14f));

    /// <summary>A dark inset on a coloured card.</summary>
    public static UiImage Plate(UiNode content) =>
        new UiImage(PerkGround) { Anchor = Anchor.FillWidth, Padding = Insets.Symmetric(16, 10) }.With(content);

    /// <summary>One thing that an offer contains.</summary>
    public static UiRow Perk(Sprite icon, UiText text, params IEnumerable<UiNode> trailing) => new UiRow { Spacing = 12 }
        .Line(PerkHeight)
        .With(Widgets.Icon(icon, PerkHeight), text.Aligned(Anchor.Left))
        .With(trailing);

    /// <summary>
    /// The shop calls this while it builds its cards, so a booster added to an offer's balance
    /// needs a case here, or building the shop throws.
    /// </summary>
    public static (Sprite Icon, string Term) Describe(BadgeType booster) => booster switch
    {
        BadgeType.X2Income => (Icons.DoubleIncome, "OfferIncome"),
        BadgeType.X2CharacterSpeed => (Icons.CharacterSpeed, "OfferSpeed"),
        BadgeType.X2ProductionSpeed => (Icons.ProductionSpeed, "OfferProduction"),
        _ => throw new ArgumentOutOfRangeException(nameof(booster), booster, "No offer text describes this booster."),
    };
}
