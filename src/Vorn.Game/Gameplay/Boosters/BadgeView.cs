/*
 * Holds the controls of one badge and reports clicks on it. BadgePresenter fills in the state,
 * texts, icon and countdown, and BadgesController answers BadgeClicked with a purchase.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>A booster's two faces: a button while it is offered and a countdown while it is in force.</summary>
public sealed class BadgeView : Component
{
    public event Action? BadgeClicked;

    public required BadgeType badgeType { private get; init; }

    public required UiButton availableBadge { get; init; }

    public required UiImage availableBadgeAdsIcon { get; init; }

    public required UiText reward { get; init; }

    public required Node activeBadge { get; init; }

    public required UiText activityTimeLeft { get; init; }

    public required UiImage activityProgress { get; init; }

    public BadgeType BadgeType => badgeType;

    /// <summary>
    /// At most one face shows at a time; a hidden booster shows neither.
    /// </summary>
    public void UpdateBadgeStateView(BoosterState state)
    {
        availableBadge.IsActive = state == BoosterState.Available;
        activeBadge.IsActive = state == BoosterState.Active;
    }

    public void UpdateRewardText(string text) => reward.Text = text;

    public void UpdateActivityTimeLeft(int timeLeft, int duration)
    {
        activityTimeLeft.ShowTime(timeLeft, addZeros: true);
        // The cast keeps the fraction: 30 of 120 seconds gives 0.25, where integer division would
        // give 0. The duration must not be zero.
        activityProgress.Fill = (float)timeLeft / duration;
    }

    public void SetAvailableBadgeAdsIcon(Sprite sprite) => availableBadgeAdsIcon.Sprite = sprite;

    /// <summary>
    /// The click passes through a throttle before the event is raised, so that rapid taps do not
    /// each start a purchase.
    /// </summary>
    protected override void OnCreated() => availableBadge.ActionWithThrottle(() => BadgeClicked?.Invoke());
}
