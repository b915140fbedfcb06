/*
 * Tries window placement, maximising, full screen and the Escape key on the real program, with
 * keys and clicks sent through a virtual display. The window tests read the geometry from the
 * display, and placement passes from one run to the next through the WindowPlacement file in the
 * shared temporary folder. A run therefore has to end through Quit before its file is read or the
 * next run starts. The Escape test follows the program's log instead, where requests for screens
 * and their opening and closing appear. Nearly every step is followed by a wait, since the program
 * answers in its own time.
 */
using System.Diagnostics;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Upgrades;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

/// <summary>What a desktop's window is expected to do, tried on the real program with real keys.</summary>
public sealed class WindowHabitsTests : IDisposable
{
    /// <summary>
    /// SmallScreen builds the display from these sizes, and IsInside and the expected geometries
    /// rely on them too.
    /// </summary>
    private const int ScreenWidth = 1000;
    private const int ScreenHeight = 700;

    /// <summary>
    /// The start of the log message for a requested screen; ScreensAskedFor cuts it off and keeps
    /// the screen's name.
    /// </summary>
    private const string ShowRequest = "Try to show screen ";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_window_opens_inside_a_small_screen_and_comes_back_where_and_as_large_as_it_was_left()
    {
        using var display = SmallScreen();
        using (var first = new RunningProgram(display, _folder.Path))
        {
            var opened = Shown(display);
            Assert.True(IsInside(opened), $"The first window lies at {opened}, beyond the screen.");

            // The new place lies wholly on the screen, 70 + 600 across and 20 + 650 down, so the
            // next start has no reason to adjust it.
            display.Xdotool("search --onlyvisible --name ^Vorn$ windowsize 600 650 windowmove 70 20");
            // Quitting before the display reports the new geometry could store the old one.
            Patience.Until("the window has moved", () => display.WindowGeometry() == (70, 20, 600, 650));
            Quit(display, first);
        }

        using (var second = new RunningProgram(display, _folder.Path))
        {
            Assert.Equal((70, 20, 600, 650), Shown(display));
            Quit(display, second);
        }

        // A place on a screen that has since gone, and a size that no longer fits.
        File.WriteAllText(_folder.File(WindowPlacement.FileName), """{ "x": 3000, "y": -500, "width": 2000, "height": 300 }""");
        using var third = new RunningProgram(display, _folder.Path);
        // The width of 2000 is cut to the screen's 1000, the height of 300 is raised to 640, and
        // the far-off corner is brought back to 0, 0.
        Assert.Equal((0, 0, ScreenWidth, 640), Shown(display));
    }

    [Fact]
    public void A_window_left_maximised_opens_maximised_and_keeps_the_size_it_returns_to()
    {
        using var display = SmallScreen();
        using var windowManager = Process.Start(new ProcessStartInfo("openbox") { Environment = { ["DISPLAY"] = display.Name } })!;

        // A window that shows before the manager has started asks in vain to be maximised.
        Patience.Until("the window manager has started", display.HasWindowManager);
        var file = _folder.File(WindowPlacement.FileName);
        File.WriteAllText(file, """{ "x": 70, "y": 20, "width": 600, "height": 650, "isMaximised": true }""");

        using (var program = new RunningProgram(display, _folder.Path))
        {
            // Only the left edge and the width are checked, as a window manager may take some of
            // the height for a title bar.
            Patience.Until("the window fills the screen's width", () => display.WindowGeometry() is { X: 0, Width: ScreenWidth });
            Quit(display, program);
        }

        // Disposing a Process only lets go of the handle, so the window manager has to be ended
        // explicitly.
        windowManager.Kill();
        // The stored size is still 600 by 650, not the maximised one, so the window has something
        // to return to.
        Assert.Equal(new WindowPlacement(70, 20, 600, 650, IsMaximised: true), WindowPlacement.Load(new SafeFile(file, TimeProvider.System), new RecordingLog()));
    }

    [Fact]
    public void F11_and_Alt_Enter_switch_full_screen_on_and_off()
    {
        using var display = SmallScreen();
        using var program = new RunningProgram(display, _folder.Path);
        // Taken before any key is sent, as the geometry that each second press has to restore.
        var windowed = Shown(display);

        // The last entry holds Alt down by hand, with pauses around the keypad's Enter, so that
        // the two keys arrive as separate events.
        foreach (var keys in (string[])["key F11", "key alt+Return", "keydown alt sleep 0.3 key KP_Enter sleep 0.3 keyup alt"])
        {
            display.Xdotool(keys);
            Patience.Until($"{keys} has filled the screen", () => display.WindowGeometry() == (0, 0, ScreenWidth, ScreenHeight));
            display.Xdotool(keys);
            Patience.Until($"{keys} has brought the window back", () => display.WindowGeometry() == windowed);
        }

        // Enter alone switches nothing. The walk asked for after it shows that the game has read it.
        ShopOnScreen.WaitForShop(display);
        display.Xdotool("key Return keydown a");
        Patience.Until("the meadow to the west shows", () => ShopOnScreen.ShareOfLeftHalf(display, ShopOnScreen.IsGrass) > 0.3);
        Assert.Equal(windowed, display.WindowGeometry());
    }

    [Fact]
    public void Escape_closes_the_popup_in_front_as_its_close_button_does_and_then_nothing()
    {
        // A game run inside the test from the same save tells where the two buttons lie; the real
        // program can only be clicked by position.
        using var rehearsal = TestGame.Start(Saves.AfterTutorial);
        var buttons = rehearsal.Find<MainScreenView>();
        var (settingsButton, upgradesButton) = (buttons.settingsButton.ScreenRect.Center, buttons.upgradesButton.ScreenRect.Center);

        using var display = new VirtualDisplay();
        // The save has to be in place before the program starts, or the shop would open in another
        // state than the rehearsal.
        Saves.AfterTutorial.WriteTo(_folder, DateTimeOffset.UtcNow);
        using var program = new RunningProgram(display, _folder.Path);
        ShopOnScreen.WaitForShop(display);
        // Taken before the popup opens, to compare with the screen once it has closed.
        var shop = display.Screenshot();

        // Like its close button, the popup answers only once it has finished coming in, which a busy machine draws out.
        display.Click(settingsButton);
        Patience.Until("the settings have come in", () => program.Logged().Contains($"Shown screen {nameof(SettingsPopupView)}"));
        display.Xdotool("key Escape");
        Patience.Until("the settings have closed", () => program.Logged().Contains($"Closed screen {nameof(SettingsPopupView)}"));
        Patience.Until("the shop shows as before", () => ShareChanged(shop, display.Screenshot()) < 0.1);

        // With nothing left to close, Escape asks for nothing, and the click after it shows when it has been read.
        var before = ScreensAskedFor(program).Count;
        display.Xdotool("key Escape");
        display.Click(upgradesButton);
        List<string> asked = [];
        // The wait also ends when the program exits, so that an Escape that quits is reported by
        // the next assertion and not as a timeout.
        Patience.Until("the click after Escape has been read", () =>
            program.Process.HasExited || (asked = ScreensAskedFor(program)[before..]).Count > 0);
        Assert.False(program.Process.HasExited, "Escape has ended the program.");
        // The log keeps its order, so a screen requested by Escape would stand before the upgrades
        // popup and break the match.
        Assert.Equal([nameof(UpgradesPopupView)], asked);
    }

    private static VirtualDisplay SmallScreen() => new("-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24");

    private static (int X, int Y, int Width, int Height) Shown(VirtualDisplay display)
    {
        (int, int, int, int)? geometry = null;
        // The condition stores the geometry as it tests it, so the value returned is the very one
        // that ended the wait.
        Patience.Until("the window shows", () => (geometry = display.WindowGeometry()) is not null);
        return geometry!.Value;
    }

    private static List<string> ScreensAskedFor(RunningProgram program) =>
        [.. from message in program.Logged()
            where message.StartsWith(ShowRequest, StringComparison.Ordinal)
            select message[ShowRequest.Length..]];

    /// <summary>
    /// A window that touches the right or bottom edge still counts as inside.
    /// </summary>
    private static bool IsInside((int X, int Y, int Width, int Height) window) =>
        window is { X: >= 0, Y: >= 0 } && window.X + window.Width <= ScreenWidth && window.Y + window.Height <= ScreenHeight;

    private static void Quit(VirtualDisplay display, RunningProgram program)
    {
        // TERM asks the program to end by itself, which gives it the chance to store its
        // placement; the exit code of 0 shows that it ended in good order.
        display.Signal(program.Process, "TERM");
        Assert.Equal(0, program.WaitForExit().Code);
    }

    /// <summary>The share of points on a grid over the screen whose colour has clearly changed.</summary>
    private static double ShareChanged(Picture before, Picture after) => Enumerable.Range(0, 32 * 20).Average(i =>
    {
        // The points run from 20 to 1198 across and from 20 to 742 down, so the pictures must be
        // larger than SmallScreen's.
        var point = new Vector2(20 + i % 32 * 38, 20 + i / 32 * 38);
        var (a, b) = (before[point], after[point]);
        // The three channel differences are added up, so a slight shift in each, such as 0.04,
        // still counts as unchanged.
        return Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.15 ? 1 : 0;
    });
}
