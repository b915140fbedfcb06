using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Gameplay.Steering;

/// <summary>Steering without a stick: the direction is that of the pointer's last stroke. No level uses it.</summary>
internal sealed class PlayerMovementPanel : Component, IPointerHandler, IMovementInputHandler
{
    private const float MinMovementShift = 15;

    private Vector2 _lastPoint;

    public Vector2 MovementDirection { get; private set; }

    public void OnPointerDown(Vector2 position) => _lastPoint = position;

    public void OnDrag(Vector2 position)
    {
        var shift = position - _lastPoint;
        if (Math.Max(Math.Abs(shift.X), Math.Abs(shift.Y)) > MinMovementShift)
        {
            MovementDirection = Vector2.Normalize(shift);
            _lastPoint = position;
        }
    }

    public void OnPointerUp(Vector2 position) => MovementDirection = Vector2.Zero;
}
