namespace Vorn.Content.Sounds;

/// <summary>The samples of a clip while it is being put together.</summary>
internal sealed class Track(Memory<Vector2> mix)
{
    /// <summary>About as long as the ear takes to judge how loud a short sound is.</summary>
    private const float LoudnessWindow = 0.1f;

    /// <summary>Adds a sound, from -1 (left) to 1 (right). What runs past the end comes back at the start, as it does in a loop.</summary>
    public Track Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * gain;
        var start = Synth.SamplesIn(at);
        var samples = mix.Span;
        for (var i = 0; i < wave.Length; i++)
        {
            samples[(start + i) % samples.Length] += sides * wave[i];
        }

        return this;
    }

    /// <summary>Scales the track so that its loudest moment has that mean level, in decibels below full scale.</summary>
    public void SetLoudness(float decibels)
    {
        var window = Synth.SamplesIn(LoudnessWindow);
        var samples = mix.Span;
        var (energy, highest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i].LengthSquared() - (i >= window ? samples[i - window].LengthSquared() : 0);
            highest = Math.Max(highest, energy);
        }

        var gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(highest / (2 * window)));
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
