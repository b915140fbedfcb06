/*
 * Gathers what sets the look of one shop apart: a landscape and a set of colours, with two ready
 * styles that are each built once and shared. Further colours are mixed from the given ones, and
 * the plants and surroundings follow from the landscape.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Setting;
using Vorn.Content.Models.Stations;
using Vorn.Engine.Meshes;

namespace Vorn.Content.Shop;

/// <summary>The colours in which one shop differs from another.</summary>
internal sealed record ShopStyle(Landscape Land, Color Tile, Color DarkTile, Color Board, Color Flagstone, Color Trim, Color Carpet)
{
    public static ShopStyle Sunny { get; } = new(
        Landscape.Summer,
        Palette.Floor,
        Palette.FloorDark,
        Board: Color.Hex(0xDDAE74),
        Flagstone: Color.Hex(0xC4B5A5),
        Trim: Palette.Header,
        Carpet: StationPaints.Velvet);

    public static ShopStyle Royal { get; } = new(
        Landscape.Autumn,
        Tile: Color.Hex(0xF1E7DC),
        DarkTile: Color.Hex(0xDDD0E4),
        Board: Color.Hex(0xC08F78),
        Flagstone: Color.Hex(0xB4A8B4),
        Trim: Hues.Purple,
        Carpet: Color.Hex(0x2FA39C));

    public Color Kerbstone => Flagstone.Mix(Tile, 0.5f).Lighter(0.2f);

    /// <summary>The trim, faded enough to be walked on.</summary>
    public Color Inlay => Trim.Mix(Tile, 0.55f);

    /// <summary>
    /// Made once, in the constructor. A copy made by a with expression keeps these plants even if
    /// it changes Land, whereas the mixed colours are worked out anew at each read.
    /// </summary>
    public Flora Plants { get; } = new(Land);

    public Surroundings Surroundings { get; } = new(Land);
}
