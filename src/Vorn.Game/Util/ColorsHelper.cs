/*
 * Holds fixed button colours, built once and shared. Components are given either as one hex number
 * or as fractions of 1.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Game.Util;

/// <summary>The colours that buttons take according to how they are paid.</summary>
internal static class ColorsHelper
{
    public static Color VioletButtonColor { get; } = Color.Hex(0xE445FE);

    /// <summary>
    /// Darker than the normal violet: red drops from 0xE4, which is 228 of 255, to about 188.
    /// </summary>
    public static Color VioletPressedButtonColor { get; } = new(0.7385955f, 0.2361605f, 0.8207547f);

    public static Color GreenButtonColor { get; } = Color.Hex(0x45FE6E);

    public static Color GreenPressedButtonColor { get; } = new(0.2055892f, 0.7924528f, 0.3356508f);

    public static Color DisabledButtonColor { get; } = Color.Hex(0xDCDCDC);

    public static Color FrenchLime { get; } = new(0.67f, 1, 0.24f);
}
