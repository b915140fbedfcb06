namespace Vorn.Game.State.Types;

/// <summary>A booster. Saved by value: never reorder.</summary>
public enum BadgeType
{
    X2Income,
    X2CharacterSpeed,
    X2WorkersSpeed,
    X2CustomersSpeed,
    X2ProductionSpeed,
    InstantCash,
    None,
}
