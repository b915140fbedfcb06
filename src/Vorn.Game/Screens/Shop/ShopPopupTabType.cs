namespace Vorn.Game.Screens.Shop;

/// <summary>The names double as the terms of the shop's titles.</summary>
public enum ShopPopupTabType
{
    NoAdsTab,
    CashTab,
    TicketsTab,
}
