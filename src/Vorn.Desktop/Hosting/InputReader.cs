/*
 * Compares each pointer position and button state with the last one passed on, and tells the game
 * only of the differences. A read first replays the changes the window recorded, then settles on
 * the present state, so it must follow the window's poll.
 */
using Raylib_cs;
using Vorn.Engine.Hosting;

namespace Vorn.Desktop.Hosting;

/// <summary>Passes the mouse and the keyboard on to the game. The left button is the finger.</summary>
public sealed class InputReader(Input input)
{
    /// <summary>
    /// Null until the first read and after letting go, so the next read reports a move even if the
    /// mouse stood still.
    /// </summary>
    private Vector2? _pointer;
    private bool _isPressed;

    public void Read(GameWindow window)
    {
        // A click that began and ended between two polls shows only here, since the button is up
        // again by now.
        foreach (var change in window.ButtonChanges)
        {
            MoveTo(window.ToScreen(change.Position), change.IsPressed);
        }

        var pointer = window.ToScreen(Raylib.GetMousePosition());
        MoveTo(pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (window.WheelNotches is var notches and not 0)
        {
            input.TurnWheel(pointer, notches);
        }

        var direction = new Vector2(
            Held(KeyboardKey.D, KeyboardKey.Right) - Held(KeyboardKey.A, KeyboardKey.Left),
            Held(KeyboardKey.W, KeyboardKey.Up) - Held(KeyboardKey.S, KeyboardKey.Down));
        // Normalizing zero would give NaN. Right and up together, (1, 1), become about (0.71,
        // 0.71), no faster than one key.
        input.KeyDirection = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    /// <summary>Ends whatever is held, without a click. It does nothing more until the next <see cref="Read"/>.</summary>
    public void LetGo()
    {
        if (_pointer is not null)
        {
            (_pointer, _isPressed) = (null, false);
            input.Cancel();
        }
    }

    private static float Held(KeyboardKey letter, KeyboardKey arrow) => Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow) ? 1 : 0;

    private void MoveTo(Vector2 pointer, bool isPressed)
    {
        if (pointer != _pointer)
        {
            input.MovePointer(pointer);
        }

        // The move comes first, so the game already has the pointer in place when the press
        // arrives.
        if (isPressed && !_isPressed)
        {
            input.PressPointer(pointer);
        }
        else if (!isPressed && _isPressed)
        {
            input.ReleasePointer(pointer);
        }

        (_pointer, _isPressed) = (pointer, isPressed);
    }
}
