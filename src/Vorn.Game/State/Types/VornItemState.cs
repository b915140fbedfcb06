namespace Vorn.Game.State.Types;

/// <summary>Whether a shop is open, being played or still locked. Saved by value: never reorder.</summary>
public enum VornItemState
{
    Opened,
    Active,
    Locked,
}
