namespace Vorn.Game.State.Types;

/// <summary>A pressure on the shop floor that some boosters would relieve.</summary>
public enum ChangeBadgesQueueReason
{
    CoinsAre0,
    CashRegisterIsOverflow,
    StallsAreOverflow,
    WaitingCustomersOverflow,
}
