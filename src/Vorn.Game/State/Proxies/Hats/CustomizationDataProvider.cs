/*
 * Answers questions about the customization catalogue by searching its item list, from an id, a
 * type or a store offer. The single-item lookups go through GetItem, so they share its handling of
 * unknown ids.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

public interface ICustomizationDataProvider
{
    IReadOnlyList<CustomizationItemSo> AllItems { get; }

    IEnumerable<CustomizationItemSo> GetItemsByType(CustomizationType type);

    (Func<Node>? Template, Color Color) GetCustomizationObjects(CustomizationId id);

    CustomizationType GetItemType(CustomizationId id);

    CustomizationType GetCustomizationType(CustomizationId id);

    string GetNameById(CustomizationId id);

    CustomizationId GetIdByOfferType(InAppOfferType offerType);
}

internal sealed class CustomizationDataProvider(CustomizationsDataSo catalogue) : ICustomizationDataProvider
{
    public IReadOnlyList<CustomizationItemSo> AllItems => catalogue.customizationItems;

    /// <summary>
    /// Evaluated lazily, in catalogue order.
    /// </summary>
    public IEnumerable<CustomizationItemSo> GetItemsByType(CustomizationType type) => AllItems.Where(item => item.Type == type);

    /// <summary>A saved slot may be empty, and nothing is not in the catalogue.</summary>
    public (Func<Node>? Template, Color Color) GetCustomizationObjects(CustomizationId id) =>
        id == CustomizationId.Nothing ? (null, Color.White) : (GetItem(id).Model, GetItem(id).Color);

    public CustomizationType GetItemType(CustomizationId id) => GetItem(id).Type;

    public CustomizationType GetCustomizationType(CustomizationId id) => GetItemType(id);

    public string GetNameById(CustomizationId id) => GetItem(id).Name;

    /// <summary>
    /// The offer is compared only on items sold for real money. An offer without such an item
    /// throws.
    /// </summary>
    public CustomizationId GetIdByOfferType(InAppOfferType offerType) =>
        AllItems.First(item => item.PurchaseType == CustomizationPurchaseType.RealMoney && item.Offer == offerType).Id;

    /// <summary>
    /// Takes the first match and throws InvalidOperationException when there is none, so callers
    /// must deal with an empty slot before asking.
    /// </summary>
    private CustomizationItemSo GetItem(CustomizationId id) => AllItems.First(item => item.Id == id);
}
