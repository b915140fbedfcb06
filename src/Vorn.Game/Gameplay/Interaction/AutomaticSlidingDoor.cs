/*
 * Slides two door leaves apart while at least one MovablePerson is in the trigger, and together
 * after the last has left. Enter and exit reports drive a head count, and only its changes from
 * and to zero move the door. Both leaves share one sequence, and a new slide stops the previous
 * one.
 */
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Gameplay.People;

namespace Vorn.Game.Gameplay.Interaction;

/// <summary>Opens for whoever walks up to it. The leaves are placed open; the node also carries the <see cref="Trigger"/>.</summary>
public sealed class AutomaticSlidingDoor : Component
{
    private const float OpenCloseDuration = 1;
    private const float CloseDelay = 2;

    private int _peopleNearDoor;
    private Tween? _sequence;
    private Vector3 _leftDoorOpenLocalPosition;
    private Vector3 _rightDoorOpenLocalPosition;

    public required Node leftDoor { get; init; }

    public required Node rightDoor { get; init; }

    public float doorOpenDistance { get; init; } = 1.7f;

    protected override void OnCreated()
    {
        (_leftDoorOpenLocalPosition, _rightDoorOpenLocalPosition) = (leftDoor.LocalPosition, rightDoor.LocalPosition);
        // Completing the slide at once makes the door start shut, with no visible motion.
        Slide(doorOpenDistance, delay: 0).Complete();
        this.Watch<MovablePerson>(OnPersonEntered, OnPersonLeft);
    }

    private void OnPersonEntered()
    {
        if (_peopleNearDoor++ == 0)
        {
            Slide(closedBy: 0, delay: 0);
        }
    }

    private void OnPersonLeft()
    {
        if (--_peopleNearDoor > 0)
        {
            return;
        }

        // An opening under way may finish first; only then does the close begin its two-second
        // wait.
        if (_sequence is { IsPlaying: true })
        {
            _sequence.OnComplete(Close);
        }
        else
        {
            Close();
        }
    }

    private void Close() => Slide(doorOpenDistance, CloseDelay);

    /// <summary>
    /// Targets are offsets from the stored open positions, so repeated slides do not drift:
    /// closedBy 0 is open, 1.7 moves each leaf that far along Z, in opposite directions.
    /// </summary>
    private Tween Slide(float closedBy, float delay)
    {
        _sequence?.Stop();
        return _sequence = Node.Sequence()
            .AppendInterval(delay)
            .Append(leftDoor.TweenLocalMove(_leftDoorOpenLocalPosition - Vector3.UnitZ * closedBy, OpenCloseDuration))
            .Join(rightDoor.TweenLocalMove(_rightDoorOpenLocalPosition + Vector3.UnitZ * closedBy, OpenCloseDuration));
    }
}
