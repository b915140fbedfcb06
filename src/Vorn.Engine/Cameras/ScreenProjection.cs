namespace Vorn.Engine.Cameras;

/// <summary>Places world points in the window as seen from one pose. Points behind the eye land far outside, on their own side.</summary>
public readonly struct ScreenProjection(Vector3 eye, Quaternion toView, Vector2 screenSize, float viewHeight)
{
    /// <summary>Pixels from the window's bottom left corner.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - eye, toView);
        var pixelsPerUnit = screenSize.Y / (viewHeight * Math.Max(seen.Z, 0.01f));
        return screenSize / 2 + new Vector2(seen.X, seen.Y) * pixelsPerUnit;
    }
}
