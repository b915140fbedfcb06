/*
 * Shows one shop tab at a time and reports clicks on the tab buttons. A click does not switch the
 * tab by itself: it raises ClickedTabButton, and the presenter answers by calling Configure. The
 * booster texts are written anew each time the view is enabled.
 */
using Vorn.Engine;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Shop;

public sealed class ShopPopupView : ProtoScreenView
{
    public event Action<ShopPopupTabType>? ClickedTabButton;

    public required UiText titleText { get; init; }

    public required IReadOnlyList<ShopTab> shopTabs { get; init; }

    /// <summary>Every card, whatever its tab.</summary>
    public required IReadOnlyList<InAppOfferItemView> noAdsItemViews { private get; init; }

    public required IReadOnlyList<UiText> boostersDuration { get; init; }

    public IReadOnlyList<InAppOfferItemView> GetNoAdsItemViews() => noAdsItemViews;

    public void SetTitle(string text) => titleText.Text = text;

    public void Configure(ShopPopupTabType tabType)
    {
        foreach (var shopTab in shopTabs)
        {
            // Switches the other tabs off in the same pass; a type missing from shopTabs would
            // leave none active.
            shopTab.tab.IsActive = shopTab.tabType == tabType;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var shopTab in shopTabs)
        {
            // The loop variable is new on each pass, so each button keeps its own tab type.
            shopTab.tabButton.ActionWithThrottle(() => ClickedTabButton?.Invoke(shopTab.tabType));
        }
    }

    /// <summary>The language may have changed since the last showing.</summary>
    protected override void OnEnabled()
    {
        foreach (var text in boostersDuration)
        {
            text.Text = World.Localizer.GetMinutesText(GlobalConstant.BoosterDurationMinutes);
        }
    }
}
