using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Desktop.Drawing.Models;
using Vorn.Desktop.Drawing.Ui;
using Vorn.Desktop.Hosting;
using Vorn.Engine;

namespace Vorn.Desktop.Drawing;

/// <summary>Draws whole frames at the world's screen size: the scene, then the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly UiRenderer _ui;
    private World? _prepared;

    public FrameRenderer(GameWindow window)
    {
        _gl = window.Gl;
        Portraits = new Portraits(_gl, Stats);
        _ui = new UiRenderer(_gl, Stats, Portraits);
        _scene = new SceneRenderer(_gl, Stats, _ui.DrawOnFloor, _ui.DrawOnFloorThroughFigure);
    }

    public RenderStats Stats { get; } = new();

    public Portraits Portraits { get; }

    /// <summary>Draws into the window.</summary>
    public void Draw(World world)
    {
        Prepare(world);
        Draw();
    }

    /// <summary>
    /// Works out the next frame without drawing it, so that this can happen while the last frame is still being drawn on a software
    /// renderer's threads. Then nothing in the world may change until <see cref="Draw()"/>.
    /// </summary>
    public void Prepare(World world)
    {
        Portraits.ReleaseUnused(world.Scenes.Active);
        _ui.PaintOverlay(world);
        _scene.Prepare(world);
        _ui.PaintOverScene(world);
        _prepared = world;
    }

    /// <summary>Draws what <see cref="Prepare"/> worked out into the window, and hands the pixels to the renderer at once.</summary>
    public void Draw()
    {
        Draw(TakePrepared(), framebuffer: 0);
        _gl.Flush();
    }

    /// <summary>Draws out of sight, whatever the window's size.</summary>
    public Picture Capture(World world)
    {
        Prepare(world);
        using var target = RenderTarget.ForTexture(_gl, world.ScreenSize);
        Draw(TakePrepared(), target.Framebuffer);
        return target.ReadPicture();
    }

    public void Dispose()
    {
        Portraits.Dispose();
        _scene.Dispose();
        _ui.Dispose();
    }

    private World TakePrepared()
    {
        var world = _prepared ?? throw new InvalidOperationException("A frame is drawn once, after it has been prepared.");
        _prepared = null;
        return world;
    }

    private void Draw(World world, uint framebuffer)
    {
        Stats.Reset();
        _ui.DrawOverlay(world);
        _scene.Draw(world);
        _scene.FinishInto(framebuffer);
        _ui.DrawOverScene(world);
    }
}
