/*
 * Holds fixed colours, written as red, green and blue hex pairs, so that models and screens match.
 * Other tables derive from these, as StationPaints does with Wood and Stone, so a change here
 * reaches further than the direct uses.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content;

/// <summary>The colours that the world and the interface share.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7EC86E);
    public static readonly Color Floor = Color.Hex(0xF2DDB0);
    public static readonly Color FloorDark = Color.Hex(0xEACF9A);
    public static readonly Color Wood = Color.Hex(0xB9793F);
    public static readonly Color Stone = Color.Hex(0x8E97A8);
    public static readonly Color Copper = Color.Hex(0xE8834A);
    public static readonly Color Iron = Color.Hex(0xB8C7D9);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Fire = Color.Hex(0xFF6A2B);
    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Header = Color.Hex(0x3D8BF2);
    public static readonly Color Ink = Color.Hex(0x2B2D42);
}
