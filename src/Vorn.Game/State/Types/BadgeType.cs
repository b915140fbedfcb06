namespace Vorn.Game.State.Types;

/// <summary>A booster. Saved by number: never change one.</summary>
public enum BadgeType
{
    X2Income = 0,
    X2CharacterSpeed = 1,
    X2WorkersSpeed = 2,
    X2CustomersSpeed = 3,
    X2ProductionSpeed = 4,
    InstantCash = 5,
    None = 6,
}
