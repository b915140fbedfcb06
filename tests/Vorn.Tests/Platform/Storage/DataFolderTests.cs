/*
 * Tests the data folder and the files in it on a real file system, each time in a fresh temporary
 * folder. It covers the lock against a second copy, the writing and setting aside of files, the
 * size limits of log and analytics, and links planted in the folder. Some tests use SafeFile,
 * DataFolder and FileLog directly, others start a whole game on prepared files and look at what it
 * leaves behind.
 */
using Vorn.Engine.Hosting;
using Vorn.Game.State;
using Vorn.Platform;
using Vorn.Platform.Analytics;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// No test here moves the clock, so files set aside in one test get the same time stamp.
    /// </summary>
    private readonly ManualClock _clock = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_second_copy_is_refused_and_changes_nothing()
    {
        var settings = new PlatformSettings { DataDirectory = _temp.Path };
        using (var first = new PlatformServices(settings))
        {
            first.Log.Info("Running");
            // Taken after a line has been logged, so the comparison covers a folder in use.
            var before = Listing();

            Assert.Contains("already running", Assert.Throws<StartupException>(() => new PlatformServices(settings)).Message);
            Assert.Equal(before, Listing());
        }

        // Opening again shows that disposing the first copy gave the folder free.
        new PlatformServices(settings).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(_temp.File("file"), "");

        // The parent of the wanted folder is an ordinary file, so the folder cannot be made
        // whatever rights the tests run with.
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(_temp.File("file/vorn"), _clock));

        Assert.Contains("cannot be written", refusal.Message);
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_content()
    {
        var file = new SafeFile(_temp.File("data"), _clock);
        // The old draft is longer than "good", so a write that did not shorten it first would
        // leave its tail in the content.
        File.WriteAllText($"{file.Path}.tmp", "a longer draft, left by a crash");
        file.Write("good"u8);
        // A folder in the draft's place makes the next write fail before it can touch the real
        // file.
        Directory.CreateDirectory($"{file.Path}.tmp");

        Assert.True(Assert.ThrowsAny<Exception>(() => file.Write("bad"u8)).IsFileError());
        Assert.Equal("good", File.ReadAllText(file.Path));
    }

    [Fact]
    public void Files_set_aside_in_the_same_second_are_both_kept()
    {
        var file = new SafeFile(_temp.File("data"), _clock);
        file.Write("one"u8);
        var first = file.SetAside();
        file.Write("two"u8);
        var second = file.SetAside();

        // Only the first name is pinned. The second file must get another one although the clock
        // stands still, or it would replace "one".
        Assert.Equal(_temp.File("data.unreadable-20260101-120000"), first);
        Assert.Equal(["one", "two"], [File.ReadAllText(first), File.ReadAllText(second)]);
        Assert.False(file.Exists);
    }

    [Fact]
    public void The_log_and_the_analytics_stay_within_their_limits_and_keep_the_newest()
    {
        var filler = new string('x', 100_000);
        using (var folder = DataFolder.Open(_temp.Path, _clock))
        using (var log = new FileLog(folder, _clock))
        using (var analytics = new AnalyticsFile(folder, _clock, new RecordingLog()))
        {
            for (var i = 1; i <= 100; i++)
            {
                // The doubled braces put a literal {entry} into the text, which shows that braces
                // in a message are not taken for placeholders.
                log.Info($"{filler} {{entry}} {i}.");
                analytics.Send($"{{entry}} {i}.", [("filler", filler)]);
            }
        }

        // Each received about ten million characters. The pattern also counts older files whose
        // names begin the same way, so the limits hold for all of them together, and the last line
        // must be the newest entry.
        foreach (var (name, limit) in new[] { (FileLog.FileName, FileLog.SizeLimit), (AnalyticsFile.FileName, AnalyticsFile.SizeLimit) })
        {
            Assert.InRange(new DirectoryInfo(_temp.Path).GetFiles($"{name}*").Sum(file => file.Length), limit / 2, 2 * limit);
            Assert.Contains("{entry} 100.", File.ReadLines(_temp.File(name)).Last());
        }
    }

    [Fact]
    public void However_much_is_logged_a_nearly_full_disk_keeps_room_for_the_save()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        using var disk = SmallDisk.Mount(_temp.Path, kilobytes: 1536);
        var line = new string('x', 1000);
        // Declared after the disk, so the folder is closed before the disk is unmounted.
        using var folder = DataFolder.Open(_temp.Path, _clock);
        using (var log = new FileLog(folder, _clock))
        {
            // About 2 MB of lines for a disk of 1.5 MB, so the log cannot keep them all.
            for (var i = 0; i < 2000; i++)
            {
                log.Info(line);
            }
        }

        new SafeFile(_temp.File("save.dat"), _clock).Write(new byte[64 * 1024]);
        // The log must have kept a useful amount, at least 256 KB, and still have left room for
        // the save written above.
        Assert.InRange(new FileInfo(_temp.File(FileLog.FileName)).Length, 256 * 1024, 1024 * 1024);
    }

    [Theory]
    [InlineData(PreferenceStore.FileName, """{"Music": -3}""", 0, false)]
    [InlineData(PreferenceStore.FileName, """{"Music": -3}""", 1, true)]
    [InlineData("device.json", """{"id": "abc"}""", 1, true)]
    public void A_record_longer_than_a_saved_game_may_be_is_set_aside_unread(string name, string record, int excess, bool isSetAside)
    {
        const int MaxBytes = 256 * 1024;
        using var game = new TestGame();
        // The spaces go in after the opening brace, so the JSON stays valid and only its length
        // matters. An excess of 0 gives exactly 256 KB, which is still read; one byte more is set
        // aside.
        var content = record.Insert(1, new string(' ', MaxBytes - record.Length + excess));
        File.WriteAllText(game.Folder.File(name), content);

        game.Launch();

        Assert.Equal(isSetAside ? [content] : [], Directory.GetFiles(game.Folder.Path, $"{name}.unreadable-*").Select(File.ReadAllText));
        // -3 shows that the record was read. In the other cases the volume is 0, for device.json
        // because no preferences were written.
        Assert.Equal(isSetAside ? 0 : -3, game.Get<PlayerPrefsHelper>().MusicVolume);
    }

    [Fact]
    public void Nothing_is_written_through_a_link_in_the_data_folder()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link takes an administrator there.");
        // Finished files, drafts and the lock's probe are all covered, because each is a name that
        // may be written to.
        string[] linked = ["save.dat", "save.dat.tmp", "preferences.json.tmp", "vorn.lock.probe", AnalyticsFile.FileName, FileLog.FileName];
        using var outside = new TempFolder();
        using (var game = new TestGame())
        {
            foreach (var name in linked)
            {
                File.WriteAllText(outside.File(name), "theirs");
                File.CreateSymbolicLink(game.Folder.File(name), outside.File(name));
            }

            // This link's target does not exist, so writing through it would create a file
            // outside, which the last line of the test rules out.
            File.CreateSymbolicLink(game.Folder.File("device.json.tmp"), outside.File("dangling"));
            // The changed volume gives the game a preference to store, besides the save.
            game.Launch().WaitForShop().Get<PlayerPrefsHelper>().MusicVolume = -5;
            game.Shutdown();
            using (var folder = DataFolder.Open(game.Folder.Path, _clock))
            using (var log = new FileLog(folder, _clock))
            {
                log.Info("Written");
            }

            // LinkTarget is null for an ordinary file and for a missing one, so this asks only
            // that no link is left.
            Assert.All(linked, name => Assert.Null(new FileInfo(game.Folder.File(name)).LinkTarget));
            Assert.Contains("Written", File.ReadAllText(game.Folder.File(FileLog.FileName)));
        }

        Assert.All(linked, name => Assert.Equal("theirs", File.ReadAllText(outside.File(name))));
        Assert.False(File.Exists(outside.File("dangling")));
    }

    /// <summary>
    /// Name, size and exact write time together reveal a file that was merely rewritten. Sorting
    /// makes the result independent of the order in which the system lists files.
    /// </summary>
    private string[] Listing() =>
        [.. new DirectoryInfo(_temp.Path).GetFiles().Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}").Order()];
}
