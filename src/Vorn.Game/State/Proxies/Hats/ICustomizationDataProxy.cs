using R3;
using Vorn.Engine.Collections;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

public interface ICustomizationDataProxy
{
    /// <summary>That hat's card must be redrawn.</summary>
    Observable<CustomizationId> UpdatedItem { get; }

    /// <summary>The whole list of cards must be rebuilt.</summary>
    Observable<Unit> RecreateList { get; }

    /// <summary>What is worn. It is emptied and filled again whenever that changes.</summary>
    IReadOnlyObservableList<CustomizationSlotData> Customizations { get; }

    /// <summary>Owned hats first, then by how they are obtained.</summary>
    List<CustomizationItemViewInfo> GetItemsByType(CustomizationType type);

    CharacterCustomizationViewInfo GetCharacterCustomizationViewInfo(CustomizationId id);

    /// <summary>A free hat can be worn but does not count as owned.</summary>
    bool IsOwned(CustomizationId id);

    void SelectItem(CustomizationId id);

    bool TryPurchaseCustomizationItemForSoftMoney(CustomizationId id, long price);

    /// <summary>The count that reaches the price buys the hat.</summary>
    void IncrementAdsCounter(CustomizationId id, long price);

    CustomizationType GetCustomizationType(CustomizationId id);

    /// <summary>A term.</summary>
    string GetNameById(CustomizationId id);

    /// <summary>Grants the hat and puts it on.</summary>
    void PurchaseItem(CustomizationId id);

    /// <summary>Grants the hat of that store product and puts it on.</summary>
    CustomizationId PurchaseItem(string itemSku);
}
