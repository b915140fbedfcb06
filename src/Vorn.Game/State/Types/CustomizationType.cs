namespace Vorn.Game.State.Types;

/// <summary>A slot in which an item is worn. Saved by number: never change one.</summary>
public enum CustomizationType
{
    Hat = 0,
}
