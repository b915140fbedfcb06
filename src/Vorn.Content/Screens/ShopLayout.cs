/*
 * Builds the shop popup with its tabs, pages and offer cards. Build makes the tabs first: Tab
 * creates a page of cards, Card adds its item view to _cards, and BoosterPerk adds its label to
 * _boosterDurations. Both lists then go to ShopPopupView. They are never cleared, so use a new
 * ShopLayout for each Build. The Adapt callbacks rearrange the same nodes when a window is wide or
 * tall.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Shop;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.InAppOfferType;

namespace Vorn.Content.Screens;

/// <summary>Three tabs of three cards, which stand side by side in a wide window and lie under one another in a tall one.</summary>
internal sealed class ShopLayout
{
    private const float PerkSize = 38;

    private static readonly Color[] CardColors = [Theme.Blue, Theme.Violet, Theme.Orange];

    /// <summary>
    /// Gathers the cards of all three tabs, not just those of the no-ads tab.
    /// </summary>
    private readonly List<InAppOfferItemView> _cards = [];
    private readonly List<UiText> _boosterDurations = [];

    public UiNode Build()
    {
        ShopTab[] tabs =
        [
            Tab(ShopPopupTabType.NoAdsTab, Icons.NoAds, CommonOffer, RareOffer, EpicOffer),
            Tab(ShopPopupTabType.CashTab, Icons.Coin, CashBundle1, CashBundle2, CashBundle3),
            Tab(ShopPopupTabType.TicketsTab, Icons.Ticket, TicketsBundle1, TicketsBundle2, TicketsBundle3),
        ];
        // The frame gets no title term; its Title label goes to the view as titleText instead.
        var frame = new PopupFrame { HeaderColor = Theme.Green, WideWidth = 1800 };
        return frame.Build(
            new ShopPopupView { titleText = frame.Title, shopTabs = tabs, noAdsItemViews = _cards, boostersDuration = _boosterDurations },
            [Widgets.Row(tabs.Select(tab => tab.tabButton)), .. tabs.Select(tab => (UiNode)tab.tab)]);
    }

    private static UiText BundleSize(InAppPurchaseBalance balance, UiText reward)
    {
        // A bundle with any tickets gets the smaller size; both sizes fit the 140-high line.
        reward.FontSize = balance.TicketsReward > 0 ? 84 : 110;
        return reward.Line(140);
    }

    private ShopTab Tab(ShopPopupTabType type, Sprite icon, params InAppOfferType[] offers)
    {
        // Zip stops at the shorter sequence, so a fourth offer in a tab would get no card until
        // CardColors has a fourth colour. The row turns into a column when the window is tall.
        var page = Widgets.List(Widgets.Row(offers.Zip(CardColors, Card)).Adapt((row, isWide) => row.IsVertical = !isWide));
        var picture = Widgets.Icon(icon, 84);
        // The button takes the enum member's name as its string, so renaming a member changes what
        // is passed. Its icon shows only in a wide window.
        var button = Buttons.Tab(type.ToString(), page, picture).Adapt((_, isWide) => picture.IsActive = isWide);
        return new ShopTab(type, button, page.Hidden());
    }

    private UiImage Card(InAppOfferType offer, Color color)
    {
        var balance = OfferWidgets.BalanceOf(offer);
        var (title, reward, price) = (Labels.Outlined(size: 52), Labels.Golden(), Labels.Outlined(size: Theme.LargeSize));
        var buy = Buttons.Fat(Theme.Green, price).Line(124);
        // The tick starts hidden and shares one 124-high node with the buy button, so swapping
        // them leaves the card's layout alone.
        var purchased = Widgets.Tick(116).Hidden();
        var details = new UiColumn { Anchor = Anchor.Fill, Spacing = 12 }.With(
            title.Line(70),
            OfferWidgets.Plate(balance.NoAds ? Perks(balance, reward) : BundleSize(balance, reward)).At(Anchor.Fill),
            new UiNode().Line(124).With(buy, purchased));
        var showcase = OfferWidgets.Showcase(offer, 300).Adapt((picture, isWide) => picture.LocalScale = new(isWide ? 1.25f : 1));
        if (balance.NoAds)
        {
            showcase.Add(Widgets.Icon(Icons.NoAds, 120).At(Anchor.BottomLeft, y: -6));
        }

        // The card runs opposite to the row of cards: in a wide window the cards stand side by
        // side and each has its picture above the details, while in a tall one the picture is
        // beside them. The card's height follows, 980 against 556.
        var content = new UiRow { Anchor = Anchor.Fill, Spacing = 16 }
            .With(showcase, details)
            .Adapt((row, isWide) => (row.IsVertical, row.Spacing, row.Margin) = isWide ? (true, 50, new Insets(Top: 44)) : (false, 16, 0));
        var card = Widgets.Card(color, content).Adapt((node, isWide) => node.Line(isWide ? 980 : 556));

        var view = new InAppOfferItemView
        {
            offerType = offer,
            buyButton = buy.CallToAction(),
            purchasedState = purchased,
            title = title,
            rewardText = reward,
            offerPrice = price,
        };
        _cards.Add(view.On(card));
        return card;
    }

    private UiColumn Perks(InAppPurchaseBalance balance, UiText reward)
    {
        var coins = OfferWidgets.Perk(Icons.Coin, reward);
        // The coin row is built even for an offer without dollars and merely switched off, so the
        // reward label that the view holds still has its place in the tree.
        coins.IsActive = balance.DollarsReward > 0;
        return new UiColumn { Anchor = Anchor.FillWidth }
            .With(OfferWidgets.Perk(Icons.NoAds, Labels.Outlined("OfferNoAds", PerkSize)), coins)
            .With(balance.Boosters.Select(BoosterPerk));
    }

    private UiRow BoosterPerk(BadgeType booster)
    {
        var (icon, term) = OfferWidgets.Describe(booster);
        var duration = Labels.Outlined(size: 32).Aligned(Anchor.Right).Sized(124, 56);
        // Every booster row adds its own label, so a booster that is in two offers has two
        // entries.
        _boosterDurations.Add(duration);
        return OfferWidgets.Perk(icon, Labels.Outlined(term, PerkSize), duration);
    }
}
