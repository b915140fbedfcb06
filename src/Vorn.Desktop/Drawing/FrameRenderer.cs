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

    public FrameRenderer(GameWindow window)
    {
        _gl = window.Gl;
        Portraits = new Portraits(_gl, Stats);
        _ui = new UiRenderer(_gl, Stats, Portraits);
        _scene = new SceneRenderer(_gl, Stats, _ui.DrawOnFloor);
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
        _ui.Dispose();
    }

    private void Draw(World world, uint framebuffer)
    {
        Stats.Reset();
        Portraits.ReleaseUnused(world.Scenes.Active);
        _ui.DrawOverlay(world);
        _scene.Draw(world);

        // Laying out the interface keeps this thread busy while the scene's pixels are drawn on others.
        _ui.PaintOverScene(world);
        _scene.FinishInto(framebuffer);
        _ui.DrawOverScene(world);
    }
}
