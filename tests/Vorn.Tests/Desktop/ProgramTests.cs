using Vorn.Engine.Meshes;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [SkippableFact]
    public void WithoutADisplayItSaysSoAndWritesNothing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var program = new RunningProgram(display: null, _folder.Path);

        AssertRefuses(program, mentioning: "no display");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [SkippableFact]
    public void WithoutOpenGlItSaysSoAndWritesNothing()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        using var program = new RunningProgram(display, _folder.Path);

        AssertRefuses(program, mentioning: "OpenGL");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [SkippableFact]
    public void ABadSettingOrDataFolderIsNamed()
    {
        using var display = new VirtualDisplay();
        using var badSetting = new RunningProgram(display, _folder.Path, ("VORN_TEST_MODE", "perhaps"));
        AssertRefuses(badSetting, mentioning: "VORN_TEST_MODE");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));

        var notAFolder = _folder.File("file");
        File.WriteAllText(notAFolder, "");
        using var badFolder = new RunningProgram(display, notAFolder);
        AssertRefuses(badFolder, mentioning: notAFolder);
    }

    [SkippableFact]
    public void ASecondCopyIsRefusedAndTheFirstQuitsInOrderWhenTerminated()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(display, _folder.Path);
        Patience.Until("the window shows a picture", () => display.Screenshot()[new Vector2(640, 400)] != Color.Black);

        using var second = new RunningProgram(display, _folder.Path);
        AssertRefuses(second, mentioning: "running");

        display.Signal(first.Process, "TERM");
        Assert.Equal(0, first.WaitForExit().Code);
    }

    private static void AssertRefuses(RunningProgram program, string mentioning)
    {
        var (code, errors) = program.WaitForExit();
        Assert.Contains(mentioning, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, code);
    }
}
