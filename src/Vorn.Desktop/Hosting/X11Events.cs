using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

/// <summary>The left button went down or up, at a position counted from the window's top left corner.</summary>
internal readonly record struct ButtonChange(Vector2 Position, bool IsPressed);

/// <summary>
/// Looks through the window's waiting events before raylib takes them, for what it drops: a click that starts and
/// ends between two frames, all but a frame's last notch of the wheel, the request to redraw an uncovered window, and
/// whether Alt was held when Enter went down.
/// </summary>
internal sealed unsafe partial class X11Events
{
    private const int KeyPress = 2;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Expose = 12;
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;
    private const uint AltMask = 1 << 3;
    private const nint ReturnSymbol = 0xff0d;
    private const nint KeypadEnterSymbol = 0xff8d;

    private readonly nint _display;
    private readonly (int Main, int Keypad) _enterKeys;

    public X11Events()
    {
        _display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (_display != 0)
        {
            _enterKeys = (XKeysymToKeycode(_display, ReturnSymbol), XKeysymToKeycode(_display, KeypadEnterSymbol));
        }
    }

    /// <summary>Whether the events can be seen here at all. Where not, raylib's own view is all there is.</summary>
    public bool IsWatching => _display != 0;

    public List<ButtonChange> ButtonChanges { get; } = [];

    public int WheelNotches { get; private set; }

    public bool WasExposed { get; private set; }

    /// <summary>How often Enter went down with Alt held, however briefly either was held.</summary>
    public int AltEnterPresses { get; private set; }

    public void Peek()
    {
        ButtonChanges.Clear();
        (WheelNotches, WasExposed, AltEnterPresses) = (0, false, 0);
        if (_display != 0)
        {
            using var self = new GCHandle<X11Events>(this);
            XCheckIfEvent(_display, out _, &Inspect, GCHandle<X11Events>.ToIntPtr(self));
        }
    }

    /// <summary>Is shown each event in turn. It never accepts one, so they all stay in the queue.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Inspect(nint display, XEvent* waiting, nint handle)
    {
        var self = GCHandle<X11Events>.FromIntPtr(handle).Target;
        self.WasExposed |= waiting->Type == Expose;
        if (*waiting is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
        {
            self.ButtonChanges.Add(new ButtonChange(new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        }
        else if (*waiting is { Type: ButtonPress, Button: WheelUp or WheelDown })
        {
            self.WheelNotches += waiting->Button == WheelUp ? 1 : -1;
        }
        else if (waiting->Type == KeyPress && (waiting->State & AltMask) != 0
            && (waiting->Button == self._enterKeys.Main || waiting->Button == self._enterKeys.Keypad))
        {
            self.AltEnterPresses++;
        }

        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, nint symbol);

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, out XEvent accepted, delegate* unmanaged[Cdecl]<nint, XEvent*, nint, int> accepts, nint argument);

    /// <summary>The fields of a button or key event, where 64-bit Xlib puts them. A key's code lies where a button's number does.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(80)] public uint State;
        [FieldOffset(84)] public int Button;
    }
}
