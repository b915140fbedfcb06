/*
 * Fills a card from its offer's info and passes on clicks on the buy button. ConfigureView moves
 * the card between for sale and already bought, and it can run again after a purchase because it
 * sets each property for both states.
 */
using Vorn.Engine;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Shop;

/// <summary>One offer's card in the shop.</summary>
public sealed class InAppOfferItemView : Component
{
    private const string AlreadyPurchasedKey = "AlreadyPurchased";
    private const string TicketsKey = "TicketsParam";

    public event Action? BuyButtonClicked;

    public required InAppOfferType offerType { private get; init; }

    public required CallToActionAnimationButton buyButton { get; init; }

    public required Node purchasedState { get; init; }

    public required UiText title { get; init; }

    public required UiText rewardText { get; init; }

    public required UiText offerPrice { get; init; }

    public InAppOfferType OfferType => offerType;

    public void ConfigureView(InAppOfferInfo info)
    {
        purchasedState.IsActive = info.AlreadyBought;
        // The opposite of purchasedState, so a bought offer shows no buy button.
        buyButton.Node.IsActive = !info.AlreadyBought;
        // The offer type's name is the translation term, so the two must be renamed together.
        title.Text = World.Localizer.GetTranslation(info.AlreadyBought ? AlreadyPurchasedKey : offerType.ToString());
        title.Color = info.AlreadyBought ? ColorsHelper.GreenButtonColor : Color.White;
        offerPrice.Text = info.Price;
        // Tickets win over dollars: an offer with 4 tickets and 10 dollars shows only the tickets.
        rewardText.Text = info.Balance.TicketsReward > 0
            ? World.Localizer.GetTranslation(TicketsKey, $"{info.Balance.TicketsReward}")
            : $"{info.Balance.DollarsReward}";
    }

    public void TryPlayCallToActionAnimation()
    {
        // Also false when a parent node is off, so the presenter can call this for each card
        // without checking which are visible.
        if (buyButton.Node.IsActiveInHierarchy)
        {
            buyButton.PlayCallToActionAnimation(loopTime: false);
        }
    }

    protected override void OnCreated() => buyButton.Clicked += () => BuyButtonClicked?.Invoke();
}
