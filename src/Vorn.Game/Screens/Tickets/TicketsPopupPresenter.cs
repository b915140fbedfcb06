/*
 * Grants the introductory tickets once. The claim and close buttons both lead to CollectTickets,
 * which does nothing if the ShowedTicketsPopup flag is set, and otherwise adds the tickets,
 * reports them and sets the flag.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Screens.Tickets;

/// <summary>Introduces tickets with a gift, which the player gets whichever way they leave the popup.</summary>
public sealed class TicketsPopupPresenter(
    TicketsPopupView view, ITicketsWalletDataProxy ticketsWallet, GameSaver saver, DevToDevManager analytics) : IInitializable
{
    public const int FreeTicketsAmount = 4;

    public void Initialize()
    {
        view.ClickedClaimButton += () =>
        {
            // The claim button has to ask for the closing itself, whereas the close button's
            // handler only collects.
            view.GetScreenPresenter().OnClose?.Invoke();
            CollectTickets();
        };
        view.OnClickCloseButton += CollectTickets;
    }

    private void CollectTickets()
    {
        // The buttons still take clicks while the popup fades.
        if (ticketsWallet.ShowedTicketsPopup)
        {
            return;
        }

        // The tickets and the flag belong in one call, since tickets stored without the flag would
        // be granted again.
        saver.SaveTogether(() =>
        {
            ticketsWallet.AddToWallet(FreeTicketsAmount);
            analytics.SetEventWithParams(
                DevToDevKeys.ticket_added,
                (DevToDevKeys.source, nameof(DevToDevKeys.free_ticket)),
                (DevToDevKeys.amount, $"{FreeTicketsAmount}"));
            ticketsWallet.SetShowedTicketsPopup();
            // From here the count works toward single free tickets, so advertisements watched
            // before the gift must not carry over.
            ticketsWallet.ResetWatchedRewardedAdsNumber();
        });
    }
}
