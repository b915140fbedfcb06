/*
 * Passes the movement input to the character in each frame, turned by the camera's yaw, from
 * Initialize until Dispose.
 */
using Vorn.Engine.Cameras;
using Vorn.Engine.Composition;
using Vorn.Engine.Time;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Character;

/// <summary>Steers relative to the camera: pushing the stick up walks away from it.</summary>
public sealed class MoveSystem(
    IMovementInputHandler movementInputHandler,
    CharacterPresenter characterPresenter,
    Camera camera,
    Clocks clocks) : IInitializable, IDisposable
{
    private IDisposable? _steering;

    public static Vector2 RotateVector(Vector2 vector, float degrees) => vector.RotateAroundClockwise(-degrees);

    public void Initialize()
    {
        // Read once, so later turns of the camera do not count. RotateVector negates the angle
        // again: a yaw of 90 ends as a clockwise turn by 90.
        var cameraAngle = -camera.Pose.Yaw;
        _steering = clocks.EveryFrame(() => characterPresenter.Move(RotateVector(movementInputHandler.MovementDirection, cameraAngle)));
    }

    public void Dispose() => _steering?.Dispose();
}
