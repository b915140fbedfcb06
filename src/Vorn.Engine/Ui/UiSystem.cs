/*
 * Keeps screen canvases sorted from back to front and world canvases unsorted, and drives one
 * pointer. World.Step calls HandleInput near its start and Refresh at its end, so a step closes
 * with its layout up to date. World canvases are laid out but take no part in hit tests or hover.
 */
using Vorn.Engine.Hosting;

namespace Vorn.Engine.Ui;

/// <summary>The canvases that show, and the pointer that works them.</summary>
public sealed class UiSystem
{
    private readonly List<ScreenCanvas> _screenCanvases = [];
    private readonly List<WorldCanvas> _worldCanvases = [];
    private readonly Pointer _pointer;
    private readonly Input _input;
    private readonly Faults _faults;

    internal UiSystem(Input input, Faults faults) => (_input, _faults, _pointer) = (input, faults, new Pointer(this));

    /// <summary>From back to front.</summary>
    public IReadOnlyList<ScreenCanvas> ScreenCanvases => _screenCanvases;

    public IReadOnlyList<WorldCanvas> WorldCanvases => _worldCanvases;

    /// <summary>The node that a press on that pixel would reach.</summary>
    public UiNode? HitTest(Vector2 pixel)
    {
        for (var i = _screenCanvases.Count - 1; i >= 0; i--)
        {
            if (_screenCanvases[i].HitTest(pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Lays out whatever has changed. Every step ends with this.</summary>
    public void Refresh()
    {
        var hasChanged = false;
        foreach (var canvas in _screenCanvases)
        {
            // The operator does not short-circuit, so the remaining canvases are still laid out
            // after one has reported a change.
            hasChanged |= canvas.Refresh();
        }

        foreach (var canvas in _worldCanvases)
        {
            canvas.Refresh();
        }

        if (hasChanged)
        {
            _pointer.RefreshHover();
        }
    }

    internal void HandleInput()
    {
        while (_input.TryTake(out var pointerEvent))
        {
            // Handling the previous event may have altered the layout, so the next one must meet
            // fresh rectangles.
            Refresh();
            _faults.Guard((_pointer, pointerEvent), static state => state._pointer.Handle(state.pointerEvent));
        }

        _pointer.Step();
    }

    internal void Add(Canvas canvas)
    {
        if (canvas is ScreenCanvas screen)
        {
            // Lands after the last canvas of equal or lower order: with 0, 10, 20 present, a new
            // 10 goes to index 2, in front of its equal. With none lower the search gives -1,
            // hence index 0, the back.
            _screenCanvases.Insert(_screenCanvases.FindLastIndex(other => other.SortingOrder <= screen.SortingOrder) + 1, screen);
        }
        else
        {
            _worldCanvases.Add((WorldCanvas)canvas);
        }

        canvas.Refresh();
    }

    internal void Remove(Canvas canvas) =>
        _ = canvas is ScreenCanvas screen ? _screenCanvases.Remove(screen) : _worldCanvases.Remove((WorldCanvas)canvas);
}
