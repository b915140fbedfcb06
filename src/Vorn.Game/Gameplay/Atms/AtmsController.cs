/*
 * Runs the chests by the state of the instant cash booster. When it becomes available, each chest
 * shows the reward and opens its area; any other state closes them. Standing in an area runs the
 * timer in the data proxy, and its end closes the areas and asks for a ticket or an advertisement.
 * Once that is settled, the reward goes to the wallet and the chests play their animation.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Game.Screens.Main;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Atms;

/// <summary>The chests on the shop floor. While instant cash is on offer, standing at any of them collects it.</summary>
internal sealed class AtmsController(
    IReadOnlyList<AtmView> atmViews,
    IAtmDataProxy atmDataProxy,
    IBadgesDataProxy badges,
    ICoinWalletDataProxy coinWallet,
    TicketOrAd ticketOrAd,
    MainScreenPresenter mainScreen,
    DevToDevManager analytics) : IInitializable, IDisposable
{
    private readonly List<AtmPresenter> _atmPresenters = [];
    private IDisposable? _offerSubscription;

    /// <summary>Raised when a reward was paid, for a ticket as well.</summary>
    public event Action? AdsWatched;

    public void Initialize()
    {
        _atmPresenters.AddRange(atmViews.Select(view => new AtmPresenter(view, atmDataProxy, this, ticketOrAd)));
        _atmPresenters.ForEach(atm => atm.Initialize());
        // Subscribed after the presenters exist, because a reactive property hands over its
        // current state at once and OnOfferChanged walks through the presenters.
        _offerSubscription = badges.GetBadgeDataProxy(BadgeType.InstantCash).State.Subscribe(OnOfferChanged);
        atmDataProxy.TimerEnded += OnTimerEnded;
    }

    public void Dispose()
    {
        _offerSubscription?.Dispose();
        atmDataProxy.TimerEnded -= OnTimerEnded;
    }

    private void OnOfferChanged(BoosterState state)
    {
        // Hidden and active alike count as no offer here.
        if (state != BoosterState.Available)
        {
            HideAreas();
            return;
        }

        foreach (var atm in _atmPresenters)
        {
            atm.UpdateReward($"{atmDataProxy.AtmReward}");
            atm.SetInteractionAreaVisibility(true);
        }

        analytics.SetEventWithParams(DevToDevKeys.booster_spawned, (DevToDevKeys.type, nameof(DevToDevKeys.ATM)));
    }

    private void HideAreas() => _atmPresenters.ForEach(atm => atm.SetInteractionAreaVisibility(false));

    private void OnTimerEnded()
    {
        // Closes the areas before payment starts, which also stops the timer and resets the
        // progress of each chest.
        HideAreas();
        ticketOrAd.Pay(AdsPlacement.ATM, PayReward);
    }

    private void PayReward()
    {
        // Read once, so that the wallet and the flying coins get the same amount. It is read anew
        // here rather than taken from the text shown when the offer appeared.
        var reward = atmDataProxy.AtmReward;
        coinWallet.AddToWallet(reward);
        AdsWatched?.Invoke();
        mainScreen.PlayFlyingCoinsAnimation(reward);
    }
}
