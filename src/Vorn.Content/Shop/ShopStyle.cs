using Vorn.Content.Models;
using Vorn.Engine.Meshes;

namespace Vorn.Content.Shop;

/// <summary>The colours in which one shop differs from another.</summary>
internal sealed record ShopStyle(Landscape Land, Color Tile, Color DarkTile, Color Flagstone, Color Trim)
{
    public static ShopStyle Sunny { get; } =
        new(Landscape.Summer, Palette.Floor, Palette.FloorDark, Flagstone: Color.Hex(0xCDB69A), Trim: Palette.Header);

    public static ShopStyle Royal { get; } =
        new(Landscape.Autumn, Color.Hex(0xE4E6F5), Color.Hex(0xCFD2EC), Flagstone: Color.Hex(0xC9B3AE), Trim: Hues.Purple);

    /// <summary>The trim, faded enough to be walked on.</summary>
    public Color Inlay => Trim.Mix(Tile, 0.55f);

    public Flora Plants { get; } = new(Land);

    public Surroundings Surroundings { get; } = new(Land);
}
