namespace Vorn.Game.State.Types;

/// <summary>Saved by number: never change one.</summary>
public enum BoosterState
{
    Hidden = 0,
    Available = 1,
    Active = 2,
}
