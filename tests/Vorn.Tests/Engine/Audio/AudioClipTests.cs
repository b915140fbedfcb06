/*
 * Feeds a clip four known stereo samples and checks that its levels are rounded and limited as
 * 16-bit sound.
 */
using Vorn.Engine.Audio;
using Vorn.Tests.Content.Sounds;

namespace Vorn.Tests.Engine.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_keeps_its_mix_to_the_nearest_sixteen_bit_step_and_clips_what_lies_beyond_full_scale()
    {
        Vector2[] mix = [new(0.25f, -0.5f), new(1.5f, -3), new(1e-6f, -1), new(0.1f, 0)];
        // The length in seconds is chosen to give a buffer of exactly four samples.
        var clip = new AudioClip("test", (float)mix.Length / AudioClip.SampleRate, buffer => mix.CopyTo(buffer));

        Vector2[] expected = [new(0.25f, -0.5f), new(1, -1), new(0, -1), new(0.1f, 0)];
        var heard = clip.Levels;
        Assert.Equal(expected.Length, heard.Length);
        for (var i = 0; i < heard.Length; i++)
        {
            var off = Vector2.Abs(heard[i] - expected[i]);
            // Half a step is the most that rounding can be off; -0.5 lies at 16383.5 steps and
            // reaches that limit, so the bound is a shade wider.
            Assert.InRange(MathF.Max(off.X, off.Y), 0, 0.5001f / short.MaxValue);
        }
    }
}
