using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Boosters;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Shows one bubble's state, price and countdown in every place where it appears.</summary>
public sealed class SmartBubblePresenter : IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];

    public SmartBubblePresenter(IReadOnlyList<SmartBubbleView> views, IBoosterDataProxy booster, TicketOrAd ticketOrAd)
    {
        foreach (var view in views)
        {
            booster.State.Subscribe(view.ShowState).AddTo(_compositeDisposable);
            ticketOrAd.Icon.Subscribe(view.SetIcon).AddTo(_compositeDisposable);
            booster.ActivityTimeLeft
                .Subscribe(timeLeft => view.UpdateActivityTimeLeft(timeLeft, GlobalConstant.BadgeActivityDuration))
                .AddTo(_compositeDisposable);
        }
    }

    public void Dispose() => _compositeDisposable.Dispose();
}
