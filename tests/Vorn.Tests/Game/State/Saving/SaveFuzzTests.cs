/*
 * Throws random damage at the save system and demands one of two outcomes: the file is accepted
 * and the game plays from it, or it is kept aside unchanged. The first test damages raw bytes
 * through Mutate and also watches memory. The second changes fields of a valid save through
 * RecordsIn and Disturb before it is written, so that the decoder accepts the format and the
 * checks behind it are put to work. The seeds are fixed, so a failing file can be made again from
 * its number.
 */
using System.Collections;
using System.Diagnostics;
using Vorn.Testing;
using Vorn.Testing.Saving;

namespace Vorn.Tests.Game.State.Saving;

public sealed class SaveFuzzTests(ITestOutputHelper output)
{
    /// <summary>Starting the game takes far longer than reading a file, so only some of the accepted files are played.</summary>
    private const int PlayOneIn = 30;

    /// <summary>
    /// Edges of the usual ranges: zero, signs, the largest byte, just past 16 bits, and both ends
    /// of int. Mutate writes them as raw bytes, Disturb as field values.
    /// </summary>
    private static readonly int[] AwkwardNumbers = [0, 1, -1, 2, 33, 255, 65_536, 1 << 30, int.MaxValue, int.MinValue];

    [Fact]
    public void A_mutated_file_either_plays_or_is_kept_aside_and_never_costs_much_memory()
    {
        using var game = new TestGame().Launch();
        byte[][] originals = [SampleSaves.FullShopFile(), LegacySerializer.Write(SampleSaves.FullShop().ToLegacy())];
        // One fixed sequence for the whole run, so the quick run tests the first 1,000 files of
        // the full one.
        var random = new Random(1);
        var files = LongTests.Pick(quick: 1_000, full: 100_000);
        var (accepted, mostMemory, slowest) = (0, 0L, 0.0);

        for (var i = 0; i < files; i++)
        {
            var file = Mutate(originals[i % originals.Length], random);
            // Allocation is counted for this thread, so other tests running at the same time do
            // not disturb the figure.
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Retrieve(file);
            mostMemory = Math.Max(mostMemory, GC.GetAllocatedBytesForCurrentThread() - allocated);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);

            // A refused file lies under its kept name, an accepted one still at the save path.
            // Either must equal the input byte for byte, and it is deleted so that the next round
            // finds no kept file.
            var survivor = game.KeptFiles.SingleOrDefault() ?? game.SavePath;
            Assert.True(file.SequenceEqual(File.ReadAllBytes(survivor)), $"File {i} was not kept.");
            File.Delete(survivor);
            // The count goes up for accepted files alone, and the 1st, 31st, 61st and so on are
            // played.
            if (survivor == game.SavePath && accepted++ % PlayOneIn == 0)
            {
                SaveFolder.Play(file);
            }
        }

        output.WriteLine($"{files} files, {accepted} accepted; the worst took {slowest:F0} ms and {mostMemory / 1024} KB.");
        // At least one file must be accepted and one refused, or the run has tested just one of
        // the two outcomes.
        Assert.InRange(accepted, 1, files - 1);
        Assert.Equal(files - accepted, game.Log.Warnings.Count);
        Assert.InRange(mostMemory, 0, SaveSystemTests.MemoryLimit);
    }

    /// <summary>Damaged bytes seldom get past the decoder. Odd values in a well-formed file do, and then the game must cope.</summary>
    [Fact]
    public void A_well_formed_file_with_odd_values_either_plays_or_is_kept_aside()
    {
        using var game = new TestGame().Launch();
        var files = LongTests.Pick(quick: 15, full: 2_000);
        for (var seed = 0; seed < files; seed++)
        {
            // A seed of its own for each file lets a failing one be rebuilt without those before
            // it.
            var random = new Random(seed);
            // The records are collected into an array first, because Disturb removes entries from
            // the lists that RecordsIn is walking through.
            var file = SampleSaves.FullShopFile(save => Array.ForEach([.. RecordsIn(save)], record => Disturb(record, random)));
            game.Retrieve(file);
            // A refused file has been moved away, so one that is still at the save path was
            // accepted and must play. The exception is caught to report the seed with it.
            if (File.Exists(game.SavePath) && Record.Exception(() => SaveFolder.Play(file)) is { } failure)
            {
                Assert.Fail($"File {seed}: {failure}");
            }
        }

        output.WriteLine($"{files} files, {files - game.KeptFiles.Length} played.");
        Assert.InRange(game.KeptFiles.Length, 1, files - 1);
    }

    /// <summary>
    /// Gives each record before those it contains. Lists are walked through but not returned
    /// themselves, and a cycle in the graph would never end.
    /// </summary>
    private static IEnumerable<object> RecordsIn(object? graph) => graph switch
    {
        null or ValueType => [],
        IList list => list.Cast<object>().SelectMany(RecordsIn),
        _ => graph.GetType().GetFields().SelectMany(field => RecordsIn(field.GetValue(graph))).Prepend(graph),
    };

    private static void Disturb(object record, Random random)
    {
        const int OneFieldIn = 100;
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic && random.Next(OneFieldIn) == 0))
        {
            var number = AwkwardNumbers[random.Next(AwkwardNumbers.Length)];
            switch (field.GetValue(record))
            {
                // A list with entries loses one if the number drawn is positive, as 7 of the 10
                // are. Otherwise it falls to the next case and becomes null.
                case IList { Count: > 0 } list when number > 0:
                    list.RemoveAt(random.Next(list.Count));
                    break;
                case var value:
                    // A long gets the number in its lower or upper half, so 1 may become
                    // 4,294,967,296. An enum gets another defined member, which is valid by itself
                    // but may not fit the rest of the save.
                    field.SetValue(record, value switch
                    {
                        bool flag => !flag,
                        int => number,
                        long => (long)number << (32 * random.Next(2)),
                        Enum when Enum.GetValues(field.FieldType) is var members => members.GetValue(random.Next(members.Length)),
                        _ => null,
                    });
                    break;
            }
        }
    }

    private static byte[] Mutate(byte[] file, Random random)
    {
        // One change is certain, and each is followed by another with a chance of one in three.
        do
        {
            var at = random.Next(file.Length);
            // The end lies at least one byte after the start, so cutting the file there never
            // leaves it empty.
            var end = Math.Min(file.Length, at + random.Next(1, 40));
            byte[] replacement = random.Next(3) switch
            {
                0 => [(byte)(file[at] ^ (1 << random.Next(8)))],
                1 => [(byte)random.Next(24)],
                _ => BitConverter.GetBytes(AwkwardNumbers[random.Next(AwkwardNumbers.Length)]),
            };
            // Cuts the file off, drops up to 38 bytes, repeats a stretch, or, in 9 cases of 12,
            // overwrites in place. Four bytes written over the last one make the file 3 bytes
            // longer.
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
