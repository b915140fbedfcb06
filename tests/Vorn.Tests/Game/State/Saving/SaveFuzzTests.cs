using System.Diagnostics;
using Vorn.Tests.Harness;
using Xunit.Abstractions;

namespace Vorn.Tests.Game.State.Saving;

public sealed class SaveFuzzTests(ITestOutputHelper output)
{
    /// <summary>Starting the game takes far longer than reading a file, so only some of the accepted files are played.</summary>
    private const int PlayOneIn = 20;

    private static readonly int[] AwkwardNumbers = [0, 1, -1, 2, 33, 255, 65_536, 1 << 30, int.MaxValue, int.MinValue];

    [Fact]
    public void A_mutated_file_either_plays_or_is_kept_aside_and_never_costs_much_memory()
    {
        using var game = new TestGame().Launch();
        byte[][] originals = [SampleSaves.FullShopFile(), LegacySerializer.Write(SampleSaves.FullShop().ToLegacy())];
        var random = new Random(1);
        var files = LongTests.Pick(quick: 1_000, full: 100_000);
        var (accepted, mostMemory, slowest) = (0, 0L, 0.0);

        for (var i = 0; i < files; i++)
        {
            var file = Mutate(originals[i % originals.Length], random);
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Retrieve(file);
            mostMemory = Math.Max(mostMemory, GC.GetAllocatedBytesForCurrentThread() - allocated);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);

            var survivor = game.KeptFiles.SingleOrDefault() ?? game.SavePath;
            Assert.True(file.SequenceEqual(File.ReadAllBytes(survivor)), $"File {i} was not kept.");
            File.Delete(survivor);
            if (survivor == game.SavePath && accepted++ % PlayOneIn == 0)
            {
                SaveFolder.Play(file);
            }
        }

        output.WriteLine($"{files} files, {accepted} accepted; the worst took {slowest:F0} ms and {mostMemory / 1024} KB.");
        Assert.InRange(accepted, 1, files - 1);
        Assert.Equal(files - accepted, game.Log.Warnings.Count);
        Assert.InRange(mostMemory, 0, SaveSystemTests.MemoryLimit);
    }

    private static byte[] Mutate(byte[] file, Random random)
    {
        do
        {
            var at = random.Next(file.Length);
            var end = Math.Min(file.Length, at + random.Next(1, 40));
            byte[] replacement = random.Next(3) switch
            {
                0 => [(byte)(file[at] ^ (1 << random.Next(8)))],
                1 => [(byte)random.Next(24)],
                _ => BitConverter.GetBytes(AwkwardNumbers[random.Next(AwkwardNumbers.Length)]),
            };
            file = random.Next(12) switch
            {
                0 => file[..end],
                1 => [.. file[..(at + 1)], .. file[end..]],
                2 => [.. file[..end], .. file[at..]],
                _ => [.. file[..at], .. replacement, .. file.Skip(at + replacement.Length)],
            };
        }
        while (random.Next(3) == 0);

        return file;
    }
}
