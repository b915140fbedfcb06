namespace Vorn.Game.State.Types;

/// <summary>A slot in which an item is worn. Saved by value: never reorder.</summary>
public enum CustomizationType
{
    Hat,
}
