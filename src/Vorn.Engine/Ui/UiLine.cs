/*
 * Lays out children one after another along one axis, with the same code for rows and columns.
 * Measuring and arranging both rely on Divide, which subtracts the fixed children and the gaps and
 * splits the rest among those that stretch. Settings go through Change, so a new value invalidates
 * the layout.
 */
namespace Vorn.Engine.Ui;

/// <summary>Lines up its shown children. Those that stretch along the line share equally what the others leave.</summary>
public abstract class UiLine(string name, bool isVertical) : UiNode(name)
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Justify { get; init; }

    public bool IsVertical
    {
        get;
        set => Change(ref field, value);
    } = isVertical;

    /// <summary>
    /// Index into a Vector2: 1 is y and 0 is x, so 1 - Along is the axis across the line.
    /// </summary>
    private int Along => IsVertical ? 1 : 0;

    private protected override Vector2 MeasureChildren(float width)
    {
        // In a row, a stretching child must be measured at the width it will really get, as its
        // height may depend on it.
        var share = IsVertical ? width : Divide(new Vector2(width, 0)).Share;
        var total = Vector2.Zero;
        // Cancels the gap counted after the last child: lengths 100 and 50 with spacing 10 give
        // -10 + 110 + 60 = 150. With no children the result is raised to zero below.
        total[Along] = -Spacing;
        foreach (var child in ShownChildren)
        {
            var asked = child.Measure(Stretches(child) ? share : width);
            total[Along] += asked[Along] + Spacing;
            total[1 - Along] = Math.Max(total[1 - Along], asked[1 - Along]);
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var (share, spare) = Divide(room.Size);
        var offset = Vector2.Zero;
        offset[Along] = spare * Justify.Share();
        foreach (var child in ShownChildren)
        {
            var cell = room.Size;
            cell[Along] = Stretches(child) ? share : child.Measure(room.Size.X)[Along];
            child.Arrange(Rect.FromTopLeft(room.Min.X + offset.X, room.Max.Y - offset.Y, cell));
            offset[Along] += cell[Along] + Spacing;
        }
    }

    /// <summary>The length that each stretching child gets, and the length that nobody takes.</summary>
    private (float Share, float Spare) Divide(Vector2 room)
    {
        // One extra gap makes up for subtracting one per child. Room 300, spacing 10, a fixed 100
        // and two stretching children: 310 - 110 - 10 - 10 = 180, so 90 each.
        var left = room[Along] + Spacing;
        var stretching = 0;
        foreach (var child in ShownChildren)
        {
            left -= Spacing + (Stretches(child) ? 0 : child.Measure(room.X)[Along]);
            stretching += Stretches(child) ? 1 : 0;
        }

        return stretching > 0 ? (Math.Max(0, left) / stretching, 0) : (0, left);
    }

    private bool Stretches(UiNode child) => (IsVertical ? child.Anchor.Y : child.Anchor.X) == Align.Stretch;
}
