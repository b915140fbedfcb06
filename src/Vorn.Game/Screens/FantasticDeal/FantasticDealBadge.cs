/*
 * Ties the offer's countdown to a badge on the main screen. Construct supplies the offer data and
 * the navigation, then OnCreated wires the button to open the popup and subscribes to the time
 * left. Each new value shows or hides the panel and rewrites the time.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State.Proxies;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.FantasticDeal;

/// <summary>Shows the timed offer's time left on the main screen, and opens its popup.</summary>
public sealed class FantasticDealBadge : Component
{
    private INoAdsOffersDataProxy _noAdsOffersDataProxy = null!;
    private ScreenNavigationSystem _screenNavigationSystem = null!;

    public required Node badgePanel { get; init; }

    public required UiButton badgeButton { get; init; }

    public required UiText timeLeft { get; init; }

    /// <summary>
    /// Must run before OnCreated, which reads the offers field straight away and would fail on
    /// null.
    /// </summary>
    public void Construct(INoAdsOffersDataProxy noAdsOffersDataProxy, ScreenNavigationSystem screenNavigationSystem) =>
        (_noAdsOffersDataProxy, _screenNavigationSystem) = (noAdsOffersDataProxy, screenNavigationSystem);

    protected override void OnCreated()
    {
        badgeButton.ActionWithThrottle(() => _screenNavigationSystem.Show<FantasticDealPopupView>());
        _noAdsOffersDataProxy.FantasticDealTimeLeft.Subscribe(ShowTimeLeft).AddTo(this);
    }

    private void ShowTimeLeft(int seconds)
    {
        // At 1 second the badge still shows; at 0 it goes.
        badgePanel.IsActive = seconds > 0;
        timeLeft.ShowTime(seconds, longFormat: true);
    }
}
