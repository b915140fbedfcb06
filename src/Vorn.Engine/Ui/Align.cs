namespace Vorn.Engine.Ui;

/// <summary>A place along one axis. <see cref="Start"/> is left or top, as one reads.</summary>
public enum Align
{
    Center,
    Start,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The part of any spare room that lies before the aligned thing.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
