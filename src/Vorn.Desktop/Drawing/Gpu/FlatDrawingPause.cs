using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>Lends the context to other drawing in the middle of the interface, and gives it back as it was when disposed.</summary>
internal readonly ref struct FlatDrawingPause
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly (uint Width, uint Height) _viewport;
    private readonly bool _wasClipping;

    public FlatDrawingPause(GL gl)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        _gl = gl;
        _viewport = ((uint)viewport[2], (uint)viewport[3]);
        _framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _viewport.Width, _viewport.Height);
        _gl.UseFlatState();
        if (_wasClipping)
        {
            _gl.Enable(EnableCap.ScissorTest);
        }
    }
}
