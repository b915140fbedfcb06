using Vorn.Game.Screens.Shop;
using Vorn.Game.State.Types;
using Vorn.Platform.Store;

namespace Vorn.Testing;

// The store, as a player meets it in the shop popup.
public sealed partial class TestGame
{
    public IReadOnlyList<StoreTransaction> UnfinishedTransactions => Get<IStore>().UnfinishedTransactions;

    public InAppOfferItemView ShopCard(InAppOfferType offer) =>
        Find<ShopPopupView>().GetNoAdsItemViews().Single(card => card.OfferType == offer);

    /// <summary>Opens the shop at the offer's tab and pays on the store's sheet.</summary>
    public void PayInShop(InAppOfferType offer)
    {
        var shop = IsOpen<ShopPopupView>() ? Find<ShopPopupView>() : Open<ShopPopupView>();
        Click(shop.shopTabs.Single(tab => tab.tab.FindAll<InAppOfferItemView>().Contains(ShopCard(offer))).tabButton);
        Tap(ShopCard(offer).buyButton.Button);
        ConfirmPurchase();
    }
}
