namespace Vorn.Game.State.Types;

/// <summary>The last thing that the player did in the tutorial. Saved by value: never reorder.</summary>
public enum TutorialStep
{
    StartedTutorial,
    CollectedMoney,
    PurchasedCashRegister,
    PurchasedStall,
    PurchasedMineCopper,
    PurchasedFurnaceCopper,
    DeliveredOreCopper,
    DeliveredBarCopper,
    FinishedTutorial,
}
