/*
 * Builds a badge and a popup for one timed offer. The Offer constant picks the picture, the
 * balance and the title, so the two cannot drift apart. The coin reward and the booster cards are
 * read from the balance when the popup is built, while the times and the price are texts handed to
 * a view to fill in.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.FantasticDeal;
using Vorn.Game.State.Types;

namespace Vorn.Content.Screens;

/// <summary>The timed offer's popup and its badge on the main screen.</summary>
internal static class FantasticDealLayout
{
    private const InAppOfferType Offer = InAppOfferType.FantasticDeal;

    public static UiNode Badge()
    {
        var button = HudLayout.MenuButton(Theme.Violet, OfferWidgets.Picture(Offer), Labels.Outlined("DealButton", Theme.SmallSize));
        var timeLeft = Labels.Outlined(size: 30);
        // Taller than the button by 58 to give the time tag room: 170 + 58 = 228.
        var panel = new UiNode("FantasticDeal")
            .Sized(HudLayout.BadgeSize, HudLayout.BadgeSize + 58)
            .With(button.At(Anchor.Top), Widgets.TimeTag(timeLeft, HudLayout.BadgeSize + 56));
        new FantasticDealBadge { badgePanel = panel, badgeButton = button, timeLeft = timeLeft }.On(panel);
        return panel;
    }

    public static UiNode Popup()
    {
        var balance = OfferWidgets.BalanceOf(Offer);
        var (timeLeft, boostersTime) = (Labels.Outlined(size: 52), Labels.Ink(size: 42));
        var price = Labels.Outlined(size: Theme.TitleSize);
        var buy = Buttons.Fat(Theme.Green, price).Sized(540, 150);
        // The animation is attached to the button, so its result can be dropped here. It needs the
        // button's face as the first child, which Fat provides.
        buy.CallToAction(playOnEnable: true);

        var coins = Labels.Golden(84).Saying($"{balance.DollarsReward}");
        // A line of 104 with 13 above and below comes to 130, the height of the coins' line, so
        // the two plates match.
        var noAds = Labels.Outlined("OfferNoAds").Line(104).Inset(Insets.Symmetric(0, 13));
        var highlights = Widgets.Column(
            OfferWidgets.Plate(Widgets.Row(Widgets.Icon(Icons.Coin, 110), coins.Line(130))),
            OfferWidgets.Plate(Widgets.Row(Widgets.Icon(Icons.NoAds, 110), noAds)));
        var boostersHeading = Widgets.Row(
            Labels.Ink("OfferBoosters", 42).Aligned(Anchor.Left).Line(56), boostersTime.Aligned(Anchor.Right).Line(56));

        // The enum member's name serves as the title's term, so renaming the member changes which
        // words are looked up.
        return new PopupFrame(Offer.ToString()) { HeaderColor = Theme.Violet, WideWidth = 1160 }.Build(
            new FantasticDealPopupView { timeLeft = timeLeft, boostersTimeText = boostersTime, buyButton = buy, priceText = price },
            Widgets.Pill(Widgets.Icon(Icons.Clock, 110), timeLeft, width: 500, height: 88),
            Widgets.Card(Theme.Violet, Widgets.Row(OfferWidgets.Showcase(Offer, 380), highlights)).Line(440),
            boostersHeading.Inset(Insets.Symmetric(16, 0)),
            Widgets.Row(balance.Boosters.Select(BoosterCard)),
            buy);
    }

    private static UiImage BoosterCard(BadgeType booster)
    {
        var (icon, term) = OfferWidgets.Describe(booster);
        return Widgets.Card(Widgets.Icon(icon, 150).At(Anchor.Top), Labels.Ink(term, Theme.SmallSize).Line(70).At(Anchor.BottomEdge))
            .Line(270);
    }
}
