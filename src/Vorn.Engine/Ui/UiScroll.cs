/*
 * Shows part of a taller content node by shifting it up by an offset between 0 and Overflow.
 * Drags, the wheel, gliding and VerticalPosition all go through ScrollTo, which keeps that range.
 * Layout sets Overflow, while Coast, meant to run once per time step, measures the drag's speed
 * and then spends it as a glide after release.
 */
using Vorn.Engine.Time;

namespace Vorn.Engine.Ui;

/// <summary>A window on taller content, which is clipped to it and scrolls by drag and wheel.</summary>
public sealed class UiScroll : UiNode, IPointerHandler
{
    private const float WheelStep = 160;
    private const float SpeedKeptPerStep = 0.92f;
    private const float RestingSpeed = 20;

    /// <summary>
    /// Units scrolled down from the top of the content; 0 shows its start.
    /// </summary>
    private float _offset;
    private float _speed;
    private float _lastPointerY;
    private float _draggedThisStep;
    private bool _isHeld;

    public UiScroll(UiNode content)
    {
        Anchor = Anchor.Fill;
        content.Anchor = Anchor.Fill;
        Content = Add(content);
    }

    public UiNode Content { get; }

    /// <summary>How much of the content's height does not fit.</summary>
    public float Overflow { get; private set; }

    /// <summary>1 at the top of the content, 0 at its end.</summary>
    public float VerticalPosition
    {
        get => Overflow > 0 ? 1 - _offset / Overflow : 1;
        set
        {
            _speed = 0;
            ScrollTo((1 - value) * Overflow);
        }
    }

    /// <summary>
    /// Positions are taken in the scroll's own space, not the content's, which moves during the
    /// drag. Zeroing the speed lets a press stop a glide.
    /// </summary>
    void IPointerHandler.OnPointerDown(Vector2 position) => (_isHeld, _speed, _lastPointerY) = (true, 0, ScreenToLocal(position).Y);

    void IPointerHandler.OnDrag(Vector2 position)
    {
        var y = ScreenToLocal(position).Y;
        _draggedThisStep += y - _lastPointerY;
        ScrollTo(_offset + y - _lastPointerY);
        _lastPointerY = y;
    }

    /// <summary>
    /// The speed is kept, for Coast to glide on.
    /// </summary>
    void IPointerHandler.OnPointerUp(Vector2 position) => _isHeld = false;

    internal void TurnWheel(float notches)
    {
        _speed = 0;
        ScrollTo(_offset - notches * WheelStep);
    }

    /// <summary>Follows the speed of a drag, and glides on after it.</summary>
    internal void Coast()
    {
        if (_isHeld)
        {
            // Goes halfway to this step's speed, which smooths jerks; holding still halves the
            // speed each step, so a pause before release weakens the glide.
            _speed = float.Lerp(_speed, _draggedThisStep / Clocks.StepSeconds, 0.5f);
        }
        else if (Math.Abs(_speed) > RestingSpeed)
        {
            // A speed of 1000 falls to 920, then about 846, until it is no more than RestingSpeed.
            _speed *= SpeedKeptPerStep;
            ScrollTo(_offset + _speed * Clocks.StepSeconds);
        }

        _draggedThisStep = 0;
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var height = Content.Measure(room.Size.X).Y;
        Overflow = Math.Max(0, height - room.Size.Y);
        Content.Arrange(Rect.FromTopLeft(room.Min.X, room.Max.Y, room.Size with { Y = height }));
        // Clamps again, since the content may have become shorter or the window taller.
        ScrollTo(_offset);
    }

    private void ScrollTo(float offset)
    {
        _offset = Math.Clamp(offset, 0, Overflow);
        Content.AnchoredPosition = new Vector2(0, _offset);
    }
}
