namespace Vorn.Game.State.Models;

/// <summary>Not saved: the character's levels live in a <see cref="WorkerModel"/>.</summary>
public sealed class CharacterModel
{
    public int movementSpeedLevel;
    public int productCapacityLevel = 1;
}
