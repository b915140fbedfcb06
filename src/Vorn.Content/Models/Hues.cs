/*
 * Holds the shared colours and paints that the models draw with. A plain Color carries no shine or
 * glow of its own, while a Paint adds them, and the mesh calls take either one. Some entries
 * forward to Palette, so a change there recolours these models as well.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models;

/// <summary>The toy-box paints of icons, hats and props.</summary>
internal static class Hues
{
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Crimson = Color.Hex(0xC42B3E);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Yellow = Color.Hex(0xFFD93B);
    public static readonly Color Lime = Color.Hex(0x8EDB4B);
    public static readonly Color Green = Color.Hex(0x3FBF5A);
    public static readonly Color Teal = Color.Hex(0x25B8B0);
    public static readonly Color Sky = Color.Hex(0x6CCBFF);
    /// <summary>
    /// Taken from Palette, as are Cream and Ink, so these three follow the interface colours.
    /// </summary>
    public static readonly Color Blue = Palette.Header;
    public static readonly Color Navy = Color.Hex(0x33467F);
    public static readonly Color Purple = Color.Hex(0x8F5BE8);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Palette.Panel;
    public static readonly Color Straw = Color.Hex(0xF3CF78);
    public static readonly Color Burlap = Color.Hex(0xDDAE6E);
    public static readonly Color Bark = Color.Hex(0x83512C);
    public static readonly Color Slate = Color.Hex(0x586380);
    public static readonly Color Ink = Palette.Ink;

    public static readonly Paint Gold = new(Palette.Gold, Shine: 0.7f, Glow: 0.15f);
    public static readonly Paint DeepGold = new(Color.Hex(0xF29C13), Shine: 0.5f, Glow: 0.1f);
    public static readonly Paint Steel = new(Palette.Iron, Shine: 0.7f);
    public static readonly Paint Copper = new(Palette.Copper, Shine: 0.6f);
    /// <summary>
    /// Same colour as White but with a glow of 0.6, for faces and digits that must stay bright.
    /// </summary>
    public static readonly Paint Chalk = new(Color.White, Glow: 0.6f);
    public static readonly Paint Lamplight = new(Color.Hex(0xFFE98A), Glow: 1);

    /// <summary>
    /// Makes a gem paint from any colour, with more shine than the fixed paints above.
    /// </summary>
    public static Paint Gem(Color color) => new(color, Shine: 0.9f, Glow: 0.25f);
}
