/*
 * Tracks what has been paid toward and owned, and what is worn in each slot. Records are made on
 * demand by GetOrAddItem and GetOrAddSlot, so changes need no set-up first; only GetItemModel
 * answers null for an item without a record.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class CustomizationData
{
    /// <summary>An item has a record only once something has been paid toward it.</summary>
    public List<CustomizationItemModel> customizationItems = [];

    public List<CustomizationSlotData> customizationSlots = [];

    public CustomizationItemModel? GetItemModel(CustomizationId id) => customizationItems.Find(item => item.id == id);

    /// <summary>
    /// The first call makes the record and leaves payedPrice at 1. Ownership is not decided here;
    /// it takes a call to PurchaseItem.
    /// </summary>
    public CustomizationItemModel IncrementAdsForItem(CustomizationId id)
    {
        var item = GetOrAddItem(id);
        item.payedPrice++;
        return item;
    }

    public void PurchaseItem(CustomizationId id) => GetOrAddItem(id).isOwned = true;

    /// <summary>
    /// Adds a slot record when the type has none, so even asking can change the saved game.
    /// </summary>
    public bool CheckIsSelected(CustomizationId id, CustomizationType type)
    {
        GetOrAddSlot(type);
        return customizationSlots.Exists(slot => slot.id == id);
    }

    public void SelectItem(CustomizationId id, CustomizationType type)
    {
        if (!CheckIsSelected(id, type))
        {
            GetOrAddSlot(type).id = id;
        }
    }

    private static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    private CustomizationItemModel GetOrAddItem(CustomizationId id) => GetItemModel(id) ?? Append(customizationItems, new() { id = id });

    /// <summary>
    /// A new slot starts with Nothing, so an item counts as worn only after SelectItem.
    /// </summary>
    private CustomizationSlotData GetOrAddSlot(CustomizationType type) =>
        customizationSlots.Find(slot => slot.type == type)
        ?? Append(customizationSlots, new() { id = CustomizationId.Nothing, type = type });
}
