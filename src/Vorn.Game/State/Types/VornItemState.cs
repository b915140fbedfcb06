namespace Vorn.Game.State.Types;

/// <summary>Whether a shop is open, being played or still locked. Saved by number: never change one.</summary>
public enum VornItemState
{
    Opened = 0,
    Active = 1,
    Locked = 2,
}
