using Raylib_cs;
using Silk.NET.OpenGL;

namespace Vorn.Desktop.Hosting;

/// <summary>The native window and its OpenGL context. A process has one at a time, and it belongs to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Vorn";
    private const int StartWidth = 1280;
    private const int StartHeight = 800;
    private const int SmallestWidth = 400;
    private const int SmallestHeight = 480;

    /// <summary>Where there is no display or no usable OpenGL, this says so and ends the process.</summary>
    public GameWindow(bool isVisible = true)
    {
        StartupGuard.Watch();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | (isVisible ? 0 : ConfigFlags.HiddenWindow));
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gl = GlLoader.Load();
    }

    public GL Gl { get; }

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
