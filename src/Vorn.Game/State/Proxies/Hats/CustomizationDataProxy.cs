/*
 * Runs the hat shop: it builds the cards, takes payment in coins or watched ads, and records what
 * is owned and worn. Each payment path ends in PurchaseItem, which marks the item as owned,
 * selects it and asks for a new card list. UpdatedItem reports a change to one card, RecreateList
 * a change to the whole list, and Customizations mirrors the worn slots. That mirror is filled
 * only by Refresh, so it follows the raised change.
 */
using R3;
using Vorn.Engine.Collections;
using Vorn.Engine.Localization;
using Vorn.Engine.Ui;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using static Vorn.Game.State.Types.CustomizationPurchaseType;

namespace Vorn.Game.State.Proxies.Hats;

internal sealed class CustomizationDataProxy(
    ICustomizationAssetsProvider assets,
    ICustomizationDataProvider catalogue,
    ITicketsWalletDataProxy tickets,
    ICoinWalletDataProxy wallet,
    GameSaver saver,
    Localizer localizer) : DataProxy, ICustomizationDataProxy
{
    private readonly Subject<CustomizationId> _updatedItem = new();
    private readonly Subject<Unit> _recreateList = new();
    private readonly ObservableList<CustomizationSlotData> _customizations = new();

    public Observable<CustomizationId> UpdatedItem => _updatedItem;

    public Observable<Unit> RecreateList => _recreateList;

    public IReadOnlyObservableList<CustomizationSlotData> Customizations => _customizations;

    private CustomizationData Data => GameState.customizationData;

    /// <summary>
    /// Owned cards come first, since true sorts before false in descending order. Ties fall back to
    /// the enum order of the purchase type, then to the id.
    /// </summary>
    public List<CustomizationItemViewInfo> GetItemsByType(CustomizationType type) =>
    [
        .. catalogue.GetItemsByType(type)
            .Select(CreateCard)
            .OrderByDescending(card => card.IsOwned)
            .ThenBy(card => card.PurchaseType)
            .ThenBy(card => card.Id),
    ];

    public CharacterCustomizationViewInfo GetCharacterCustomizationViewInfo(CustomizationId id)
    {
        var (template, color) = catalogue.GetCustomizationObjects(id);
        return new CharacterCustomizationViewInfo(template, color);
    }

    /// <summary>
    /// An item without a saved record counts as not owned.
    /// </summary>
    public bool IsOwned(CustomizationId id) => id == CustomizationId.Nothing || Data.GetItemModel(id) is { isOwned: true };

    public void SelectItem(CustomizationId id)
    {
        // The slot type comes from the catalogue, so the id must be listed there.
        Data.SelectItem(id, catalogue.GetItemType(id));
        _updatedItem.OnNext(id);
        RaiseGameStateChanged();
    }

    public bool TryPurchaseCustomizationItemForSoftMoney(CustomizationId id, long price)
    {
        if (wallet.Coins.CurrentValue < price)
        {
            return false;
        }

        // Each of the two steps raises its own change. Grouping them keeps the payment and the
        // item in one save.
        saver.SaveTogether(() =>
        {
            wallet.TakeFromWallet(price);
            PurchaseItem(id);
        });
        return true;
    }

    public void IncrementAdsCounter(CustomizationId id, long price)
    {
        // With a price of 3, a count of 2 only updates the card, and a count of 3 buys the item.
        if (Data.IncrementAdsForItem(id).payedPrice >= price)
        {
            PurchaseItem(id);
        }
        else
        {
            _updatedItem.OnNext(id);
            RaiseGameStateChanged();
        }
    }

    public CustomizationType GetCustomizationType(CustomizationId id) => catalogue.GetCustomizationType(id);

    public string GetNameById(CustomizationId id) => catalogue.GetNameById(id);

    /// <summary>
    /// Takes no payment: the callers settle that first. Ownership is recorded before the item is
    /// selected, and the list is rebuilt last, so the new cards see both.
    /// </summary>
    public void PurchaseItem(CustomizationId id)
    {
        Data.PurchaseItem(id);
        RaiseGameStateChanged();
        SelectItem(id);
        _recreateList.OnNext(Unit.Default);
    }

    public CustomizationId PurchaseItem(string itemSku)
    {
        // Searches the offer table backwards, from store id to offer type. An unknown store id
        // throws.
        var id = catalogue.GetIdByOfferType(GlobalConstant.InAppOfferSku.First(offer => offer.Value == itemSku).Key);
        PurchaseItem(id);
        return id;
    }

    /// <summary>Observers rebuild the hat on every notice, so they get none while, say, coins pour in.</summary>
    protected override void Refresh()
    {
        if (IsUpToDate(Data.customizationSlots))
        {
            return;
        }

        _customizations.Clear();
        foreach (var slot in Data.customizationSlots)
        {
            // Copies the slot instead of sharing it. With a shared object, a change made in place
            // would show on both sides and IsUpToDate would miss it.
            _customizations.Add(new CustomizationSlotData { id = slot.id, type = slot.type });
        }
    }

    private bool IsUpToDate(List<CustomizationSlotData> slots)
    {
        // Equal counts keep the index valid in both lists, and the loop stops at the first
        // difference.
        var isSame = slots.Count == _customizations.Count;
        for (var i = 0; isSame && i < slots.Count; i++)
        {
            isSame = slots[i].id == _customizations[i].id;
        }

        return isSame;
    }

    /// <summary>
    /// Ownership and visuals are fixed when the card is built, while the getters look at the
    /// current state on each call. A new ads count therefore needs only an update of the card, but
    /// a purchase needs a new list.
    /// </summary>
    private CustomizationItemViewInfo CreateCard(CustomizationItemSo item) => new()
    {
        Id = item.Id,
        Name = item.Name,
        IsOwned = IsOwned(item.Id),
        Icon = item.Icon,
        PurchaseType = item.PurchaseType,
        Price = item.Price,
        Offer = item.Offer,
        VisualData = assets.GetUiVisualForItem(item.Rarity, item.PurchaseType, IsOwned(item.Id)),
        ActionIconGetter = () => GetActionIcon(item),
        ActionTextGetter = () => GetActionText(item),
        ActionIsSelected = () => Data.CheckIsSelected(item.Id, item.Type),
    };

    /// <summary>
    /// Ownership overrides the purchase type. An unowned TicketsAds item without a record shows 0
    /// as its count, for example 0/5.
    /// </summary>
    private string GetActionText(CustomizationItemSo item) => (IsOwned(item.Id) ? Unlocked : item.PurchaseType) switch
    {
        Unlocked => localizer.GetTranslation("Select"),
        SoftMoney => $"{item.Price}",
        TicketsAds => $"{Data.GetItemModel(item.Id)?.payedPrice ?? 0}/{item.Price}",
        RealMoney => localizer.GetTranslation("Buy"),
        _ => "",
    };

    /// <summary>
    /// Owned items fall through to no icon. For TicketsAds, one ticket is enough to show the ticket
    /// icon instead of the ads icon.
    /// </summary>
    private Sprite? GetActionIcon(CustomizationItemSo item) => (IsOwned(item.Id) ? Unlocked : item.PurchaseType) switch
    {
        SoftMoney => assets.SoftCurrencyIcon,
        TicketsAds => tickets.Tickets.CurrentValue > 0 ? assets.TicketIcon : assets.AdsIcon,
        RealMoney => assets.RealMoneyIcon,
        _ => null,
    };
}
