using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Draws a model on its own, then copies it to a texture with a dark outline round it.</summary>
internal sealed class PortraitStudio(GL gl, RenderStats stats) : IDisposable
{
    /// <summary>Icons and a stage are drawn in the same frame, and each has its size.</summary>
    private const int SizesKept = 2;

    private readonly MovingBatch _batch = new(gl, stats);
    private readonly LitShader _lit = new(gl, "unshadowed.frag");
    private readonly PictureFilter _outline = new(gl, stats, "outline.frag");
    private readonly OrderedDictionary<Vector2, (RenderTarget Canvas, RenderTarget Plain)> _easels = [];

    /// <param name="outline">Its width in pixels.</param>
    public void Draw(Node model, Viewpoint view, Vector3 lightDirection, float outline, RenderTarget target)
    {
        var (canvas, plain) = EaselFor(target.Size);
        _batch.Begin(view);
        model.VisitModels(_batch);
        _batch.End();
        _batch.Upload();
        canvas.Bind();
        gl.UseSolidState();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _lit.Use(view, lightDirection);
        _batch.Draw();
        canvas.CopyTo(plain.Framebuffer);
        _outline.Apply(plain, target.Framebuffer, outline);
    }

    /// <summary>Lets go of what drawing at that size needs, until it is drawn at that size again.</summary>
    public void PutAway(Vector2 size)
    {
        if (_easels.Remove(size, out var easel))
        {
            easel.Canvas.Dispose();
            easel.Plain.Dispose();
        }
    }

    public void Dispose()
    {
        KeepNewestEasels(0);
        _outline.Dispose();
        _lit.Dispose();
        _batch.Dispose();
    }

    private (RenderTarget Canvas, RenderTarget Plain) EaselFor(Vector2 size)
    {
        if (!_easels.TryGetValue(size, out var easel))
        {
            KeepNewestEasels(SizesKept - 1);
            _easels[size] = easel = (RenderTarget.ForSmoothEdges(gl, size), RenderTarget.ForTexture(gl, size));
        }

        return easel;
    }

    private void KeepNewestEasels(int count)
    {
        while (_easels.Count > count)
        {
            var (canvas, plain) = _easels.GetAt(0).Value;
            canvas.Dispose();
            plain.Dispose();
            _easels.RemoveAt(0);
        }
    }
}
