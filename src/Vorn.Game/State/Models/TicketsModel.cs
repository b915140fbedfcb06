/*
 * Holds the ticket balance, a count of watched rewarded ads and a popup flag.
 */
namespace Vorn.Game.State.Models;

public sealed class TicketsModel
{
    public long tickets;
    public int watchedRewardedAdsNumber;
    public bool showedTicketsPopup;
}
