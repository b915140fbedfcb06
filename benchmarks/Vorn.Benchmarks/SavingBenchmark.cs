using Vorn.Game.State;
using Vorn.Game.State.Saving;
using Vorn.Tests.Game.State.Saving;
using Vorn.Tests.Harness;

namespace Vorn.Benchmarks;

/// <summary>Every change refreshes all proxies and saves, up to 60 times a second.</summary>
internal static class SavingBenchmark
{
    private const int Turns = 10_000;

    public static IEnumerable<Figure> Run() => Encoding().Append(RefreshAndSave());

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

        return new("Refresh and save, against a bare write and rename", whole / bare, "×")
        {
            AtMost = 2,
            Detail = $"{whole.TotalMicroseconds:F0} against {bare.TotalMicroseconds:F0} µs",
        };
    }
}
