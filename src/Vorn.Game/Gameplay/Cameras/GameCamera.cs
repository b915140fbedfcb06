/*
 * Presents queued nodes one at a time: an unlocking camera blends to the head of the queue, stays
 * for its duration, and then the view goes on to the next node or back to the transposer camera.
 * Adding to an empty queue starts the run, and FinishShowing keeps it going until nothing is left.
 * Each of the two callbacks comes one blend time after the camera switch it belongs to.
 */
using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Cameras;

internal readonly record struct ShowingQueueObjectInfo(
    Node ObjectTransform, float Duration, Action? MovedToObjectCallback, Action? ShowedObjectCallback);

/// <summary>Follows the character, and leaves it to present new things one after another.</summary>
public sealed class GameCamera : Component
{
    private readonly Queue<ShowingQueueObjectInfo> _unlockingObjects = new();
    private VirtualCamera _currentUnlockingCamera = null!;

    public required Node transposerCamera { get; init; }

    public required Node driveOrderCamera { get; init; }

    /// <summary>Two cameras take turns, so that the view can blend straight from one object to the next.</summary>
    public required VirtualCamera firstUnlockingCamera { get; init; }

    public required VirtualCamera secondUnlockingCamera { get; init; }

    public void SetActiveDriveOrderCamera(bool active) => driveOrderCamera.IsActive = active;

    public void AddObjectToShowingQueue(
        Node objectTransform, float duration, Action? movedToObjectCallback = null, Action? showedObjectCallback = null)
    {
        _unlockingObjects.Enqueue(new ShowingQueueObjectInfo(objectTransform, duration, movedToObjectCallback, showedObjectCallback));
        // The item on show stays in the queue until it is finished, so a count of 1 means that
        // nothing was running. A second item only waits its turn.
        if (_unlockingObjects.Count == 1)
        {
            ShowNextObject();
        }
    }

    protected override void OnCreated() => _currentUnlockingCamera = firstUnlockingCamera;

    private void ShowNextObject()
    {
        var shown = _unlockingObjects.Peek();
        _currentUnlockingCamera.Follow = shown.ObjectTransform;
        SetActiveUnlockingCamera(true, () =>
        {
            // The duration counts from the end of the blend, not from the switch.
            After(shown.Duration, () => FinishShowing(shown));
            shown.MovedToObjectCallback?.Invoke();
        });
    }

    private void FinishShowing(ShowingQueueObjectInfo shown)
    {
        SetActiveUnlockingCamera(false, shown.ShowedObjectCallback);
        _unlockingObjects.Dequeue();
        if (_unlockingObjects.Count > 0)
        {
            // This switches the transposer camera off again within the same call, so the view does
            // not return to the character between two objects.
            ShowNextObject();
        }
    }

    private void SetActiveUnlockingCamera(bool active, Action? callback)
    {
        After(World.Camera.BlendTime, () => callback?.Invoke());
        transposerCamera.IsActive = !active;
        _currentUnlockingCamera.Node.IsActive = active;
        if (!active)
        {
            // Swapping on the way out leaves the old camera on its target while the next object
            // gets the other one: first, second, first.
            _currentUnlockingCamera = _currentUnlockingCamera == firstUnlockingCamera ? secondUnlockingCamera : firstUnlockingCamera;
        }
    }
}
