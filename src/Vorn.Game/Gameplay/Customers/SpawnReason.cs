namespace Vorn.Game.Gameplay.Customers;

public enum SpawnReason
{
    ByInterval,
    RateUsTrigger,
}
