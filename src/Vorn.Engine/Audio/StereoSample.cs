namespace Vorn.Engine.Audio;

/// <summary>One moment of a stereo sound in 16 bits a side, which is as fine as the ear hears and half the memory of floats.</summary>
public readonly record struct StereoSample(short Left, short Right)
{
    private const float FullScale = short.MaxValue;

    /// <summary>Left in X, right in Y, full scale at 1.</summary>
    public Vector2 Level => new Vector2(Left, Right) / FullScale;

    /// <summary>Rounds to the nearest step. Anything beyond full scale is clipped there.</summary>
    public static StereoSample Of(Vector2 level)
    {
        var scaled = Vector2.Clamp(level * FullScale, new Vector2(-FullScale), new Vector2(FullScale));
        return new((short)MathF.Round(scaled.X), (short)MathF.Round(scaled.Y));
    }
}
