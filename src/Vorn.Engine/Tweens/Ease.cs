/*
 * Shapes the progress of tweens with one formula per curve; a value without its own arm in At
 * throws.
 */
namespace Vorn.Engine.Tweens;

public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    /// <summary>
    /// Jumps from 0 at the start to about 0.001 just after it, then doubles with each tenth of
    /// progress.
    /// </summary>
    InExpo,
}

public static class EaseExtensions
{
    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
