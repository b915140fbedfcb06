using Raylib_cs;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>One letter as drawn at <see cref="FontFile.PixelsPerEm"/>.</summary>
/// <param name="Corner">The top left corner of its picture from its origin on the baseline, at size 1.</param>
/// <param name="Coverage">A byte for each pixel, from the top row down. Empty for a blank, or a letter that the font lacks.</param>
public sealed record DrawnLetter(
    float Advance, Vector2 Corner = default, int Width = 0, int Height = 0, ReadOnlyMemory<byte> Coverage = default);

/// <summary>Draws the letters of the game's font. It needs no window.</summary>
public sealed unsafe class FontFile
{
    public const float PixelsPerEm = DrawnLineHeight / (Ascent + Descent);

    private const string FileName = "Inter-Bold.ttf";
    private const float Ascent = 0.96875f;
    private const float Descent = 0.2415f;
    private const int DrawnLineHeight = 256;

    private static readonly DrawnLetter Blank = new(Advance: 0.26f);

    private readonly byte[] _bytes;

    public FontFile()
    {
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream(FileName)!;
        stream.ReadExactly(_bytes = new byte[stream.Length]);
    }

    public DrawnLetter Draw(char character)
    {
        if (char.IsWhiteSpace(character))
        {
            return Blank;
        }

        fixed (byte* file = _bytes)
        {
            int codePoint = character;
            var drawn = Raylib.LoadFontData(file, _bytes.Length, DrawnLineHeight, &codePoint, 1, FontType.Default);
            var letter = drawn->Image.Data is null ? Blank : Copy(*drawn);
            Raylib.UnloadFontData(drawn, 1);
            return letter;
        }
    }

    private static DrawnLetter Copy(GlyphInfo drawn) => new(
        drawn.AdvanceX / PixelsPerEm,
        new Vector2(drawn.OffsetX / PixelsPerEm, Ascent - drawn.OffsetY / PixelsPerEm),
        drawn.Image.Width,
        drawn.Image.Height,
        new ReadOnlySpan<byte>(drawn.Image.Data, drawn.Image.Width * drawn.Image.Height).ToArray());
}
