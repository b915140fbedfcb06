/*
 * Follows a path from the path finder corner by corner, feeding MovablePerson.Move a direction on
 * each update. On arrival it clears the walk and runs the stored callback; for a walk with a
 * look-at point, that callback first turns the body in a routine and then calls the caller back.
 */
using Vorn.Engine;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;

namespace Vorn.Game.Gameplay.People;

/// <summary>Walks a customer or a worker to a point, turns it and reports the arrival.</summary>
public sealed class BotMover : MovablePerson, IUpdatable
{
    private const float StoppingDistance = 0.3f;
    private const float RotationSpeed = 360;

    private Vector3[]? _path;
    private Vector3 _destination;
    private int _currentTargetPoint;
    private Action? _personStopped;
    private Routine? _turn;

    /// <summary>Replaces the walk or turn under way, whose callback never runs.</summary>
    public void GoTo(Vector3 position, Vector3? lookAtPosition, Action? callback)
    {
        _turn?.Dispose();
        _destination = position;
        _personStopped = lookAtPosition is { } target ? () => LookAt(target, callback) : callback;
        if (World.Physics.PathFinder.FindPath(Position, position) is { } path)
        {
            _path = path;
            // Steering starts at the second point, so a path needs at least two.
            _currentTargetPoint = 1;
        }
    }

    public void LookAt(Vector3 lookAtPosition, Action? callback)
    {
        _turn?.Dispose();
        var direction = (lookAtPosition - Position) with { Y = 0 };
        var target = direction.Length() < 0.00001f ? Node.Rotation : Rotations.FromYaw(Rotations.YawOf(direction));
        // The absolute value is taken because a quaternion and its negative are the same rotation.
        // A dot of 0.707 means an angle of 2 * acos(0.707) = 90 degrees, so a turn of 0.25 seconds
        // at 360 degrees per second.
        var alignment = Math.Abs(Quaternion.Dot(Node.Rotation, target));
        if (alignment > 0.999999f)
        {
            callback?.Invoke();
        }
        else
        {
            _turn = StartRoutine(Turn(target, float.RadiansToDegrees(2 * MathF.Acos(alignment)) / RotationSpeed, callback));
        }
    }

    /// <summary>
    /// Ends the walk without its callback; a turn already under way goes on.
    /// </summary>
    public void ResetPath() => (_path, _personStopped) = (null, null);

    public void Update(float deltaTime) => Move(_path is null ? Vector2.Zero : Steer(_path));

    private Vector2 Steer(Vector3[] path)
    {
        var toCorner = (path[_currentTargetPoint] - Position).OnFloor();
        if (_currentTargetPoint < path.Length - 1 && toCorner.Length() < StoppingDistance)
        {
            _currentTargetPoint++;
        }

        if (Vector3.Distance(Position, _destination) <= StoppingDistance)
        {
            // The walk is cleared before the call, because the callback may start a new one that a
            // later reset would wipe out.
            var personStopped = _personStopped;
            ResetPath();
            personStopped?.Invoke();
            return Vector2.Zero;
        }

        return toCorner.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(toCorner);
    }

    private IEnumerable<Wait> Turn(Quaternion target, float duration, Action? callback)
    {
        var start = Node.Rotation;
        for (var elapsed = 0f; elapsed < duration; elapsed += World.Time.DeltaTime)
        {
            Node.Rotation = Quaternion.Slerp(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        // The loop ends short of the target, so the exact rotation is set here.
        Node.Rotation = target;
        callback?.Invoke();
    }
}
