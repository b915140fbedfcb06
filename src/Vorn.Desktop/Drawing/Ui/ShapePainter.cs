/*
 * Turns images with shape sprites into quads on the shared queue. The image's own state first
 * gives a rectangle, a lip and shaded colours; its shadow is queued before the shape, so that it
 * lies beneath. A shape then becomes one plain quad, one shaded quad, or four shaded strips around
 * a plain middle. Every piece is measured from the centre of the whole shape, so that the pieces
 * look like one.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>Paints shapes. Only the rim of a large one needs the shape shader; its middle is a plain quad.</summary>
internal sealed class ShapePainter(QuadQueue queue)
{
    private const float LeastMiddlePixels = 48;
    private const float PressedLipShare = 0.6f;

    /// <summary>How far the face of a button sinks into its lip.</summary>
    public static float SinkOf(UiNode node) =>
        node is UiButton { State: ButtonState.Pressed, Sprite: ShapeSprite shape } ? shape.Lip.Width * PressedLipShare : 0;

    public void Paint(UiImage image, ShapeSprite sprite, in Placement placement)
    {
        var sink = SinkOf(image);
        // With a fill of 0.25, an image 200 wide loses 150 from its right side.
        var missing = image.FillMode == FillMode.Horizontal ? image.Size.X * (1 - image.Fill) : 0;
        // A pressed lip of 10 sinks by 6: the top comes down by 6 and the lip keeps 4, so the
        // bottom stays put and the face keeps its height.
        var rect = image.Bounds.Shrink(new Insets(Top: sink, Right: missing));
        var shape = new Shape(rect, sprite.Radius, image.Shade(sprite.Color), image.Shade(sprite.BottomColor))
        {
            Outline = sprite.Outline with { Color = image.Shade(sprite.Outline.Color) },
            Lip = new Edging(image.Shade(sprite.Lip.Color), sprite.Lip.Width - sink),
            Turn = image.FillMode == FillMode.Radial ? image.Fill : 1,
        };

        if (sprite.Shadow is { Width: > 0 } shadow)
        {
            var fallen = Rect.Around(shape.Rect.Center - new Vector2(0, shadow.Width / 2), shape.Rect.Size);
            // An opaque face covers the middle of its shadow, so those pixels need not be drawn
            // twice.
            var isMiddleHidden = shape.Top.A * placement.Opacity >= 1;
            Paint(new Shape(fallen, shape.Radius, shadow.Color, shadow.Color) { Blur = 2 * shadow.Width }, placement, isMiddleHidden);
        }

        Paint(shape, placement);
    }

    public void Paint(in Shape shape, in Placement placement, bool isMiddleHidden = false)
    {
        var (rect, scale) = (shape.Rect, placement.PixelsPerUnit);
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        // A tilted rectangle goes on to the shape shader even when it has no other features, since
        // its edges need smoothing.
        if (shape is { Radius: 0, Outline.Width: 0, Lip.Width: 0, Blur: 0, Turn: 1 } && placement.Transform.M12 == 0)
        {
            Add(Brush.Plain, rect, shape, placement);
            return;
        }

        // One pixel beyond the edge leaves room for smoothing, and half the blur for a shadow's
        // fade.
        var fringe = 1 / scale + shape.Blur / 2;
        var outer = rect.Shrink(-fringe);
        var middle = rect.Shrink(fringe + RadiusOf(shape) + shape.Outline.Width + shape.Lip.Width);
        // A partial turn may cut through the middle, so it stays in one piece. So does a shape
        // whose middle is too small: 60 pixels square with a radius of 10 leaves only 38.
        if (shape.Turn < 1 || Math.Min(middle.Size.X, middle.Size.Y) * scale < LeastMiddlePixels)
        {
            Add(Brush.Shape, outer, shape, placement);
            return;
        }

        // The bottom and top strips take the full width and the side strips only the height
        // between them; an overlap would blend translucent colours twice.
        Add(Brush.Shape, new Rect(outer.Min, outer.Max with { Y = middle.Min.Y }), shape, placement);
        Add(Brush.Shape, new Rect(outer.Min with { Y = middle.Max.Y }, outer.Max), shape, placement);
        Add(Brush.Shape, new Rect(middle.Min with { X = outer.Min.X }, middle.Max with { X = middle.Min.X }), shape, placement);
        Add(Brush.Shape, new Rect(middle.Min with { X = middle.Max.X }, middle.Max with { X = outer.Max.X }), shape, placement);
        if (!isMiddleHidden)
        {
            Add(Brush.Plain, middle, shape, placement);
        }
    }

    /// <summary>
    /// Caps the radius at half the shorter side: 50 on a shape of 200 by 40 becomes 20.
    /// </summary>
    private static float RadiusOf(in Shape shape) => Math.Min(shape.Radius, Math.Min(shape.Rect.Size.X, shape.Rect.Size.Y) / 2);

    private static Color ColorAt(in Shape shape, float y) => shape.Bottom.Mix(shape.Top, (y - shape.Rect.Min.Y) / shape.Rect.Size.Y);

    private static QuadStyle StyleOf(in Shape shape, in Placement placement)
    {
        var scale = placement.PixelsPerUnit;
        var lip = shape.Lip.Width > 0 ? shape.Lip.Color : shape.Bottom;
        var outline = shape.Outline.Width > 0 ? shape.Outline.Color : lip;

        // Without an outline the face runs on past the edge, so that no other colour shows in the smoothing.
        var blur = Math.Max(1.4f, shape.Blur * scale);
        // The negative width moves the outline's start outside the shape by the whole smoothing
        // width.
        var outlineWidth = shape.Outline.Width > 0 ? shape.Outline.Width * scale : -blur;
        return new QuadStyle(
            placement.Fade(outline),
            placement.Fade(lip),
            new Vector4(shape.Rect.Size / 2 * scale, RadiusOf(shape) * scale, shape.Turn),
            new Vector4(outlineWidth, shape.Lip.Width * scale, 1 / blur, 0));
    }

    private void Add(Brush brush, Rect part, in Shape shape, in Placement placement)
    {
        var (center, scale) = (shape.Rect.Center, placement.PixelsPerUnit);
        queue.BatchFor(new Material(brush, placement.Clip), placement.Cover(part)).Add(
            placement,
            part,
            new Rect((part.Min - center) * scale, (part.Max - center) * scale),
            placement.Fade(ColorAt(shape, part.Max.Y)),
            placement.Fade(ColorAt(shape, part.Min.Y)),
            StyleOf(shape, placement));
    }
}
