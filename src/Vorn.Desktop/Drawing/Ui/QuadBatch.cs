/*
 * Gathers the corners of quads that share a material, together with the pixel boxes they cover.
 * The queue resets a batch on starting it, asks it about overlaps to decide whether later quads
 * may join, and claims their box before handing the batch to a painter. The painter then adds the
 * corners, which are not checked against the claimed box.
 */
using System.Runtime.InteropServices;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>Quads of one material.</summary>
internal sealed class QuadBatch
{
    private readonly List<Corner> _corners = [];
    private readonly List<Rect> _covered = [];

    public Material Material { get; private set; }

    /// <summary>Two triangles to a quad.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>The upright boxes of pixels that its quads cover.</summary>
    public ReadOnlySpan<Rect> Covered => CollectionsMarshal.AsSpan(_covered);

    /// <summary>
    /// Clearing keeps the lists' capacity, so a batch that is used again seldom has to allocate.
    /// </summary>
    public void Reset(Material material)
    {
        Material = material;
        _corners.Clear();
        _covered.Clear();
    }

    public void Claim(Rect pixels) => _covered.Add(pixels);

    public bool Overlaps(Rect pixels)
    {
        foreach (var covered in _covered)
        {
            if (covered.Overlaps(pixels))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds a part of a texture whose top row comes first.</summary>
    public void AddTextured(in Placement placement, Rect rect, Rect texels, Color color, in QuadStyle style = default) =>
        Add(placement, rect, new Rect(texels.Min with { Y = texels.Max.Y }, texels.Max with { Y = texels.Min.Y }), color, color, style);

    /// <summary>
    /// Y grows upwards, so the rectangle's minimum is its bottom and takes the bottom colour. Each
    /// corner is transformed on its own, which lets a quad be tilted. The two triangles share the
    /// diagonal from bottom left to top right.
    /// </summary>
    public void Add(in Placement placement, Rect rect, Rect points, Color top, Color bottom, in QuadStyle style)
    {
        var (transform, min, max) = (placement.Transform, rect.Min, rect.Max);
        var bottomLeft = new Corner(Vector2.Transform(min, transform), points.Min, bottom, style);
        var bottomRight = new Corner(Vector2.Transform(new(max.X, min.Y), transform), new(points.Max.X, points.Min.Y), bottom, style);
        var topRight = new Corner(Vector2.Transform(max, transform), points.Max, top, style);
        var topLeft = new Corner(Vector2.Transform(new(min.X, max.Y), transform), new(points.Min.X, points.Max.Y), top, style);
        ReadOnlySpan<Corner> triangles = [bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft];
        _corners.AddRange(triangles);
    }
}
