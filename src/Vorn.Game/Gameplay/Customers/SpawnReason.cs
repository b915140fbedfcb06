/*
 * Tells ordinary customers from the rate-us one, who skips the limit.
 */
namespace Vorn.Game.Gameplay.Customers;

internal enum SpawnReason
{
    ByInterval,
    RateUsTrigger,
}
