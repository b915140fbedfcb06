/*
 * Binds one badge view to the data proxy of the booster that the view names. State, price icon and
 * time left flow from their observables to the view, while the reward text is rebuilt on a new
 * offer and on a change of language. Clicks are not handled here but by BadgesController.
 * Disposing ends all the subscriptions together.
 */
using R3;
using Vorn.Engine.Localization;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Shows one booster's state, price, reward and countdown on its badge.</summary>
internal sealed class BadgePresenter : IDisposable
{
    private readonly IBadgesDataProxy _badges;
    private readonly Localizer _localizer;
    private readonly IDisposable _subscriptions;

    public BadgePresenter(BadgeView view, IBadgesDataProxy badges, TicketOrAd ticketOrAd, Localizer localizer)
    {
        (View, _badges, _localizer) = (view, badges, localizer);
        // BadgeType is read through View, so the fields must be set before this line; ShowState,
        // which can run during subscription, needs them as well.
        var booster = badges.GetBadgeDataProxy(BadgeType);
        _subscriptions = Disposable.Combine(
            localizer.LanguageChanged.Subscribe(_ => UpdateRewardText()),
            booster.State.Subscribe(ShowState),
            ticketOrAd.Icon.Subscribe(view.SetAvailableBadgeAdsIcon),
            // Over the usual length whatever was granted, so that a longer grant shows a full ring until that much is left.
            booster.ActivityTimeLeft.Subscribe(timeLeft => view.UpdateActivityTimeLeft(timeLeft, GlobalConstant.BadgeActivityDuration)));
    }

    public BadgeView View { get; }

    public BadgeType BadgeType => View.BadgeType;

    public void Dispose() => _subscriptions.Dispose();

    private void ShowState(BoosterState state)
    {
        View.UpdateBadgeStateView(state);
        // The text is rebuilt for each offer, since the instant cash reward is calculated when
        // asked for.
        if (state == BoosterState.Available)
        {
            UpdateRewardText();
        }
    }

    /// <summary>
    /// Instant cash promises an amount of coins; the other boosters promise a length of time in
    /// minutes.
    /// </summary>
    private void UpdateRewardText() => View.UpdateRewardText(BadgeType == BadgeType.InstantCash
        ? $"{_badges.GetInstantCashReward()}"
        : _localizer.GetMinutesText(GlobalConstant.BadgeActivityDurationMinutes));
}
