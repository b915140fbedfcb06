using Raylib_cs;
using Silk.NET.OpenGL;
using Vorn.Engine.Ui;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;

namespace Vorn.Desktop.Drawing.Ui;

/// <param name="Box">Around its origin on the baseline, at size 1.</param>
/// <param name="Texels">Where it lies in the texture. Null for a blank.</param>
internal sealed record Glyph(float Advance, Rect Box = default, Rect? Texels = null);

/// <summary>The game's letters as distance fields in one texture. Each is made when first needed.</summary>
internal sealed unsafe class Typeface : IDisposable
{
    /// <summary>At size 1, the length that the whole range of a distance field stands for.</summary>
    public const float DistanceRange = 2f * DistanceField.Spread * DistanceField.Reduction / PixelsPerEm;

    private const string FileName = "Inter-Bold.ttf";
    private const float Ascent = 0.96875f;
    private const float Descent = 0.2415f;
    private const float SpaceAdvance = 0.26f;
    private const int DrawnLineHeight = 256;
    private const float PixelsPerEm = DrawnLineHeight / (Ascent + Descent);
    private const int AtlasSize = 2048;
    private const int RowHeight = 96;

    private readonly GL _gl;
    private readonly byte[] _file;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private (int X, int Y) _free;

    public Typeface(GL gl)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(FileName)!;
        stream.ReadExactly(_file = new byte[stream.Length]);

        _gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, AtlasSize, AtlasSize, 0, PixelFormat.Red, PixelType.UnsignedByte,
            new byte[AtlasSize * AtlasSize]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Texture { get; }

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Make(character);

    public void Dispose() => _gl.DeleteTexture(Texture);

    private Glyph Make(char character)
    {
        if (char.IsWhiteSpace(character))
        {
            return new Glyph(SpaceAdvance);
        }

        fixed (byte* file = _file)
        {
            int codePoint = character;
            var drawn = Raylib.LoadFontData(file, _file.Length, DrawnLineHeight, &codePoint, 1, FontType.Default);
            var glyph = drawn->Image.Data is null ? new Glyph(SpaceAdvance) : Store(*drawn);
            Raylib.UnloadFontData(drawn, 1);
            return glyph;
        }
    }

    private Glyph Store(GlyphInfo drawn)
    {
        var image = drawn.Image;
        var field = new DistanceField(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height), image.Width, image.Height);
        if (_free.X + field.Width > AtlasSize)
        {
            _free = (0, _free.Y + RowHeight);
        }

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, _free.X, _free.Y, (uint)field.Width, (uint)field.Height, PixelFormat.Red, PixelType.UnsignedByte,
            field.Texels);

        var (corner, size) = (new Vector2(_free.X, _free.Y), new Vector2(field.Width, field.Height));
        _free.X += field.Width + 1;
        var box = Rect.FromTopLeft(
            left: drawn.OffsetX / PixelsPerEm - DistanceRange / 2,
            top: Ascent - drawn.OffsetY / PixelsPerEm + DistanceRange / 2,
            size * DistanceField.Reduction / PixelsPerEm);
        return new Glyph(drawn.AdvanceX / PixelsPerEm, box, new Rect(corner / AtlasSize, (corner + size) / AtlasSize));
    }
}
