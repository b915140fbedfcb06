/*
 * Pairs one alignment per axis, horizontal first, and names common pairs. The default value equals
 * Center, because Center is the zero member of Align; reordering that enum would change it.
 */
namespace Vorn.Engine.Ui;

/// <summary>Where a node sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Center => new(Align.Center, Align.Center);

    public static Anchor Left => new(Align.Start, Align.Center);

    public static Anchor Right => new(Align.End, Align.Center);

    public static Anchor Top => new(Align.Center, Align.Start);

    public static Anchor Bottom => new(Align.Center, Align.End);

    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    /// <summary>
    /// Share gives 1 on both axes: with 40 units spare across, all 40 lie to the left.
    /// </summary>
    public static Anchor BottomRight => new(Align.End, Align.End);

    public static Anchor Fill => new(Align.Stretch, Align.Stretch);

    public static Anchor FillWidth => new(Align.Stretch, Align.Center);

    /// <summary>
    /// Stretches across only; vertically it keeps to the top.
    /// </summary>
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);

    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
}
