using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Shop;

/// <summary>
/// Shows a label over the floor only while all of it lies in the window, under nothing of the main screen and clear of the
/// character, so that the window's edge never cuts it, no control hides it and it never hides the character. It goes at once
/// and comes back gently.
/// </summary>
public sealed class FreeFloorLabel : Component, ILateUpdatable
{
    private const float ReturnSeconds = 0.25f;

    /// <summary>From the feet to the top of the hat.</summary>
    private const float FigureHeight = 2.1f;

    /// <summary>
    /// In pixels. The label steps aside this much early, since it is judged from the view of the step before; and it comes back
    /// only when it is clear by twice that, so that it does not flicker at the edge.
    /// </summary>
    private const float Leeway = 10;

    private HudFreeArea? _freeArea;
    private UiNode[]? _parts;
    private bool _isShown = true;

    public void LateUpdate()
    {
        var canvas = (WorldCanvas)Node;
        if (_parts is null)
        {
            _parts = [.. canvas.FindAll<UiNode>().Where(node => node is UiImage or UiText)];
            _freeArea = Node.Scene?.Root.FindAll<HudFreeArea>().FirstOrDefault();
        }

        _isShown = IsClear(canvas, _isShown ? Leeway : 2 * Leeway);
        canvas.Opacity = _isShown ? Math.Min(1, canvas.Opacity + World.Time.DeltaTime / ReturnSeconds) : 0;
    }

    private bool IsClear(WorldCanvas canvas, float leeway)
    {
        if (_freeArea is null || Drawn(canvas) is not { } drawn)
        {
            return true;
        }

        var room = drawn.Shrink(-leeway);
        if (!_freeArea.IsClear(room))
        {
            return false;
        }

        if (World.Camera.KeptInSight is not { } subject)
        {
            return true;
        }

        var feet = World.Camera.WorldToScreen(subject.Position);
        var head = World.Camera.WorldToScreen(subject.Position + FigureHeight * Vector3.UnitY);
        return !room.Overlaps(new Rect(Vector2.Min(feet, head), Vector2.Max(feet, head)));
    }

    /// <summary>The box around the parts that are switched on, whatever the label's own opacity.</summary>
    private Rect? Drawn(WorldCanvas canvas)
    {
        Rect? drawn = null;
        foreach (var part in _parts!)
        {
            if (part.IsActiveInHierarchy)
            {
                var rect = canvas.ScreenRectOf(part);
                drawn = drawn is { } so ? new Rect(Vector2.Min(so.Min, rect.Min), Vector2.Max(so.Max, rect.Max)) : rect;
            }
        }

        return drawn;
    }
}
