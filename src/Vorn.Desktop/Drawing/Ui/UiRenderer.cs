using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Desktop.Drawing.Models;
using Vorn.Engine;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>Draws the canvases: those on the floor as part of the scene, all others over the finished scene.</summary>
internal sealed class UiRenderer : IDisposable
{
    /// <summary>Takes a canvas's up direction to its node's forward direction.</summary>
    private static readonly Matrix4x4 LayFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    private readonly GL _gl;
    private readonly Portraits _portraits;
    private readonly Brushes _brushes;
    private readonly QuadQueue _floorQueue;
    private readonly QuadQueue _overSceneQueue;
    private readonly Typeface _typeface;
    private readonly CanvasPainter _floorPainter;
    private readonly CanvasPainter _overScenePainter;
    private readonly Overlay _overlay;
    private readonly CanvasPainter _overlayPainter;

    public UiRenderer(GL gl, RenderStats stats, Portraits portraits)
    {
        (_gl, _portraits) = (gl, portraits);
        _brushes = new Brushes(gl);
        (_floorQueue, _overSceneQueue) = (new QuadQueue(gl, stats, _brushes), new QuadQueue(gl, stats, _brushes));
        _typeface = new Typeface(gl);
        _floorPainter = new CanvasPainter(_floorQueue, _typeface, portraits);
        _overScenePainter = new CanvasPainter(_overSceneQueue, _typeface, portraits);
        _overlay = new Overlay(gl, stats, _brushes);
        _overlayPainter = new CanvasPainter(_overlay.Queue, _typeface, portraits);
    }

    /// <summary>Lays out and paints the screen's canvases, for <see cref="DrawOverlay"/>.</summary>
    public void PaintOverlay(World world)
    {
        // The window may have been resized since the last step. A frame prepared but never drawn leaves nothing behind.
        world.Ui.Refresh();
        _overlay.Queue.Clear();
        for (var i = 0; i < world.Ui.ScreenCanvases.Count; i++)
        {
            var canvas = world.Ui.ScreenCanvases[i];
            _overlayPainter.Paint(canvas, world.ScreenSize / 2, canvas.LocalScale.X);
        }
    }

    /// <summary>
    /// Draws the painted screen's canvases out of sight, for <see cref="DrawOverScene"/> to lay over the scene, and writes what
    /// <see cref="PaintOverScene"/> painted. Both come before the scene's first draw.
    /// </summary>
    public void DrawOverlay(World world)
    {
        _overlay.Render(world.ScreenSize, _portraits.Version);
        _overSceneQueue.Upload();
    }

    /// <summary>Leaves the depth and alpha of the scene as they are, so that shadows still fall on what is drawn.</summary>
    public void DrawOnFloor(World world, Viewpoint view)
    {
        for (var i = 0; i < world.Ui.WorldCanvases.Count; i++)
        {
            if (world.Ui.WorldCanvases[i] is { Facing: CanvasFacing.Floor } canvas && Sight(world, canvas) is var (_, pixelsPerUnit))
            {
                _floorPainter.Paint(canvas, Vector2.Zero, pixelsPerUnit);
                DrawFloorCanvas(canvas, pixelsPerUnit, view);
            }
        }

        _gl.UseSolidState();
    }

    /// <summary>
    /// Draws again, faintly, what shows through the model that the camera keeps in sight on the canvases on the floor that may lie
    /// under it, in the state that <see cref="MarksOverFigure.Draw"/> leaves, which keeps them to that model's pixels.
    /// </summary>
    public void DrawOnFloorThroughFigure(World world, Viewpoint view, MarksOverFigure marks)
    {
        for (var i = 0; i < world.Ui.WorldCanvases.Count; i++)
        {
            if (world.Ui.WorldCanvases[i] is { Facing: CanvasFacing.Floor } canvas && marks.IsNearFigure(BoundsOf(canvas))
                && Sight(world, canvas) is var (_, pixelsPerUnit))
            {
                _floorPainter.PaintShownThrough(canvas, pixelsPerUnit, MarksOverFigure.CanvasOpacity);
                DrawFloorCanvas(canvas, pixelsPerUnit, view);
            }
        }

        _gl.UseSolidState();
    }

    /// <summary>Queues the canvases in the world that face the camera, for <see cref="DrawOverScene"/>.</summary>
    public void PaintOverScene(World world)
    {
        _overSceneQueue.Clear();
        for (var i = 0; i < world.Ui.WorldCanvases.Count; i++)
        {
            if (world.Ui.WorldCanvases[i] is { Facing: CanvasFacing.Camera } canvas && Sight(world, canvas) is var (center, pixelsPerUnit))
            {
                _overScenePainter.Paint(canvas, center, pixelsPerUnit);
            }
        }
    }

    /// <summary>Draws the canvases in the world that face the camera, then lays the screen's canvases over them.</summary>
    public void DrawOverScene(World world)
    {
        _gl.UseFlatState();
        _overSceneQueue.DrawUploaded(Matrix4x4.CreateOrthographicOffCenter(0, world.ScreenSize.X, 0, world.ScreenSize.Y, -1, 1));
        _overlay.Composite();
    }

    public void Dispose()
    {
        _typeface.Dispose();
        _floorQueue.Dispose();
        _overSceneQueue.Dispose();
        _overlay.Dispose();
        _brushes.Dispose();
    }

    private static Bounds BoundsOf(WorldCanvas canvas)
    {
        var half = new Vector3(canvas.Size.Length() / 2 * canvas.WorldScale.X / WorldCanvas.UnitsPerWorldUnit);
        return new Bounds(canvas.Position - half, canvas.Position + half);
    }

    private void DrawFloorCanvas(WorldCanvas canvas, float pixelsPerUnit, Viewpoint view)
    {
        _gl.UseFlatState();
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        var toNode = Matrix4x4.CreateScale(1 / (pixelsPerUnit * WorldCanvas.UnitsPerWorldUnit)) * LayFlat;
        _floorQueue.Flush(toNode * canvas.LocalToWorld * view.WorldToClip);
        _gl.DepthMask(true);
    }

    /// <summary>Where and how large a canvas in the world appears, or null if it is out of sight.</summary>
    private static (Vector2 Center, float PixelsPerUnit)? Sight(World world, WorldCanvas canvas)
    {
        var oneUnit = Vector3.Transform(Vector3.UnitX, world.Camera.Pose.Rotation) * canvas.WorldScale.X;
        var center = world.Camera.WorldToScreen(canvas.Position);
        var pixelsPerUnit = (world.Camera.WorldToScreen(canvas.Position + oneUnit) - center).Length() / WorldCanvas.UnitsPerWorldUnit;
        var reach = Rect.Around(center, new Vector2(2 * canvas.Size.Length() * pixelsPerUnit));
        var isAhead = Vector3.Dot(canvas.Position - world.Camera.Pose.Position, world.Camera.Pose.Focus - world.Camera.Pose.Position) > 0;
        return isAhead && pixelsPerUnit > 0 && reach.Overlaps(new Rect(Vector2.Zero, world.ScreenSize)) ? (center, pixelsPerUnit) : null;
    }
}
