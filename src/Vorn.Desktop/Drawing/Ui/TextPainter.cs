/*
 * Draws a text as textured quads from the typeface's distance fields. Each text keeps a layout,
 * which places its symbols on every paint; the letters then go into one queue batch, outlines
 * before faces, and the pictures among them go to the picture painter.
 */
using System.Runtime.CompilerServices;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Engine.Ui.Text;

namespace Vorn.Desktop.Drawing.Ui;

internal sealed class TextPainter(QuadQueue queue, Typeface typeface, PicturePainter pictures)
{
    // As shares of the font size. The outline hangs a little low, like a shadow.
    private const float FaceGrowth = 0.008f;
    /// <summary>
    /// At size 20 and 2 pixels per unit, the outline grows by 0.092 * 40 = 3.68 pixels and the face
    /// by 0.32.
    /// </summary>
    private const float OutlineGrowth = 0.092f;
    private const float OutlineDrop = 0.028f;

    /// <summary>
    /// Keyed weakly, so a layout goes when its text is collected and needs no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<UiText, TextLayout> _layouts = [];

    public void Paint(UiText text, in Placement placement)
    {
        var symbols = _layouts.GetOrAdd(text, static (_, face) => new TextLayout(letter => face[letter].Advance), typeface).Place(text);
        if (symbols.Count == 0)
        {
            return;
        }

        var batch = queue.BatchFor(new Material(Brush.Glyph, placement.Clip, typeface.Texture), placement.Cover(text.Bounds));

        // All outlines go first, so that none cuts into the letter beside it.
        for (var i = 0; text.OutlineColor.A > 0 && i < symbols.Count; i++)
        {
            // Y counts up, so the negative offset lowers the outline.
            var lower = placement.Shifted(new Vector2(0, -OutlineDrop * symbols[i].Size));
            AddLetter(batch, symbols[i], text.OutlineColor, OutlineGrowth, lower);
        }

        for (var i = 0; i < symbols.Count; i++)
        {
            var (symbol, origin, size) = symbols[i];
            AddLetter(batch, symbols[i], symbol.Color ?? text.Color, FaceGrowth, placement);
            if (symbol.SpriteName is { } name && text.Sprites?.GetValueOrDefault(name) is ModelSprite icon)
            {
                // The origin lies on the baseline at the left, so this is half a picture across
                // and half a capital's height up.
                var center = origin + new Vector2(TextLayout.PictureSize, TextLayout.CapHeight) * size / 2;
                pictures.PaintIcon(icon, Rect.Around(center, new Vector2(TextLayout.PictureSize * size)), Color.White, placement);
            }
        }
    }

    private void AddLetter(QuadBatch batch, PlacedSymbol placed, Color color, float growth, in Placement placement)
    {
        var (symbol, origin, size) = placed;
        // Pictures and blanks, whose texels are null, add no quad.
        if (symbol.SpriteName is null && typeface[symbol.Character] is { Texels: { } texels, Box: var box })
        {
            var pixels = size * placement.PixelsPerUnit;
            var style = new QuadStyle(Edge: new Vector4(Typeface.DistanceRange * pixels, growth * pixels, 0, 0));
            batch.AddTextured(placement, new Rect(origin + box.Min * size, origin + box.Max * size), texels, placement.Fade(color), style);
        }
    }
}
