/*
 * Tests the save system directly, below the screens and the rest of the game: loading with no
 * file, loading unreadable ones, and saving to a full disk. A table pairs each kind of broken file
 * with a part of the warning it must cause, and one theory runs through the table. A file whose
 * content is bad is moved aside and a new game begins, but one that cannot be opened raises an
 * error and stays where it is, since its content may be good.
 */
using System.Text;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Testing.Saving.LegacySerializer;
using static Vorn.Testing.Saving.SampleSaves;

namespace Vorn.Tests.Game.State.Saving;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// The most that loading one file may allocate, also used by SaveFuzzTests. The two huge arrays
    /// declare far more, 2 GB in the case of the numbers, so a reader that trusts the declared
    /// length goes over it.
    /// </summary>
    public const long MemoryLimit = 32 * 1024 * 1024;

    /// <summary>Each file with the reason that the warning must give, where the reason is ours and not the decoder's.</summary>
    private static readonly Dictionary<string, (Func<byte[]> File, string Reason)> Unreadable = new()
    {
        ["cut short"] = (() => FullShopFile()[..^100], ""),
        ["plain text"] = (() => Encoding.ASCII.GetBytes("coins = 1000000"), ""),
        ["far too long"] = (() => [.. FullShopFile(), .. new byte[1_000_000]], "bytes long"),
        ["foreign root"] = (() => Write(new Version(1, 2)), "Expected Data.Models.GameStateModel"),
        ["foreign member"] = (() => Renamed("TicketsModel", "TrojanHorses"), "Expected Data.Models.TicketsModel"),
        ["foreign stowaway"] = (() => Renamed("icketsModel", "rojanHorses"), "no place"),
        ["cycle"] = (HostileFiles.RootThatContainsItself, "Expected Data.Models.TicketsModel"),
        ["huge list"] = (HostileFiles.HugeList, "too long"),
        ["huge number array"] = (HostileFiles.HugeNumberArray, ""),
        ["deep nesting"] = (HostileFiles.DeepNesting, "Expected Data.Models.TicketsModel"),
        ["empty list entry"] = (() => FullShopFile(save => save.badgeModels.Add(null!)), "Expected Data.Models.BadgeModel"),
        ["unknown step"] = (() => FullShopFile(save => save.tutorialModel.tutorialStep = (TutorialStep)9), "9 is no TutorialStep"),
        ["no current level"] = (() => FullShopFile(save => save.level = LevelType.Level2), "no record for Level2"),
        ["purchase twice"] = (() => FullShopFile(save => save.levelModels[0].purchaseModels.Add(new())), "MineCopper1 is listed twice"),
        ["mine as a stall"] = (() => FullShopFile(save => save.levelModels[0].stallModels.Add(new())), "MineCopper1 does not belong"),
        ["workshop speed"] = (() => FullShopFile(save => save.levelModels[0].blacksmithModels[1].speedLevel = 0), "Speed level 0"),
        ["other order"] = (() => FullShopFile(save => LoadIn(save).RemoveAt(0)), "another order"),
        ["a billion helmets"] = (() => FullShopFile(save => LoadIn(save)[0].Amount = 1 << 30), "absurd"),
    };

    private readonly TestGame _game = new TestGame().Launch();

    /// <summary>
    /// The theory receives names and looks up the file itself, because xUnit can list and run cases
    /// singly when their data are plain strings.
    /// </summary>
    public static TheoryData<string> UnreadableCases => [.. Unreadable.Keys];

    private ISaveSystem SaveSystem => _game.Get<ISaveSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void With_no_file_a_new_game_starts_quietly_and_a_save_comes_back_whole()
    {
        Assert.Equal(TutorialStep.StartedTutorial, SaveSystem.RetrieveGameState().tutorialModel.tutorialStep);
        // The first load has left an empty file behind. The second must take it for a new game as
        // well, not for an unreadable save, so nothing is kept aside and nobody is warned.
        Assert.Empty(File.ReadAllBytes(_game.SavePath));
        Assert.Equal(0, SaveSystem.RetrieveGameState().coins);

        SaveSystem.SaveGameState(FullShop());

        Assert.Equal(Dump(FullShop()), Dump(SaveSystem.RetrieveGameState()));
        Assert.Empty(_game.KeptFiles);
        Assert.Empty(_game.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(UnreadableCases))]
    public void An_unreadable_file_is_kept_aside_and_a_new_game_starts(string name)
    {
        // Built before the count starts, so that the cost of making the file is not charged to
        // loading it.
        var file = Unreadable[name].File();
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var loaded = _game.Retrieve(file);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, MemoryLimit);
        Assert.Equal(0, loaded.coins);
        Assert.Contains(Unreadable[name].Reason, Assert.Single(_game.Log.Warnings));
        // Saving the new game writes to the usual path and must leave the kept copy as it was,
        // byte for byte.
        SaveSystem.SaveGameState(loaded);
        Assert.Equal(file, File.ReadAllBytes(Assert.Single(_game.KeptFiles)));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_an_error_and_is_left_alone()
    {
        SaveSystem.SaveGameState(FullShop());

        // The handle shares nothing, so a second attempt to open the file fails while it is held.
        // The load after its release proves that the file was neither moved nor replaced.
        using (File.Open(_game.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Throws<IOException>(SaveSystem.RetrieveGameState);
        }

        Assert.Equal(FullShop().coins, SaveSystem.RetrieveGameState().coins);
    }

    [Fact]
    public void A_full_disk_leaves_the_last_good_file_and_the_next_save_catches_up()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        using var game = new TestGame();
        using var disk = SmallDisk.Mount(game.Folder.Path);
        var saveSystem = game.Launch().Get<ISaveSystem>();
        var save = FullShop();
        saveSystem.SaveGameState(save);
        disk.Fill();
        // The coins tell the two versions apart: 1 is the new save, the number from FullShop the
        // last good one.
        save.coins = 1;

        // An ordinary save does not throw on a full disk but leaves the exception in WriteFailure.
        // With flushToDisk the caller gets the exception itself.
        saveSystem.SaveGameState(save);
        Assert.IsAssignableFrom<IOException>(saveSystem.WriteFailure.CurrentValue);
        Assert.Throws<IOException>(() => saveSystem.SaveGameState(save, flushToDisk: true));
        Assert.False(File.Exists($"{game.Folder.SavePath}.tmp"), "A failed draft should give its space back.");
        Assert.Equal(FullShop().coins, saveSystem.RetrieveGameState().coins);

        disk.Empty();
        // The next successful save brings the file up to date and sets WriteFailure back to null.
        saveSystem.SaveGameState(save);
        Assert.Equal(1, saveSystem.RetrieveGameState().coins);
        Assert.Null(saveSystem.WriteFailure.CurrentValue);
        // Disposal runs in reverse order, the disk before the game, so the game is shut down here
        // while its folder is still mounted.
        game.Shutdown();
    }

    private static List<DriveOrderPositionInfo> LoadIn(GameStateModel save) =>
        save.levelModels[0].driveOrdersModel.collectedOrderInfo!.products;

    /// <summary>
    /// Both pairs of names are equally long, so the lengths stored in the file stay right. The
    /// search is case-sensitive: "TicketsModel" changes the class name alone, while "icketsModel"
    /// also hits the member "ticketsModel", which then has no place in the save.
    /// </summary>
    private static byte[] Renamed(string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(FullShopFile()).Replace(from, to));
}
