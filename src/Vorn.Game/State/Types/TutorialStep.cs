namespace Vorn.Game.State.Types;

/// <summary>The last thing that the player did in the tutorial. Saved by number: never change one.</summary>
public enum TutorialStep
{
    StartedTutorial = 0,
    CollectedMoney = 1,
    PurchasedCashRegister = 2,
    PurchasedStall = 3,
    PurchasedMineCopper = 4,
    PurchasedFurnaceCopper = 5,
    DeliveredOreCopper = 6,
    DeliveredBarCopper = 7,
    FinishedTutorial = 8,
}
