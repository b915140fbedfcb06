namespace Vorn.Engine.Ui;

/// <summary>A value from 0 to 1. With a handle the player can drag it; without one it is a progress bar.</summary>
public sealed class UiSlider : UiImage, IPointerHandler
{
    private readonly UiImage _bar;
    private readonly UiNode? _handle;

    public UiSlider(Sprite track, UiImage bar, UiNode? handle = null) : base(track)
    {
        _bar = Add(bar);
        _handle = handle is null ? null : Add(handle);
        ShowValue();
    }

    /// <summary>Raised for every change, whether the player or the game made it.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value != field)
            {
                field = value;
                ShowValue();
                ValueChanged?.Invoke(value);
            }
        }
    }

    void IPointerHandler.OnPointerDown(Vector2 position) => Follow(position);

    void IPointerHandler.OnDrag(Vector2 position) => Follow(position);

    private protected override void ArrangeChildren(Rect room)
    {
        base.ArrangeChildren(room);
        PlaceHandle();
    }

    private void Follow(Vector2 pixel)
    {
        if (_handle is not null)
        {
            Value = ScreenToLocal(pixel).X / _bar.Size.X + 0.5f;
        }
    }

    private void ShowValue()
    {
        _bar.Fill = Value;
        PlaceHandle();
    }

    private void PlaceHandle() => _handle?.AnchoredPosition = new Vector2((Value - 0.5f) * _bar.Size.X, 0);
}
