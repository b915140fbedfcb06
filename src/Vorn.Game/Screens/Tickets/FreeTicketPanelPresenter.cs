using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Screens.Tickets;

/// <summary>Counts rewarded advertisements: first toward the tickets popup, then toward one free ticket after another.</summary>
public sealed class FreeTicketPanelPresenter(
    FreeTicketPanelView view,
    ITicketsWalletDataProxy ticketsWallet,
    AdsManager adsManager,
    ScreenNavigationSystem screens,
    GameSaver saver,
    DevToDevManager analytics) : IInitializable, IDisposable
{
    public const int WatchedAdsNumberForTicketReward = 4;

    private const int WatchedAdsNumberForTicketsPopup = 5;
    private const float StayDuration = 0.5f;

    private IDisposable? _stay;

    public void Initialize()
    {
        adsManager.ReceivedRewardedAdReward += OnReceivedRewardedAdReward;
        ticketsWallet.WatchedRewardedAdsNumber.Skip(1).Subscribe(OnWatchedRewardedAdsNumberChanged).AddTo(view);
    }

    public void Dispose() => adsManager.ReceivedRewardedAdReward -= OnReceivedRewardedAdReward;

    private void OnReceivedRewardedAdReward() => ticketsWallet.AddWatchedRewardedAd();

    private void OnWatchedRewardedAdsNumberChanged(int watched)
    {
        if (ticketsWallet.ShowedTicketsPopup && watched > 0)
        {
            ShowProgress(watched);
        }
        else if (watched >= WatchedAdsNumberForTicketsPopup)
        {
            // The reward may just have closed the popup that asked for the advertisement, and a request during that would be dropped.
            screens.Show<TicketsPopupView>(delayed: screens.CheckAnimationPlaying());
        }
    }

    /// <summary>Replaces a showing that another advertisement has interrupted, or both would grant the ticket.</summary>
    private void ShowProgress(int watched)
    {
        _stay?.Dispose();
        view.Configure(watched);
        view.ShowHidePanel(show: true, () => _stay = view.After(StayDuration, () => EndShowing(watched)));
    }

    private void EndShowing(int watched)
    {
        if (watched >= WatchedAdsNumberForTicketReward)
        {
            saver.SaveTogether(GrantTicket);
        }

        view.ShowHidePanel(show: false);
    }

    private void GrantTicket()
    {
        ticketsWallet.AddToWallet(1);
        analytics.SetEventWithParams(
            DevToDevKeys.ticket_added, (DevToDevKeys.source, nameof(DevToDevKeys.free_ticket)), (DevToDevKeys.amount, 1));
        ticketsWallet.ResetWatchedRewardedAdsNumber();
    }
}
