namespace Vorn.Game.State.Types;

/// <summary>Saved by value: never reorder.</summary>
public enum BoosterState
{
    Hidden,
    Available,
    Active,
}
