using System.Diagnostics;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

/// <summary>
/// A named pipe or a folder where the game keeps a file. Opening a pipe waits for a writer that never comes, so nothing may be
/// opened unlooked-at: the start goes on without what it cannot read, or stops with one line that names what is in the way.
/// </summary>
public sealed class NotAFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public enum Obstacle
    {
        NamedPipe,
        Folder,
    }

    public enum Outcome
    {
        /// <summary>The start stops with one line, and the obstacle stays where it is.</summary>
        Refused,

        /// <summary>The game plays, and the obstacle is moved out of the way as a record that cannot be read would be.</summary>
        SetAside,

        /// <summary>The game plays without the file, and the obstacle stays where it is.</summary>
        LeftAlone,

        /// <summary>The game plays, and its own file takes the obstacle's place.</summary>
        Replaced,
    }

    public static TheoryData<string, Obstacle, Outcome> Cases => new()
    {
        { "save.dat", Obstacle.NamedPipe, Outcome.Refused },
        { "save.dat", Obstacle.Folder, Outcome.Refused },
        { "save.dat.tmp", Obstacle.NamedPipe, Outcome.Replaced },
        { "save.dat.tmp", Obstacle.Folder, Outcome.Refused },
        { "vorn.lock", Obstacle.NamedPipe, Outcome.Refused },
        { "vorn.lock", Obstacle.Folder, Outcome.Refused },
        { "preferences.json", Obstacle.NamedPipe, Outcome.SetAside },
        { "preferences.json", Obstacle.Folder, Outcome.SetAside },
        { "window.json", Obstacle.NamedPipe, Outcome.SetAside },
        { "window.json", Obstacle.Folder, Outcome.SetAside },
        { "store.json", Obstacle.NamedPipe, Outcome.SetAside },
        { "store.json", Obstacle.Folder, Outcome.SetAside },
        { "device.json", Obstacle.NamedPipe, Outcome.SetAside },
        { "device.json", Obstacle.Folder, Outcome.SetAside },
        { "game.log", Obstacle.NamedPipe, Outcome.LeftAlone },
        { "game.log", Obstacle.Folder, Outcome.LeftAlone },
        { "analytics.jsonl", Obstacle.NamedPipe, Outcome.LeftAlone },
        { "analytics.jsonl", Obstacle.Folder, Outcome.LeftAlone },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Something_other_than_a_file_never_holds_up_the_start_and_a_refusal_names_it(
        string name, Obstacle obstacle, Outcome outcome)
    {
        var path = _folder.File(name);
        Place(obstacle, path);
        var named = $"{path} is {(obstacle == Obstacle.NamedPipe ? "a named pipe" : "a folder")}, not a file.";
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, _folder.Path);

        if (outcome == Outcome.Refused)
        {
            var (code, errors) = program.WaitForExit();
            Assert.EndsWith(named, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.Equal(1, code);
            Assert.Equal(obstacle, KindAt(path));

            // The cause and where it was met go to the log, which the lock comes before.
            var log = _folder.File(FileLog.FileName);
            Assert.Equal(name != "vorn.lock", File.Exists(log) && File.ReadAllText(log).Contains("at Vorn."));
            return;
        }

        // A start held up by a pipe either never saves or never hears the signal.
        Patience.Until(
            "the game has saved", () => program.Process.HasExited || new FileInfo(_folder.SavePath) is { Exists: true, Length: > 0 });
        display.Signal(program.Process, "TERM");
        var (exitCode, complaints) = program.WaitForExit();
        Assert.Equal(0, exitCode);

        var setAside = Directory.GetFileSystemEntries(_folder.Path, $"{name}.unreadable-*");
        if (outcome == Outcome.SetAside)
        {
            Assert.Equal(obstacle, KindAt(Assert.Single(setAside)));
            Assert.Contains(named, complaints);
        }
        else
        {
            Assert.Empty(setAside);
        }

        Assert.Equal(outcome == Outcome.LeftAlone ? obstacle : null, KindAt(path));
    }

    private static void Place(Obstacle obstacle, string path)
    {
        if (obstacle == Obstacle.Folder)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Run("mkfifo", path);
        }
    }

    /// <summary>Null for a plain file or nothing at all.</summary>
    private static Obstacle? KindAt(string path) => File.Exists(path) || Directory.Exists(path)
        ? Run("stat", "--format=%F", path) switch
        {
            "fifo" => Obstacle.NamedPipe,
            "directory" => Obstacle.Folder,
            _ => null,
        }
        : null;

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
        return output;
    }
}
