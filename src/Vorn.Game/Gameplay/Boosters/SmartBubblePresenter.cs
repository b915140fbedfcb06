/*
 * Feeds one booster's state, price icon and time left to all the views of a bubble, so they change
 * together. SmartBubblesController creates one for each bubble type and handles the clicks and
 * holds itself. Disposing ends the subscriptions of every view.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Shows one bubble's state, price and countdown in every place where it appears.</summary>
internal sealed class SmartBubblePresenter : IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];

    public SmartBubblePresenter(IReadOnlyList<SmartBubbleView> views, IBoosterDataProxy booster, TicketOrAd ticketOrAd)
    {
        Views = views;
        foreach (var view in views)
        {
            booster.State.Subscribe(view.ShowState).AddTo(_compositeDisposable);
            ticketOrAd.Icon.Subscribe(view.SetIcon).AddTo(_compositeDisposable);
            booster.ActivityTimeLeft
                .Subscribe(timeLeft => view.UpdateActivityTimeLeft(timeLeft, GlobalConstant.BadgeActivityDuration))
                .AddTo(_compositeDisposable);
        }
    }

    public IReadOnlyList<SmartBubbleView> Views { get; }

    /// <summary>
    /// Taken from the first view, so the list must not be empty and its views must share one type.
    /// Grouping by type in the controller ensures both.
    /// </summary>
    public SmartBubbleType BubbleType => Views[0].type;

    public void Dispose() => _compositeDisposable.Dispose();
}
