/*
 * Packs signals of different character and checks that unpacking gives back the same 16-bit
 * samples, all at once and one block at a time. The lengths in Signals include nothing at all,
 * exact blocks, and blocks overrun or missed by a sample.
 */
using Vorn.Engine.Audio;

namespace Vorn.Tests.Engine.Audio;

public sealed class PackedSamplesTests
{
    private const int Block = PackedSamples.BlockLength;

    public static TheoryData<string, int> Signals => new()
    {
        { "nothing", 0 },
        { "silence", Block },
        { "a tone with a reverb's tail", 3 * Block + 17 },
        { "noise at full scale", Block + 1 },
        { "the two extremes by turns", 2 * Block - 1 },
        { "one side only, jumping", Block / 3 },
        { "a click in silence", Block },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Samples_come_back_exactly_as_they_were_rounded_whole_or_block_by_block(string signal, int length)
    {
        // A fixed seed gives the same noise on each run.
        var random = new Random(7);
        var levels = Enumerable.Range(0, length).Select(i => signal switch
        {
            "silence" => Vector2.Zero,
            "a tone with a reverb's tail" => new Vector2(MathF.Sin(i * 0.05f), MathF.Sin(i * 0.031f + 1)) * 0.3f * MathF.Exp(-i / 5000f),
            "noise at full scale" => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1),
            "the two extremes by turns" => i % 2 == 0 ? Vector2.One : -Vector2.One,
            "a click in silence" => i == Block / 2 ? new Vector2(-1, 0.5f) : Vector2.Zero,
            _ => new Vector2(i % 5 == 0 ? 1 : -1, 0),
        }).ToArray();

        var packed = PackedSamples.Pack(levels);

        // Rounding is the only loss allowed, so the expected samples are rounded first and then
        // compared exactly.
        var expected = levels.Select(StereoSample.Of).ToArray();
        Assert.Equal(expected, packed.UnpackAll());
        var block = new StereoSample[Block];
        for (var at = 0; at < length; at += 1000)
        {
            packed.Unpack(at, block);
            // Unpack fills the buffer with the whole block that holds the position, so the sample
            // sits at the remainder, not at index 0.
            Assert.Equal(expected[at], block[at % Block]);
        }
    }
}
