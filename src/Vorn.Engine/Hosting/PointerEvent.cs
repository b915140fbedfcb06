namespace Vorn.Engine.Hosting;

internal enum PointerAction
{
    Move,
    Press,
    Release,
    Wheel,
    Cancel,
}

/// <summary>Positions are pixels from the window's bottom left corner.</summary>
internal readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);
