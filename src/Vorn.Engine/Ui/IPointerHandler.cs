namespace Vorn.Engine.Ui;

/// <summary>
/// A component on a <see cref="UiNode"/> that follows a press which began on that node, wherever it goes.
/// Positions are pixels from the window's bottom left corner.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 position);

    void OnDrag(Vector2 position)
    {
    }

    /// <summary>Also runs when the press is cancelled.</summary>
    void OnPointerUp(Vector2 position)
    {
    }
}
