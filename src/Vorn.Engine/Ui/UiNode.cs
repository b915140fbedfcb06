using Vorn.Engine.Scenes;

namespace Vorn.Engine.Ui;

/// <summary>
/// A rectangle of the interface. Its origin is its centre, about which it scales and turns; on a <see cref="ScreenCanvas"/>
/// its <see cref="Node.Position"/> is in pixels. Later siblings are drawn over earlier ones.
/// </summary>
public partial class UiNode(string name = "") : Node(name)
{
    /// <summary>Multiplies the opacity of everything from here down.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything from here down.</summary>
    public bool TakesInput
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// On a canvas that lies on the floor: drawn faintly, with everything from here down, over the model that the camera keeps in
    /// sight, wherever that model hides it. For what must stay readable while someone walks up to it, such as a price.
    /// </summary>
    public bool ShowsThroughKeptInSight { get; init; }

    /// <summary>Keeps the pointer from what lies behind. Controls and nodes with an <see cref="IPointerHandler"/> always do.</summary>
    public bool BlocksPointer { get; init; }

    /// <summary>The node's own rectangle, around its origin.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The upright box around the node in pixels, for a node on a <see cref="ScreenCanvas"/>.</summary>
    public Rect ScreenRect => Rect.Around(Position.AsVector2(), Vector2.Abs(Size * WorldScale.AsVector2()));

    /// <summary>Whether it is drawn at all: active, not faded out and not scaled to nothing.</summary>
    public bool IsVisible => IsActiveInHierarchy && Opacity > 0 && LocalScale.X != 0 && Parent is not UiNode { IsVisible: false };

    internal IPointerHandler? PointerHandler => this as IPointerHandler ?? (TryGet<IPointerHandler>(out var handler) ? handler : null);

    /// <summary>A pixel of the window in the node's own units.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => ToLocal(new Vector3(pixel, 0)).AsVector2();

    /// <summary>The front-most node from here down that catches the pointer at that pixel.</summary>
    internal UiNode? HitTest(Vector2 pixel)
    {
        if (!IsActive || !TakesInput || LocalScale.X == 0 || (this is UiScroll && !Covers(pixel)))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as UiNode)?.HitTest(pixel) is { } hit)
            {
                return hit;
            }
        }

        return (BlocksPointer || this is UiButton || PointerHandler is not null) && Covers(pixel) ? this : null;
    }

    private bool Covers(Vector2 pixel) => Bounds.Contains(ScreenToLocal(pixel));
}
