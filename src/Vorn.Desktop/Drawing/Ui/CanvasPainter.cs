/*
 * Turns a tree of UI nodes into queued quads with a depth-first walk: a node's own look comes
 * first, then its children in turn. Both entry points record the canvas scale and start the
 * recursion with a root placement, which hands transform, opacity and clip down the tree. Shapes,
 * pictures and texts go to separate painters that share one queue.
 */
using Vorn.Desktop.Drawing.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>Walks a canvas from back to front and queues what its nodes show.</summary>
internal sealed class CanvasPainter
{
    private const float DisabledContentOpacity = 0.75f;
    private const float ScrollBarWidth = 12;

    /// <summary>The units by which a node's children and shadow may stick out of it and still be drawn in a list.</summary>
    private const float Overhang = 40;

    private static readonly Color ScrollBarColor = Color.Black with { A = 0.25f };

    private readonly ShapePainter _shapes;
    private readonly PicturePainter _pictures;
    private readonly TextPainter _texts;
    /// <summary>
    /// Set before each walk, because the placements further down also contain the nodes' own
    /// scales; stages are given this one.
    /// </summary>
    private float _canvasPixelsPerUnit;

    public CanvasPainter(QuadQueue queue, Typeface typeface, Portraits portraits)
    {
        _shapes = new ShapePainter(queue);
        _pictures = new PicturePainter(queue, portraits);
        _texts = new TextPainter(queue, typeface, _pictures);
    }

    public void Paint(Canvas canvas, Vector2 center, float pixelsPerUnit)
    {
        _canvasPixelsPerUnit = pixelsPerUnit;
        Paint(canvas, new Placement(Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(center), canvas.Opacity), true);
    }

    /// <summary>Paints only the nodes that show through the model that the camera keeps in sight, at that share of their opacity.</summary>
    public void PaintShownThrough(Canvas canvas, float pixelsPerUnit, float opacity)
    {
        _canvasPixelsPerUnit = pixelsPerUnit;
        Paint(canvas, new Placement(Matrix3x2.CreateScale(pixelsPerUnit), canvas.Opacity * opacity), canvas.ShowsThroughKeptInSight);
    }

    private static Matrix3x2 TransformOf(UiNode node)
    {
        var right = Vector2.Transform(Vector2.UnitX, node.LocalRotation);
        var (scale, position) = (node.LocalScale, node.LocalPosition);
        // The second row is the first axis turned a quarter, so with a 90 degree turn and scale
        // (2, 3) x maps to (0, 2) and y to (-3, 0).
        return new Matrix3x2(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }

    /// <param name="isShown">Whether the node's own look is painted. Its children may be, in any case.</param>
    private void Paint(UiNode node, Placement placement, bool isShown)
    {
        // Returning here drops the whole subtree, hence the overhang added to the bounds. Without
        // a clip the comparison is null, not false, and nothing is culled.
        if (placement.Opacity <= 0 || placement.PixelsPerUnit <= 0
            || placement.Clip?.Overlaps(placement.Cover(node.Bounds.Shrink(-Overhang))) == false)
        {
            return;
        }

        if (isShown)
        {
            PaintOwnLook(node, placement);
        }

        // This comes after the node's own look, so the clip, fading or sinking set here reaches
        // only its children.
        placement = node switch
        {
            UiScroll => placement with { Clip = placement.Cover(node.Bounds) },
            UiButton { State: ButtonState.Disabled } => placement with { Opacity = placement.Opacity * DisabledContentOpacity },
            _ => placement.Shifted(new Vector2(0, -ShapePainter.SinkOf(node))),
        };
        foreach (var child in new ShownChildren(node.Children))
        {
            // Row vectors apply the left matrix first: the child's own transform, then its
            // parent's.
            var childPlacement = new Placement(TransformOf(child) * placement.Transform, placement.Opacity * child.Opacity, placement.Clip);
            Paint(child, childPlacement, isShown || child.ShowsThroughKeptInSight);
        }
    }

    private void PaintOwnLook(UiNode node, in Placement placement)
    {
        switch (node)
        {
            case UiImage { Sprite: ShapeSprite shape } image:
                _shapes.Paint(image, shape, placement);
                break;
            case UiImage { Sprite: ModelSprite icon } image:
                _pictures.PaintIcon(icon, image.Bounds, image.Shade(Color.White), placement);
                break;
            case UiImage { Sprite: StageSprite view } image:
                _pictures.PaintStage(view.Stage, image.Bounds, _canvasPixelsPerUnit, image.Shade(Color.White), placement);
                break;
            case UiText text:
                _texts.Paint(text, placement);
                break;
            case UiScroll { Overflow: > 0 } list:
                PaintScrollBar(list, placement);
                break;
        }
    }

    private void PaintScrollBar(UiScroll list, in Placement placement)
    {
        // The bar's share of the list equals the visible share of the content: height 300 with
        // overflow 100 gives 225. Position 0 then rests it on the bottom edge, and 1 lifts it by
        // the remaining 75.
        var length = list.Size.Y * list.Size.Y / (list.Size.Y + list.Overflow);
        var top = list.Bounds.Min.Y + length + (list.Size.Y - length) * list.VerticalPosition;
        var bar = Rect.FromTopLeft(list.Bounds.Max.X - ScrollBarWidth, top, new Vector2(ScrollBarWidth, length));
        _shapes.Paint(new Shape(bar, ShapeSprite.Round, ScrollBarColor, ScrollBarColor), placement);
    }
}
