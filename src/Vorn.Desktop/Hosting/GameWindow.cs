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

    /// <summary>A first window too large for its screen shrinks to leave this share of the screen around it.</summary>
    private const float FirstMargin = 0.1f;

    // Any smaller, and the smallest text would fall under 12 pixels.
    private const int SmallestWidth = 432;
    private const int SmallestHeight = 640;

    private readonly X11Events _x11;
    private WindowPlacement _windowed = new(0, 0, StartWidth, StartHeight);

    /// <summary>Where there is no display or no usable OpenGL, this says so and ends the process.</summary>
    public GameWindow(bool isVisible = true)
    {
        NativeHeap.KeepFreedMemory();
        StartupGuard.Watch();
        Raylib.SetConfigFlags(isVisible ? Flags : Flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        StartupGuard.StandDown();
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

    /// <summary>How often the last poll found Enter pressed with Alt held. Null where only raylib sees the keys.</summary>
    internal int? AltEnterPresses => _x11.IsWatching ? _x11.AltEnterPresses : null;

    /// <summary>How far the last poll found the wheel turned.</summary>
    internal float WheelNotches => _x11.WheelNotches != 0 ? _x11.WheelNotches : Raylib.GetMouseWheelMoveV().Y;

    /// <summary>Where it is now. Maximised or full screen, it gives the place to which the window would return.</summary>
    public WindowPlacement FindPlacement()
    {
        // A move just before the end may not have been heard of yet.
        PollEvents();
        return _windowed with { IsMaximised = Raylib.IsWindowMaximized() };
    }

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Moves the hidden window to where it last was, or else to the middle of its screen, and never past the screen's edges.</summary>
    public void Place(WindowPlacement? last)
    {
        var monitor = last is null ? Raylib.GetCurrentMonitor() : MonitorUnder(last);
        var (corner, size) = (Raylib.GetMonitorPosition(monitor), new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        var start = new Vector2(StartWidth, StartHeight);
        var first = start.X <= size.X && start.Y <= size.Y ? start : Vector2.Min(start, size * (1 - FirstMargin));
        var wanted = last ?? new WindowPlacement(
            (int)(corner.X + (size.X - first.X) / 2), (int)(corner.Y + (size.Y - first.Y) / 2), (int)first.X, (int)first.Y);
        _windowed = wanted.Inside((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, SmallestWidth, SmallestHeight);
        Raylib.SetWindowMinSize(Math.Min(SmallestWidth, _windowed.Width), Math.Min(SmallestHeight, _windowed.Height));
        Raylib.SetWindowSize(_windowed.Width, _windowed.Height);
        Raylib.SetWindowPosition(_windowed.X, _windowed.Y);
    }

    /// <param name="maximised">Whether it should fill the screen as it did last time.</param>
    public void Show(Texture2D icon, bool maximised = false)
    {
        var image = Raylib.LoadImageFromTexture(icon);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (maximised)
        {
            Raylib.MaximizeWindow();
        }
    }

    /// <summary>Full screen without changing the screen's mode, and back to the window as it was.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void PollEvents()
    {
        _x11.Peek();
        Raylib.PollInputEvents();
        if (!IsFullScreen && !Raylib.IsWindowMaximized() && !Raylib.IsWindowMinimized())
        {
            var (corner, size) = (Raylib.GetWindowPosition(), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            _windowed = new WindowPlacement((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>From the system's positions, which count down from the top, to the game's, which count up from the bottom.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => windowPoint with { Y = Size.Y - windowPoint.Y };

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The screen that holds the middle of that place, or the first one if none does.</summary>
    private static int MonitorUnder(WindowPlacement place)
    {
        var middle = new Vector2(place.X + place.Width / 2f, place.Y + place.Height / 2f);
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (middle.X >= corner.X && middle.Y >= corner.Y && middle.X < corner.X + size.X && middle.Y < corner.Y + size.Y)
            {
                return monitor;
            }
        }

        return 0;
    }
}
