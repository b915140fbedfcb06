/*
 * Holds a colour as four floats that are multiplied and mixed channel by channel without clamping,
 * so a result may leave 0 to 1 until ToHex brings it back.
 */
namespace Vorn.Engine.Meshes;

/// <summary>An sRGB colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Color Mix(Color other, float amount) =>
        new(float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves the opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Mix(White with { A = A }, amount);

    public Color Darker(float amount) => Mix(Black with { A = A }, amount);

    /// <summary>As RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamps first, since 1.1 would otherwise give 280 and a third hex digit; 0.5 gives 127.5,
    /// which rounds to 128.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
