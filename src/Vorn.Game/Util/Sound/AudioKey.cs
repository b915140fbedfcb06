namespace Vorn.Game.Util.Sound;

/// <summary>The music and the effects of the shop floor.</summary>
public enum AudioKey
{
    Ambience,
    PickUp,
    PickDown,
    CashRegisterUse,
    Build,
    Money,
    ChestCreated,
    BagTravel,
}
