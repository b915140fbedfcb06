/*
 * Displays the timed offer's price, time left and booster duration, and reports clicks on the buy
 * button as an event for the presenter.
 */
using Vorn.Engine;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.FantasticDeal;

public sealed class FantasticDealPopupView : ProtoScreenView
{
    public event Action? BuyButtonClicked;

    public required UiText timeLeft { get; init; }

    public required UiText boostersTimeText { get; init; }

    public required UiButton buyButton { get; init; }

    public required UiText priceText { get; init; }

    public void SetPrice(string price) => priceText.Text = price;

    public void SetTimeLeft(int seconds) => timeLeft.ShowTime(seconds, longFormat: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        buyButton.ActionWithThrottle(() => BuyButtonClicked?.Invoke());
    }

    /// <summary>
    /// Set at each enabling instead of once at creation, so that the text is what the localizer
    /// gives at that time.
    /// </summary>
    protected override void OnEnabled() =>
        boostersTimeText.Text = World.Localizer.GetMinutesText(GlobalConstant.BoosterDurationMinutes);
}
