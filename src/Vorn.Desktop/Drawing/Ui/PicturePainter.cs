using Vorn.Desktop.Drawing.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>Paints the sprites that are textures: icons and stages.</summary>
internal sealed class PicturePainter(QuadQueue queue, Portraits portraits)
{
    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    public void PaintIcon(ModelSprite icon, Rect room, Color color, in Placement placement)
    {
        var square = Rect.Around(room.Center, new Vector2(Math.Min(room.Size.X, room.Size.Y)));
        var pixels = placement.Cover(square).Size;
        Paint(portraits.IconOf(icon, Math.Max(pixels.X, pixels.Y)).Id, square, color, placement);
    }

    /// <param name="pixelsPerUnit">That of the canvas, so that a popup's transition does not resize the texture in every frame.</param>
    public void PaintStage(Stage stage, Rect room, float pixelsPerUnit, Color color, in Placement placement) =>
        Paint(portraits.ViewOf(stage, (int)(room.Size.X * pixelsPerUnit), (int)(room.Size.Y * pixelsPerUnit)).Id, room, color, placement);

    private void Paint(uint texture, Rect rect, Color color, in Placement placement) => queue
        .BatchFor(new Material(Brush.Picture, placement.Clip, texture), placement.Cover(rect))
        .AddTextured(placement, rect, WholeTexture, placement.Fade(color));
}
