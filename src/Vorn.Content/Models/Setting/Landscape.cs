/*
 * Offers two ready-made sets of land colours, each built once and then shared; the seven arguments
 * have one type and are matched by position alone, so two swapped colours would still compile.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Setting;

/// <summary>The colours of the land around a shop.</summary>
public sealed record Landscape(Color Grass, Color SunnyGrass, Color Leaves, Color Needles, Color Blossom, Color Rock, Color Road)
{
    public static Landscape Summer { get; } = new(
        Palette.Grass,
        Color.Hex(0x9FD872),
        Color.Hex(0x58B94D),
        Color.Hex(0x2F9A63),
        Color.Hex(0xFFA9C6),
        Palette.Stone,
        Color.Hex(0xD2A56E));

    public static Landscape Autumn { get; } = new(
        Color.Hex(0xB9C25E),
        Color.Hex(0xDDCB68),
        Color.Hex(0xF29338),
        Color.Hex(0x4E8F5C),
        Color.Hex(0xE8573F),
        Color.Hex(0xA8928A),
        Color.Hex(0xB89878));
}
