namespace Vorn.Game.State.Types;

/// <summary>How a hat is obtained. The cards are sorted in this order.</summary>
public enum CustomizationPurchaseType
{
    /// <summary>Free.</summary>
    Unlocked,

    /// <summary>For coins.</summary>
    SoftMoney,

    /// <summary>For a number of advertisements, each of which a ticket can replace.</summary>
    TicketsAds,

    /// <summary>From the store, or for tickets.</summary>
    RealMoney,

    Wheel,
}
