namespace Vorn.Game.State.Models;

/// <summary>The timed store offer.</summary>
public sealed class FantasticDealModel
{
    /// <summary>Seconds.</summary>
    public int timeLeft;

    public bool isOfferAvailable;

    /// <summary>UTC seconds.</summary>
    public int lastReminderTime;
}
