/*
 * Builds two coin meshes once and shares them: Flat is a single Face, and Upright is two thinner
 * ones set back to back by BothFaces.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Content.Models.Props;

internal static class CoinModel
{
    private const float Radius = 0.18f;
    private const float Thickness = 0.075f;

    /// <summary>
    /// Static members are initialised from top to bottom, so the paints have to stand above Flat
    /// and Upright, whose initialisers use them.
    /// </summary>
    private static readonly Paint Rim = new(Palette.Gold, Shine: 0.9f, Glow: 0.45f);
    private static readonly Paint Field = new(Color.Hex(0xF5A51D), Shine: 0.7f, Glow: 0.45f);
    private static readonly Paint Star = new(Color.Hex(0xFFEC94), Shine: 0.9f, Glow: 0.55f);

    public static Vector3 Size { get; } = new(Radius * 2, Thickness, Radius * 2);

    /// <summary>Lies on y = 0. It has no underside, as it never turns over.</summary>
    public static Mesh Flat { get; } = Face(Thickness, sides: 10);

    /// <summary>Stands on its edge around the origin, with both faces.</summary>
    public static Mesh Upright { get; } = BothFaces();

    private static Mesh Face(float height, int sides) => new MeshBuilder()
        .Lathe(Field, [new(Radius * 0.94f, 0), new(Radius, height - 0.012f)], sides: sides)
        .Lathe(Rim, [new(Radius, height - 0.012f), new(Radius * 0.74f, height)], sides: sides)
        .Lathe(Field, [new(Radius * 0.74f, height), new(0, height - 0.008f)], sides: sides)
        .Patch(Star, Outlines.Star(5, Radius * 0.6f, Radius * 0.29f), new(0, height + 0.001f, 0))
        .Build();

    private static Mesh BothFaces()
    {
        // Each half has half the thickness. The turns send its top to -z and to +z, so the open
        // undersides meet at the origin and hide each other.
        var face = Face(Thickness / 2, sides: 14);
        return new MeshBuilder().Add(face, turn: new(-90, 0, 0)).Add(face, turn: new(-90, 180, 0)).Build();
    }
}
