namespace Vorn.Game.Services.Purchases;

/// <summary>Lives for the whole run and is not saved, so that each reminder of an offer comes at most once in a run.</summary>
internal sealed class OfferReminders
{
    public int ShowedInterstitialsNumber { get; set; }

    public bool ShowedFantasticDealPopup { get; set; }
}
