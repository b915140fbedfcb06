/*
 * Maps a rarity to its card background and picks the shape of the action button from the purchase
 * type and ownership.
 */
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

public sealed record BackgroundByRarity(CustomizationRarity rarity, Sprite background);

public sealed record CustomizationVisualData(Sprite Background, Sprite ActionBackground, Sprite ActionBackgroundInactive);

/// <summary>The shapes that the hat cards are made of.</summary>
public sealed record CustomizationAssetsSo(
    IReadOnlyList<BackgroundByRarity> visualsByRarity, Sprite AdsActionSprite, Sprite BaseActionSprite, Sprite InactiveActionSprite)
{
    /// <summary>
    /// Each rarity must be listed exactly once, since Single throws on none or several. An owned
    /// TicketsAds item gets the base shape.
    /// </summary>
    public CustomizationVisualData GetVisualForItem(CustomizationRarity rarity, CustomizationPurchaseType purchaseType, bool isOwned) =>
        new(
            visualsByRarity.Single(visual => visual.rarity == rarity).background,
            purchaseType == CustomizationPurchaseType.TicketsAds && !isOwned ? AdsActionSprite : BaseActionSprite,
            InactiveActionSprite);
}
