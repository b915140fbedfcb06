using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Desktop.Drawing.Models;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing;

/// <summary>
/// One static mesh, lit but without shadows or smoothed edges, straight into the window in one call: the least that a frame of
/// its triangles can cost on this machine, against which whole frames are measured.
/// </summary>
public sealed class PlainMeshRenderer(GameWindow window) : IDisposable
{
    private readonly GL _gl = window.Gl;
    private readonly MeshMerger _merger = new();
    private readonly TriangleBuffer _buffer = new(window.Gl, new RenderStats());
    private readonly LitShader _lit = new(window.Gl, "unshadowed.frag");

    /// <summary>Keeps the triangles that face the world's camera.</summary>
    public int Upload(World world, MeshNode node)
    {
        _merger.Begin(ViewOf(world).Eye);
        _merger.Add(node);
        _merger.Finish();
        _buffer.Upload(_merger, BufferUsageARB.StaticDraw);
        return _merger.SeenIndices.Length / 3;
    }

    public void Draw(World world)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)world.ScreenSize.X, (uint)world.ScreenSize.Y);
        _gl.UseSolidState();
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _lit.Use(ViewOf(world), Sun.Direction);
        _buffer.Draw();
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _lit.Dispose();
    }

    private static Viewpoint ViewOf(World world) =>
        Viewpoint.Perspective(world.Camera.Pose, world.Camera.HalfViewHeight, world.Camera.Aspect);
}
