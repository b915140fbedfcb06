using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// Where the scene is drawn before its edges are smoothed. A graphics card takes several samples of each pixel; that would halve
/// a software renderer's frame rate, so there a filter finds the edges afterwards.
/// </summary>
internal sealed class SceneCanvas(GL gl, RenderStats stats) : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly bool _isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly PictureFilter _smoothing = new(gl, stats, "smooth-edges.frag");
    private RenderTarget? _target;

    public void Begin(Vector2 size)
    {
        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = _isSoftware ? RenderTarget.ForTexture(gl, size).WithDepth() : RenderTarget.ForSmoothEdges(gl, size);
        }

        _target.Bind();
    }

    public void FinishInto(uint framebuffer)
    {
        if (_isSoftware)
        {
            _smoothing.Apply(_target!, framebuffer);
        }
        else
        {
            _target!.CopyTo(framebuffer);
        }
    }

    public void Dispose()
    {
        _smoothing.Dispose();
        _target?.Dispose();
    }
}
