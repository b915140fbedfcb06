/*
 * Keeps the player's tickets, the count of watched rewarded advertisements and the mark for the
 * tickets popup, all in the saved tickets model. Every setter changes the model and then raises
 * the state change; the observable values are copied from the model in Refresh. Tickets are spent
 * either one at a time in place of an advertisement or at a given price, and both ways are
 * reported to analytics.
 */
using R3;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;

namespace Vorn.Game.State.Proxies;

public interface ITicketsWalletDataProxy
{
    Observable<bool> UsedTicketInsteadOfAd { get; }

    ReadOnlyReactiveProperty<long> Tickets { get; }

    /// <summary>Counted toward the next free ticket.</summary>
    ReadOnlyReactiveProperty<int> WatchedRewardedAdsNumber { get; }

    bool ShowedTicketsPopup { get; }

    void AddToWallet(long value);

    /// <summary>On true, the caller grants what the advertisement would have granted.</summary>
    bool TryUseTicketInsteadOfAd(DevToDevKeys source);

    /// <summary>Does nothing when there are too few.</summary>
    void ConsumeTickets(long price);

    void AddWatchedRewardedAd();

    void ResetWatchedRewardedAdsNumber();

    void SetShowedTicketsPopup();
}

internal sealed class TicketsWalletDataProxy(DevToDevManager analytics) : DataProxy, ITicketsWalletDataProxy
{
    private readonly Subject<bool> _usedTicketInsteadOfAd = new();
    private readonly ReactiveProperty<long> _tickets = new();
    private readonly ReactiveProperty<int> _watchedRewardedAdsNumber = new();

    public Observable<bool> UsedTicketInsteadOfAd => _usedTicketInsteadOfAd;

    public ReadOnlyReactiveProperty<long> Tickets => _tickets;

    public ReadOnlyReactiveProperty<int> WatchedRewardedAdsNumber => _watchedRewardedAdsNumber;

    public bool ShowedTicketsPopup => Model.showedTicketsPopup;

    private TicketsModel Model => GameState.ticketsModel;

    public void AddToWallet(long value)
    {
        // Also takes negative values, which is how tickets are spent. There is no lower bound
        // here, so the spending methods check the balance first.
        Model.tickets += value;
        RaiseGameStateChanged();
    }

    public bool TryUseTicketInsteadOfAd(DevToDevKeys source)
    {
        if (Model.tickets <= 0)
        {
            return false;
        }

        AddToWallet(-1);
        ReportUse(source, 1);
        // Raised after the ticket has been taken off, so subscribers find the reduced balance in
        // the model.
        _usedTicketInsteadOfAd.OnNext(true);
        return true;
    }

    public void ConsumeTickets(long price)
    {
        // With 5 tickets a price of 5 leaves 0, while a price of 6 changes nothing. The caller
        // gets no sign of which happened and must compare the price with Tickets itself.
        if (Model.tickets >= price)
        {
            ReportUse(DevToDevKeys.rewarded, (int)price);
            AddToWallet(-price);
        }
    }

    public void AddWatchedRewardedAd()
    {
        // Only counts. Granting the free ticket and resetting the count are left to the caller.
        Model.watchedRewardedAdsNumber++;
        RaiseGameStateChanged();
    }

    public void ResetWatchedRewardedAdsNumber()
    {
        Model.watchedRewardedAdsNumber = 0;
        RaiseGameStateChanged();
    }

    public void SetShowedTicketsPopup()
    {
        Model.showedTicketsPopup = true;
        RaiseGameStateChanged();
    }

    protected override void Refresh()
    {
        _tickets.Value = Model.tickets;
        _watchedRewardedAdsNumber.Value = Model.watchedRewardedAdsNumber;
    }

    private void ReportUse(DevToDevKeys source, int amount) =>
        analytics.SetEventWithParams(DevToDevKeys.ticket_used, (DevToDevKeys.source, source.ToString()), (DevToDevKeys.amount, amount));
}
