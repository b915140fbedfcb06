using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

/// <summary>A test with a real window in this process. There can only be one at a time, so such tests share a collection.</summary>
[Collection(nameof(WindowTest))]
public abstract class WindowTest : IDisposable
{
    protected WindowTest()
    {
        Display.UseInThisProcess();
        Window = new GameWindow();
        Renderer = new FrameRenderer(Window);
    }

    protected VirtualDisplay Display { get; } = new();

    protected BareWorld Bare { get; } = new();

    protected GameWindow Window { get; }

    protected FrameRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        Display.Dispose();
        Bare.Dispose();
    }
}
