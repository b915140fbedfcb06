namespace Vorn.Game.State.Types;

/// <summary>A shop. Saved by value: never reorder.</summary>
public enum LevelType
{
    Level1,
    Level2,
}
