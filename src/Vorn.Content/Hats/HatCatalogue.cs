/*
 * Builds the table of hats and the sprites of their cards, once, when the class is first used.
 * Each row goes through Free, ForCoins, ForAds or FromStore, which fix how the hat is bought and
 * hand over to Hat, where the entry is made. A price therefore counts coins, advertisements or
 * tickets, depending on the purchase type.
 */
using Vorn.Content.Models.Hats;
using Vorn.Content.Screens;
using Vorn.Engine.Meshes;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.CustomizationId;

namespace Vorn.Content.Hats;

/// <summary>Every hat, what it costs, and the shapes of its card.</summary>
internal static class HatCatalogue
{
    /// <summary>
    /// Must stay above Cards, as static initializers run in the order of the text and Cards reads
    /// this colour.
    /// </summary>
    private static readonly Color RareCard = Color.Hex(0xE3CCFF);

    /// <summary>
    /// The id, not the name, picks the icon and model from HatModels, so swapping two ids swaps the
    /// shapes. Within each group of purchase type the prices never fall from one row to the next.
    /// </summary>
    public static CustomizationsDataSo Hats { get; } = new(
    [
        Free(Default, "CapHat"),
        Free(Hat1, "StrawHat"),
        Free(Hat2, "BobbleHat"),
        ForCoins(Hat3, "PartyHat", 50),
        ForCoins(Hat4, "ChefHat", 100),
        ForCoins(Hat5, "MinerHelmet", 150),
        ForCoins(Hat6, "TopHat", 250),
        ForCoins(Hat7, "CowboyHat", 400),
        ForCoins(Hat8, "FlowerCrown", 600),
        ForCoins(Hat9, "PropellerCap", 800),
        ForCoins(Hat10, "ToadstoolHat", 1000),
        ForCoins(Hat11, "ArcherCap", 1500),
        ForCoins(Hat12, "CaptainCap", 2000),
        ForAds(Hat13, "BunnyEars", 1),
        ForAds(Hat14, "FrogHat", 2),
        ForAds(Hat15, "PirateHat", 3),
        ForAds(Hat16, "VikingHelmet", 3),
        ForAds(Hat17, "WizardHat", 4),
        ForAds(Hat18, "CupcakeHat", 5),
        ForAds(Hat19, "UnicornHat", 6),
        ForAds(Hat20, "CrownHat", 8),
        FromStore(Hat21, InAppOfferType.RainbowBeret, tickets: 10),
        FromStore(Hat22, InAppOfferType.TurkishHat, tickets: 10),
        FromStore(Hat23, InAppOfferType.SombreroHat, tickets: 10),
        FromStore(Hat24, InAppOfferType.KnightHelmet, tickets: 15),
        FromStore(Hat25, InAppOfferType.DinosaurHat, tickets: 15),
        FromStore(Hat26, InAppOfferType.JokerHat, tickets: 15),
    ]);

    /// <summary>
    /// Hat gives out just these two rarities. A third one there would need its own card here.
    /// </summary>
    public static CustomizationAssetsSo Cards { get; } = new(
        [new(CustomizationRarity.Common, Theme.Card(Color.White)), new(CustomizationRarity.Rare, Theme.Card(RareCard))],
        AdsActionSprite: Theme.Button(Theme.Violet),
        BaseActionSprite: Theme.GreenButton,
        InactiveActionSprite: Theme.GreyButton);

    private static CustomizationHatSo Free(CustomizationId id, string name) => Hat(id, name, CustomizationPurchaseType.Unlocked);

    private static CustomizationHatSo ForCoins(CustomizationId id, string name, int coins) =>
        Hat(id, name, CustomizationPurchaseType.SoftMoney, coins);

    private static CustomizationHatSo ForAds(CustomizationId id, string name, int advertisements) =>
        Hat(id, name, CustomizationPurchaseType.TicketsAds, advertisements);

    /// <summary>
    /// The hat takes its name from the enum member, such as "RainbowBeret", so renaming the member
    /// renames the hat.
    /// </summary>
    private static CustomizationHatSo FromStore(CustomizationId id, InAppOfferType offer, int tickets) =>
        Hat(id, offer.ToString(), CustomizationPurchaseType.RealMoney, tickets, offer);

    /// <summary>
    /// Rarity follows from the purchase type: store hats are rare, the others common. Offer keeps
    /// its default on hats that are not sold in the store, so read it only when the type is
    /// RealMoney. The icon is requested at once, the model only when the delegate is called.
    /// </summary>
    private static CustomizationHatSo Hat(
        CustomizationId id, string name, CustomizationPurchaseType purchaseType, int price = 0, InAppOfferType offer = default) => new()
        {
            Id = id,
            Name = name,
            Rarity = purchaseType == CustomizationPurchaseType.RealMoney ? CustomizationRarity.Rare : CustomizationRarity.Common,
            PurchaseType = purchaseType,
            Price = price,
            Offer = offer,
            Icon = HatModels.Icon(id),
            Model = () => HatModels.Create(id),
        };
}
