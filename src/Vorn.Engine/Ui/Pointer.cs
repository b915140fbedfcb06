/*
 * Routes each pointer event to the node it concerns and carries one press at a time from start to
 * end. Handle first moves the pointer, which may pass a press from a button to the scroll around
 * it, and only then acts on the press, release or wheel. Hover is worked out during that move,
 * while the press still stands, so a release can read from the button itself whether it counts as
 * a click.
 */
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Ui;

/// <summary>Turns pointer events into hovers, clicks, drags and scrolling.</summary>
internal sealed class Pointer(UiSystem ui)
{
    /// <summary>The pixels that a press may slip and still be a click.</summary>
    private const float DragThreshold = 10;

    private Vector2? _position;
    private Vector2 _pressPosition;
    private UiButton? _hovered;
    private UiNode? _pressed;
    /// <summary>
    /// Each new press replaces it, with null unless the press lands on a scroll itself, so pressing
    /// elsewhere ends a glide.
    /// </summary>
    private UiScroll? _lastScrolled;

    public void Handle(PointerEvent pointerEvent)
    {
        var (action, position, notches) = pointerEvent;
        if (action == PointerAction.Cancel)
        {
            LetGo();
            _position = null;
            RefreshHover();
            return;
        }

        MoveTo(position);
        switch (action)
        {
            case PointerAction.Press:
                Press(ui.HitTest(position), position);
                break;
            // The guard runs on every release, so the press ends even when no click follows.
            case PointerAction.Release when LetGo() is UiButton { IsHovered: true } button:
                button.Click();
                break;
            case PointerAction.Wheel:
                ScrollAround(ui.HitTest(position))?.TurnWheel(notches);
                break;
        }
    }

    public void Step() => _lastScrolled?.Coast();

    public void RefreshHover()
    {
        _hovered?.IsHovered = false;
        _hovered = _position is { } position ? ui.HitTest(position) as UiButton : null;
        // While a press lasts, only the pressed button can count as hovered.
        _hovered?.IsHovered = _pressed is null || _pressed == _hovered;
    }

    private static UiScroll? ScrollAround(Node? node) => node is null ? null : node as UiScroll ?? ScrollAround(node.Parent);

    private void MoveTo(Vector2 position)
    {
        var hasMoved = position != _position;
        _position = position;
        // Only height counts: from a press at y 500, 510 is still a click and 511 has slipped.
        var hasSlipped = Math.Abs(position.Y - _pressPosition.Y) > DragThreshold;
        if (_pressed is UiButton && hasSlipped && ScrollAround(_pressed) is { Overflow: > 0 } list)
        {
            // Starting from the first press position lets the drag below include the distance
            // already slipped.
            Press(list, _pressPosition);
        }

        if (hasMoved && _pressed is { IsActiveInHierarchy: true })
        {
            _pressed.PointerHandler?.OnDrag(position);
        }

        RefreshHover();
    }

    private void Press(UiNode? node, Vector2 position)
    {
        LetGo();
        (_pressed, _pressPosition, _lastScrolled) = (node, position, node as UiScroll);
        (node as UiButton)?.IsHeld = true;
        node?.PointerHandler?.OnPointerDown(position);
    }

    private UiNode? LetGo()
    {
        var released = _pressed;
        _pressed = null;
        (released as UiButton)?.IsHeld = false;
        if (released is { IsDestroyed: false })
        {
            released.PointerHandler?.OnPointerUp(_position ?? _pressPosition);
        }

        return released;
    }
}
