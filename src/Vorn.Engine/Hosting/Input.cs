namespace Vorn.Engine.Hosting;

/// <summary>The host writes here between steps; the next step reads it.</summary>
public sealed class Input
{
    private readonly Queue<PointerEvent> _pointerEvents = new();

    /// <summary>The direction held on the keyboard, x to the right and y up, of length 0 or 1.</summary>
    public Vector2 KeyDirection { get; set; }

    public void MovePointer(Vector2 position) => _pointerEvents.Enqueue(new(PointerAction.Move, position));

    public void PressPointer(Vector2 position) => _pointerEvents.Enqueue(new(PointerAction.Press, position));

    public void ReleasePointer(Vector2 position) => _pointerEvents.Enqueue(new(PointerAction.Release, position));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(Vector2 position, float notches) => _pointerEvents.Enqueue(new(PointerAction.Wheel, position, notches));

    /// <summary>Lets go of everything without clicking, as when the window loses focus mid-drag.</summary>
    public void Cancel()
    {
        KeyDirection = Vector2.Zero;
        _pointerEvents.Enqueue(new(PointerAction.Cancel, Vector2.Zero));
    }

    internal bool TryTake(out PointerEvent pointerEvent) => _pointerEvents.TryDequeue(out pointerEvent);
}
