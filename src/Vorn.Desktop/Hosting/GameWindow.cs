using Raylib_cs;
using Silk.NET.OpenGL;

namespace Vorn.Desktop.Hosting;

/// <summary>The native window and its OpenGL context. A process has one at a time, and it belongs to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Vorn";
    private const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
    private const int StartWidth = 1280;
    private const int StartHeight = 800;

    // Any smaller, and the smallest text would fall under 12 pixels.
    private const int SmallestWidth = 432;
    private const int SmallestHeight = 640;

    private readonly X11Events _x11;

    /// <summary>Where there is no display or no usable OpenGL, this says so and ends the process.</summary>
    public GameWindow(bool isVisible = true)
    {
        NativeHeap.KeepFreedMemory();
        StartupGuard.Watch();
        Raylib.SetConfigFlags(isVisible ? Flags : Flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gl = GlLoader.Load();
        _x11 = new X11Events();
    }

    public GL Gl { get; }

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Whether the last poll found that the picture on screen has been lost.</summary>
    public bool NeedsRedrawing => _x11.WasExposed || Raylib.IsWindowResized();

    /// <summary>The presses and releases that the last poll found, where the system tells of them one by one.</summary>
    internal List<ButtonChange> ButtonChanges => _x11.ButtonChanges;

    /// <summary>How far the last poll found the wheel turned.</summary>
    internal float WheelNotches => _x11.WheelNotches != 0 ? _x11.WheelNotches : Raylib.GetMouseWheelMoveV().Y;

    public void Show(Texture2D icon)
    {
        var image = Raylib.LoadImageFromTexture(icon);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void PollEvents()
    {
        _x11.Peek();
        Raylib.PollInputEvents();
    }

    /// <summary>From the system's positions, which count down from the top, to the game's, which count up from the bottom.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => windowPoint with { Y = Size.Y - windowPoint.Y };

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
