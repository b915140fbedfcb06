namespace Vorn.Game.State.Types;

/// <summary>Saved by number: never change one.</summary>
public enum SmartBubbleType
{
    CashRegisterBoost = 0,
}
