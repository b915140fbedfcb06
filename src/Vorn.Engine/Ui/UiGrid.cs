namespace Vorn.Engine.Ui;

/// <summary>Equal cells in reading order: as many to a row as fit, widened to fill it.</summary>
public sealed class UiGrid : UiNode
{
    /// <summary>The least width of a cell, and its height.</summary>
    public required Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing { get; init; }

    private protected override Vector2 MeasureChildren(float width)
    {
        var count = 0;
        foreach (var _ in ShownChildren)
        {
            count++;
        }

        var rows = MathF.Ceiling((float)count / ColumnsIn(width));
        return new Vector2(width, Math.Max(0, rows * (CellSize.Y + Spacing) - Spacing));
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var columns = ColumnsIn(room.Size.X);
        var pitch = new Vector2((room.Size.X + Spacing) / columns, CellSize.Y + Spacing);
        var index = 0;
        foreach (var child in ShownChildren)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(Rect.FromTopLeft(room.Min.X + column * pitch.X, room.Max.Y - row * pitch.Y, pitch - new Vector2(Spacing)));
        }
    }

    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing) / (CellSize.X + Spacing)));
}
