namespace Vorn.Engine.Ui;

// A parent gives each child some room: its whole padded rectangle, or one cell of a row, column or grid.
// The child keeps its margin free and takes the place that its anchor names.
public partial class UiNode
{
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private Action<bool>? _adapt;
    private bool? _isAdaptedToWide;

    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Null fits the children. An anchor that stretches overrides it.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="Width"/>
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size as laid out. Setting it sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (_size, Width, Height) = (value, value.X, value.Y);
    }

    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The shift from the place that the layout gives; y runs up. It moves no other node.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set => LocalPosition = new Vector3(_anchorPoint + value, 0);
    }

    private protected ShownChildren ShownChildren => new(Children);

    internal void AddAdaptation(Action<bool> adapt) => _adapt += adapt;

    internal void AdaptTo(bool isWide)
    {
        if (_isAdaptedToWide != isWide)
        {
            _isAdaptedToWide = isWide;
            _adapt?.Invoke(isWide);
        }

        foreach (var child in ShownChildren)
        {
            child.AdaptTo(isWide);
        }
    }

    /// <summary>The room that the node asks for, margin included, when offered that much width.</summary>
    internal Vector2 Measure(float offeredWidth)
    {
        if (Width is { } width && Height is { } height)
        {
            return new Vector2(width, height) + Margin.Total;
        }

        var ownWidth = (Anchor.X == Align.Stretch ? null : Width) ?? offeredWidth - Margin.Total.X;
        var fitted = MeasureChildren(ownWidth - Padding.Total.X) + Padding.Total;
        return new Vector2(Width ?? fitted.X, Height ?? fitted.Y) + Margin.Total;
    }

    internal void Arrange(Rect room)
    {
        var asked = Measure(room.Size.X) - Margin.Total;
        room = room.Shrink(Margin);
        _size = new Vector2(Extent(Anchor.X, Width, asked.X, room.Size.X), Extent(Anchor.Y, Height, asked.Y, room.Size.Y));

        var anchorPoint = room.Min + _size / 2 + (room.Size - _size) * new Vector2(Anchor.X.Share(), 1 - Anchor.Y.Share());
        if (anchorPoint != _anchorPoint)
        {
            var shift = AnchoredPosition;
            _anchorPoint = anchorPoint;
            AnchoredPosition = shift;
        }

        ArrangeChildren(Bounds.Shrink(Padding));
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private protected virtual Vector2 MeasureChildren(float width)
    {
        var largest = Vector2.Zero;
        foreach (var child in ShownChildren)
        {
            largest = Vector2.Max(largest, child.Measure(width));
        }

        return largest;
    }

    private protected virtual void ArrangeChildren(Rect room)
    {
        foreach (var child in ShownChildren)
        {
            child.Arrange(room);
        }
    }

    private protected virtual void InvalidateLayout() => (Parent as UiNode)?.InvalidateLayout();

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateLayout();
        }
    }

    /// <summary>A node that fits its children never outgrows its room, so that a long list scrolls instead.</summary>
    private static float Extent(Align align, float? fixedExtent, float asked, float room) =>
        Math.Max(0, align == Align.Stretch ? room : fixedExtent ?? Math.Min(asked, room));
}
