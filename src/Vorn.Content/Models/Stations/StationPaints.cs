/*
 * Sets the colours and finishes for station models. A plain Color has no finish of its own, while
 * a Paint adds shine or glow to one. Some values start from Palette, so a change to its Wood,
 * Stone, Iron, Gold or Fire shows here too.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Stations;

/// <summary>The materials that the stations are made of.</summary>
internal static class StationPaints
{
    public static readonly Color Timber = Palette.Wood;
    public static readonly Color DarkTimber = Color.Hex(0x85512B);
    public static readonly Color Plank = Color.Hex(0xDDA564);
    public static readonly Color Masonry = Palette.Stone.Lighter(0.25f);
    public static readonly Color Brick = Color.Hex(0xC4614A);
    public static readonly Color Soot = Color.Hex(0x211D2B);
    public static readonly Color Slate = Color.Hex(0x3F4668);
    public static readonly Color Cloth = Color.Hex(0xFFFAF0);
    public static readonly Color Velvet = Color.Hex(0xD9534F);
    public static readonly Color Leaf = Color.Hex(0x4FAE5A);

    public static readonly Paint Steel = new(Color.Hex(0x566079), Shine: 0.4f);
    public static readonly Paint BrightSteel = new(Palette.Iron, Shine: 0.6f);
    public static readonly Paint Brass = new(Palette.Gold, Shine: 0.6f);
    public static readonly Paint Embers = new(Palette.Fire, Glow: 1);
    public static readonly Paint Flame = new(Color.Hex(0xFFD84D), Glow: 1);
    /// <summary>
    /// The one paint here with both finishes: it shines, and glows at a fifth of the strength of
    /// Embers and Flame.
    /// </summary>
    public static readonly Paint Water = new(Color.Hex(0x5CC8F2), Shine: 0.5f, Glow: 0.2f);
}
