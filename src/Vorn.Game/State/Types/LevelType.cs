namespace Vorn.Game.State.Types;

/// <summary>A shop. Saved by number: never change one.</summary>
public enum LevelType
{
    Level1 = 0,
    Level2 = 1,
}
