namespace Vorn.Game.Gameplay.Steering;

public interface IMovementInputHandler
{
    /// <summary>Of length 0 to 1, x to the right and y up the screen.</summary>
    Vector2 MovementDirection { get; }
}
