/*
 * Starts the real program on a virtual display and judges it from outside, by its exit code, error
 * output, log, windows, sound connections and files. The refusal tests each spoil one condition
 * and hand the program to AssertRefuses, which waits for it to end. The other tests wait for the
 * shop to show before they send keys or signals, because the program runs at its own pace. Each
 * test has a temporary folder of its own, deleted in Dispose, so saves and locks do not carry
 * over.
 */
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Has to match the program's log message word for word, or the waits for it run out.
    /// </summary>
    private const string AudioDeviceOpened = "The audio device is open.";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_and_writes_nothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var program = new RunningProgram(display: null, _folder.Path);

        AssertRefuses(program, mentioning: "no display");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void Without_OpenGL_it_says_so_and_writes_nothing()
    {
        // These arguments switch off the display server's GLX extension, so a window is possible
        // but an OpenGL context is not.
        using var display = new VirtualDisplay("-extension", "GLX");
        using var program = new RunningProgram(display, _folder.Path);

        AssertRefuses(program, mentioning: "OpenGL");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void A_bad_setting_or_data_folder_is_named()
    {
        using var display = new VirtualDisplay();
        using var badSetting = new RunningProgram(display, _folder.Path, ("VORN_TEST_MODE", "perhaps"));
        AssertRefuses(badSetting, mentioning: "VORN_TEST_MODE");
        // Has to be checked before the next step, which puts a file of its own into the folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));

        var notAFolder = _folder.File("file");
        File.WriteAllText(notAFolder, "");
        // The data folder given here is a plain file, so the program cannot keep anything in it.
        using var badFolder = new RunningProgram(display, notAFolder);
        AssertRefuses(badFolder, mentioning: notAFolder);
    }

    [Fact]
    public void A_full_disk_is_the_one_line_of_a_refused_start()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        // The disk is mounted over the data folder. Being declared first, it is disposed last,
        // after the program that uses it has gone.
        using var disk = SmallDisk.Mount(_folder.Path);
        disk.Fill();
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, _folder.Path);

        AssertRefuses(program, mentioning: "The saved game cannot be read or written: No space left on device");
    }

    [Fact]
    public void In_the_background_the_audio_device_closes_and_it_opens_again_on_return()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, _folder.Path);
        ShopOnScreen.WaitForShop(display);

        // The device opens on a thread of its own, which a busy machine may hold back until after the first frames.
        Patience.Until("the audio device is open", () => game.Logged().Contains(AudioDeviceOpened));
        Assert.Equal(1, display.Sound.Players());

        // Even silence keeps a sound server busy, and a game in the background should cost next to nothing.
        display.Xdotool("search --name Vorn windowunmap --sync");
        // No player left on the sound server shows that the connection is closed, not merely
        // silent.
        Patience.Until("the game has left the sound server", () => display.Sound.Players() == 0);

        display.Xdotool("search --name Vorn windowmap --sync");
        display.Xdotool("search --name Vorn windowfocus");
        Patience.Until("the game plays again", () => display.Sound.Players() == 1);
    }

    [Fact]
    public void The_shop_opens_with_sound_the_keys_walk_a_second_copy_is_refused_and_terminating_saves()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, _folder.Path);
        ShopOnScreen.WaitForShop(display);

        // The key is never released, so the walk goes on until enough grass shows in the left half
        // of the window.
        display.Xdotool("keydown a");
        Patience.Until("the meadow to the west shows", () => ShopOnScreen.ShareOfLeftHalf(display, ShopOnScreen.IsGrass) > 0.3);

        // The device mixes from a thread of its own, as on a player's machine.
        Patience.Until("the audio device is open", () => game.Logged().Contains(AudioDeviceOpened));

        // The first copy is still running on the same folder, and that is what the second one has
        // to notice.
        using var secondCopy = new RunningProgram(display, _folder.Path);
        AssertRefuses(secondCopy, mentioning: "running");

        var save = _folder.SavePath;
        // With the earlier save deleted, a file found after the exit must have been written since,
        // so an old save cannot pass for the one made on terminating.
        File.Delete(save);
        display.Signal(game.Process, "TERM");
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(File.Exists(save));
    }

    private static void AssertRefuses(RunningProgram program, string mentioning)
    {
        var (code, errors) = program.WaitForExit();
        // Assert.Single fails on no line as well as on two, so a stack trace or a second complaint
        // breaks the test. Dropping empty entries only takes away the piece after the final
        // newline.
        Assert.Contains(mentioning, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, code);
    }
}
