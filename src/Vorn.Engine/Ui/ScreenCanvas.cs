namespace Vorn.Engine.Ui;

/// <summary>Covers the window. Whatever the window's shape, the canvas is at least <see cref="LeastSize"/> units large.</summary>
public sealed class ScreenCanvas(string name = "") : Canvas(name)
{
    /// <summary>From this width on, layouts take their wide form.</summary>
    private const float WideWidth = 1900;

    private Vector2 _screenSize;

    public static Vector2 LeastSize => new(1080, 1600);

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortingOrder { get; init; }

    internal override bool Refresh()
    {
        if (_screenSize != World.ScreenSize)
        {
            _screenSize = World.ScreenSize;
            var pixelsPerUnit = Math.Min(_screenSize.X / LeastSize.X, _screenSize.Y / LeastSize.Y);
            Size = _screenSize / pixelsPerUnit;
            LocalScale = new Vector3(pixelsPerUnit, pixelsPerUnit, 1);
            LocalPosition = new Vector3(_screenSize / 2, 0);
        }

        return base.Refresh();
    }

    private protected override void LayOut()
    {
        AdaptTo(isWide: Size.X >= WideWidth);
        base.LayOut();
    }
}
