/*
 * Checks the library's clips by their measured samples, taking enumeration member names as clip
 * names, so a member without a clip fails at the dictionary lookup.
 */
using Vorn.Content.Sounds;
using Vorn.Engine.Audio;
using Vorn.Game.Util.Sound;

namespace Vorn.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Both lists go into one dictionary and ToDictionary throws on a repeated key, so a clip name
    /// must be unique across the two.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = SoundLibrary.Assets.sounds.Select(entry => entry.audioClip)
        .Concat(SoundLibrary.Assets.nativeAudioSounds.Select(entry => entry.audioClip))
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Effects =>
        [.. Enum.GetNames<AudioKey>().Concat(Enum.GetNames<NativeAudioKey>()).Except([nameof(AudioKey.Ambience)])];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_as_loud_as_the_others_and_neither_clips_nor_clicks(string name)
    {
        var samples = Clips[name].Levels;

        Assert.InRange(Clips[name].Length, 0.05, 1);
        Assert.InRange(samples.Peak, 0.1, 0.8);
        Assert.InRange(samples.Loudness, -24, -16);
        Assert.InRange(samples[..4].Peak, 0, 0.001);
        Assert.InRange(samples[^40..].Peak, 0, 0.001);
    }

    [Fact]
    public void The_music_is_long_and_even_and_loops_without_a_seam()
    {
        var music = Clips[nameof(AudioKey.Ambience)];
        var samples = music.Levels;

        Assert.True(music.Length >= 30);
        Assert.InRange(samples.Peak, 0.1, 0.5);
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate), stretch => Assert.InRange(stretch.Loudness, -28, -20));

        // The last chord rings on into the first bar, and the wave crosses the joint as smoothly as it approached it.
        Vector2[] joint = [samples[^1], samples[0]];
        Assert.True(samples[..10].Peak > 0.001);
        // The limit is relative: if the largest step within the last 500 samples is 0.02, the jump
        // from the last sample back to the first may be up to 0.03.
        Assert.InRange(joint.LargestStep, 0, 1.5 * samples[^500..].LargestStep);
    }
}
