using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Draws a model on its own, then copies it to a texture with a dark outline round it.</summary>
internal sealed class PortraitStudio(GL gl, RenderStats stats) : IDisposable
{
    private readonly MovingBatch _batch = new(gl, stats);
    private readonly LitShader _lit = new(gl, "unshadowed.frag");
    private readonly PictureFilter _outline = new(gl, stats, "outline.frag");
    private RenderTarget? _canvas;
    private RenderTarget? _plain;

    /// <param name="outline">Its width in pixels.</param>
    public void Draw(Node model, Viewpoint view, Vector3 lightDirection, float outline, RenderTarget target)
    {
        if (_canvas?.Size != target.Size || _plain is null)
        {
            ReleaseTargets();
            (_canvas, _plain) = (RenderTarget.ForSmoothEdges(gl, target.Size), RenderTarget.ForTexture(gl, target.Size));
        }

        _batch.Begin(view);
        model.VisitModels(_batch);
        _canvas.Bind();
        gl.UseSolidState();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _lit.Use(view, lightDirection);
        _batch.Draw();
        _canvas.CopyTo(_plain.Framebuffer);
        _outline.Apply(_plain, target.Framebuffer, outline);
    }

    public void Dispose()
    {
        ReleaseTargets();
        _outline.Dispose();
        _lit.Dispose();
        _batch.Dispose();
    }

    private void ReleaseTargets()
    {
        _canvas?.Dispose();
        _plain?.Dispose();
    }
}
