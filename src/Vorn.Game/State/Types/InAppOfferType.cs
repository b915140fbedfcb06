namespace Vorn.Game.State.Types;

/// <summary>A store offer. The names double as terms.</summary>
public enum InAppOfferType
{
    CommonOffer,
    RareOffer,
    EpicOffer,
    FantasticDeal,
    CashBundle1,
    CashBundle2,
    CashBundle3,
    TicketsBundle1,
    TicketsBundle2,
    TicketsBundle3,
    RainbowBeret,
    TurkishHat,
    SombreroHat,
    KnightHelmet,
    DinosaurHat,
    JokerHat,
}
