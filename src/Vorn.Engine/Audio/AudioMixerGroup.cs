/*
 * Converts a level in decibels to a linear gain capped at 1: -20 gives 0.1, -80 or less gives 0.
 */
namespace Vorn.Engine.Audio;

/// <summary>The players that share one level.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer) => Mixer = mixer;

    public AudioMixer Mixer { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels > AudioMixer.SilentDecibels ? MathF.Pow(10, MathF.Min(Decibels, 0) / 20) : 0;
}
