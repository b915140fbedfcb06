using Vorn.Engine.Time;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.State;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using Vorn.Testing;
using Vorn.Testing.Saving;

namespace Vorn.Benchmarks;

/// <summary>Every change refreshes all proxies and writes the file on the game thread, up to 60 times a second.</summary>
internal static class SavingBenchmark
{
    private const int Turns = 10_000;

    /// <summary>More than the character can take in the time measured, so that the coins fly throughout.</summary>
    private const int PileCoins = 2000;

    private const float PileSeconds = 10;

    /// <summary>A wait for the disk is slow, and a hundred of them tell its median well enough.</summary>
    private const int FlushTurns = 100;

    public static IEnumerable<Figure> Run() => Encoding().Append(RefreshAndSave()).Concat(AtFullCoinPile());

    private static IEnumerable<Figure> Encoding()
    {
        var (save, codec) = (SampleSaves.FullShop(), new SaveCodec());
        var legacySave = save.ToLegacy();
        using var stream = new MemoryStream();

        var (ours, legacy) = Measure.InTurns(Turns, Encode, () =>
        {
            stream.Position = 0;
            LegacySerializer.Write(legacySave, stream);
        });

        yield return new("Speed of encoding the full shop, against the legacy serializer", legacy / ours, "×")
        {
            AtLeast = 3,
            Detail = $"{ours.TotalMicroseconds:F1} against {legacy.TotalMicroseconds:F0} µs",
        };
        yield return new("Allocated in encoding it", Measure.Garbage(Encode), " B") { AtMost = 100 };

        void Encode() => codec.Encode(save);
    }

    /// <summary>
    /// Each coin that lands is a change, and each change writes the whole file on the game thread. A save of the full shop is
    /// measured on its own and multiplied by the changes that a frame at a full pile brings. Beside it, the same save waiting
    /// for the disk, as the first save of a start, a save on losing focus and a store's reward do, on the machine's own disk.
    /// </summary>
    private static IEnumerable<Figure> AtFullCoinPile()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.FullShop);
        var changes = 0;
        foreach (var proxy in game.Get<IDataProxy[]>())
        {
            proxy.GameStateChanged += () => changes++;
        }

        var register = game.Station<CashRegisterView>(PurchaseType.CashRegister1);
        game.Register(PurchaseType.CashRegister1).CoinPile.Receive(PileCoins, register.Position);
        game.Player.WalkTo(register.CoinsInteractionArea);
        var (changesBefore, framesBefore) = (changes, game.World.Time.FrameCount);
        var wallTime = Measure.Time(() => game.Run(PileSeconds));
        var changesPerFrame = (double)(changes - changesBefore) / (game.World.Time.FrameCount - framesBefore);

        var (save, saveSystem) = (SampleSaves.FullShop(), game.Get<ISaveSystem>());
        var written = Measure.Median(Turns / 10, () => saveSystem.SaveGameState(save));
        var flushed = Measure.Median(FlushTurns, () => saveSystem.SaveGameState(save, flushToDisk: true));

        var perFrame = written.TotalMilliseconds * changesPerFrame;
        yield return new("Game-thread time on saving a frame at a full coin pile", perFrame, " ms")
        {
            AtMost = 0.5,
            Detail = FormattableString.Invariant($"{changesPerFrame:F2} changes a frame, {written.TotalMicroseconds:F0} µs each"),
        };
        yield return new("A save that waits for the disk", flushed.TotalMilliseconds, " ms")
        {
            Detail = "at the first save of a start, on losing focus and quitting, and for a store's reward; the machine's own disk",
        };
        yield return new("The coin pile's frames, against real time", PileSeconds / wallTime.TotalSeconds, "×")
        {
            Detail = FormattableString.Invariant($"{wallTime.TotalMicroseconds / (PileSeconds * Clocks.StepsPerSecond):F0} µs a step"),
        };
    }

    private static Figure RefreshAndSave()
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, SampleSaves.FullShopFile());
        var data = game.Launch().WaitForShop().Get<DataController>();
        var content = File.ReadAllBytes(game.SavePath);
        var (path, draftPath) = (game.Folder.File("bare.dat"), game.Folder.File("bare.dat.tmp"));

        var (whole, bare) = Measure.InTurns(Turns, data.UpdateData, () =>
        {
            File.WriteAllBytes(draftPath, content);
            File.Move(draftPath, path, overwrite: true);
        });

        return new("Refresh and save on the game thread, against a bare write and rename", whole / bare, "×")
        {
            AtMost = 2,
            Detail = $"{whole.TotalMicroseconds:F0} against {bare.TotalMicroseconds:F0} µs",
        };
    }
}
