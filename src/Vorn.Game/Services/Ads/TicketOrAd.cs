using R3;
using Vorn.Engine.Ui;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.Util;

namespace Vorn.Game.Services.Ads;

/// <summary>The price of every bonus: a ticket if the player holds one, otherwise a rewarded advertisement.</summary>
public sealed class TicketOrAd(
    ITicketsWalletDataProxy ticketsWalletDataProxy, AdsManager adsManager, AssetsProvider assetsProvider, GameSaver saver)
{
    /// <summary>The picture of what would be paid, starting with the current one.</summary>
    public Observable<Sprite> Icon => ticketsWalletDataProxy.Tickets.Select(_ => CurrentIcon);

    public Sprite CurrentIcon => HasTicket ? assetsProvider.TicketsIcon : assetsProvider.AdsIcon;

    public bool HasTicket => ticketsWalletDataProxy.Tickets.CurrentValue > 0;

    /// <summary>
    /// The payment and all that the reward changes reach the file in one save.
    /// An advertisement that is skipped or not ready grants nothing.
    /// </summary>
    public void Pay(AdsPlacement placement, Action reward)
    {
        if (!HasTicket)
        {
            adsManager.ShowRewardedAds(() => saver.SaveTogether(reward), placement);
            return;
        }

        saver.SaveTogether(() =>
        {
            ticketsWalletDataProxy.TryUseTicketInsteadOfAd(DevToDevKeys.rewarded);
            reward();
        });
    }
}
