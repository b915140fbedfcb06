/*
 * Runs a fragment shader over a target's texture in one draw. Apply sets no viewport, so the
 * caller must, and it leaves blending and depth testing off.
 */
using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>Copies a picture through a fragment shader.</summary>
internal sealed class PictureFilter(GL gl, RenderStats stats, string fragmentFile) : IDisposable
{
    private readonly ShaderProgram _program = new(gl, "whole-target.vert", fragmentFile);
    /// <summary>
    /// A core profile draws nothing without a bound vertex array, even an empty one.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <param name="reach">How many pixels away the shader looks for a pixel's neighbours.</param>
    public void Apply(RenderTarget source, uint framebuffer, float reach = 1)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        _program.Use();
        // A reach of 1 on a 200 by 100 source becomes (0.005, 0.01), a fraction of its size.
        _program.Set("reach", new Vector2(reach) / source.Size);
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.CountDrawCall(triangles: 1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        _program.Dispose();
    }
}
