/*
 * Keeps one texture into which letters are packed as they are first asked for. A lookup that
 * misses draws the letter, turns it into a distance field, uploads that and remembers the glyph,
 * so even asking for an advance may call OpenGL and change the bound texture. Fields fill rows
 * from left to right, and nothing is ever moved or removed.
 */
using Silk.NET.OpenGL;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <param name="Box">Around its origin on the baseline, at size 1.</param>
/// <param name="Texels">Where it lies in the texture. Null for a blank.</param>
internal sealed record Glyph(float Advance, Rect Box = default, Rect? Texels = null);

/// <summary>The game's letters as distance fields in one texture. Each is made when first needed.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>At size 1, the length that the whole range of a distance field stands for.</summary>
    public const float DistanceRange = 2f * DistanceField.Spread * DistanceField.Reduction / FontFile.PixelsPerEm;

    private const int AtlasSize = 2048;
    /// <summary>
    /// Rows are this far apart whatever they hold, so a field must be no taller.
    /// </summary>
    private const int RowHeight = 96;

    private readonly GL _gl;
    private readonly FontFile _font = new();
    private readonly Dictionary<char, Glyph> _glyphs = [];
    /// <summary>
    /// The corner at which the next field goes, in texels.
    /// </summary>
    private (int X, int Y) _free;

    public Typeface(GL gl)
    {
        _gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, AtlasSize, AtlasSize, 0, PixelFormat.Red, PixelType.UnsignedByte,
            new byte[AtlasSize * AtlasSize]);
        // OpenGL's default filter here expects mipmaps, and without them the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Texture { get; }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Store(_font.Draw(character));

    public void Dispose() => _gl.DeleteTexture(Texture);

    private Glyph Store(DrawnLetter drawn)
    {
        // A blank only moves the pen on and takes no room in the texture.
        if (drawn.Coverage.IsEmpty)
        {
            return new Glyph(drawn.Advance);
        }

        var field = new DistanceField(drawn.Coverage.Span, drawn.Width, drawn.Height);
        // With X at 2000, a field 60 wide would end at 2060, so it starts the next row.
        if (_free.X + field.Width > AtlasSize)
        {
            _free = (0, _free.Y + RowHeight);
        }

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Rows of single bytes are packed tightly; the default alignment of 4 would misread widths
        // that 4 does not divide.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, _free.X, _free.Y, (uint)field.Width, (uint)field.Height, PixelFormat.Red, PixelType.UnsignedByte,
            field.Texels);

        var (corner, size) = (new Vector2(_free.X, _free.Y), new Vector2(field.Width, field.Height));
        // The spare column keeps linear filtering from mixing in the neighbour.
        _free.X += field.Width + 1;
        // The field reaches half its range beyond the letter, so the box starts that much further
        // left and higher.
        var box = Rect.FromTopLeft(
            left: drawn.Corner.X - DistanceRange / 2,
            top: drawn.Corner.Y + DistanceRange / 2,
            size * DistanceField.Reduction / FontFile.PixelsPerEm);
        return new Glyph(drawn.Advance, box, new Rect(corner / AtlasSize, (corner + size) / AtlasSize));
    }
}
