using Raylib_cs;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Desktop.Drawing.Models;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using MatrixMode = Raylib_cs.MatrixMode;

namespace Vorn.Desktop.Drawing;

/// <summary>Draws whole frames at the world's screen size: the scene, then the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly SceneRenderer _scene;

    public FrameRenderer(GameWindow window)
    {
        _gl = window.Gl;
        _scene = new SceneRenderer(_gl, Stats);
        Portraits = new Portraits(_gl, Stats);
    }

    public RenderStats Stats { get; } = new();

    public Portraits Portraits { get; }

    /// <summary>Draws into the window.</summary>
    public void Draw(World world) => Draw(world, framebuffer: 0);

    /// <summary>Draws out of sight, whatever the window's size.</summary>
    public Picture Capture(World world)
    {
        using var target = RenderTarget.ForTexture(_gl, world.ScreenSize);
        Draw(world, target.Framebuffer);
        return target.ReadPicture();
    }

    public void Dispose()
    {
        Portraits.Dispose();
        _scene.Dispose();
    }

    private void Draw(World world, uint framebuffer)
    {
        Stats.Reset();
        Portraits.ReleaseDestroyedStages();
        _scene.Draw(world, framebuffer);
        BeginFlatDrawing(world.ScreenSize);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Sets raylib's batch up for pixels counted from the top left corner.</summary>
    private void BeginFlatDrawing(Vector2 size)
    {
        _gl.UseFlatState();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.X, size.Y, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
