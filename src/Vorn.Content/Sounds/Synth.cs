using Vorn.Engine.Audio;

namespace Vorn.Content.Sounds;

/// <summary>Makes single mono sounds. Each rises from silence and returns to it, so none can click.</summary>
internal static class Synth
{
    private const float RadiansPerHertz = MathF.Tau / AudioClip.SampleRate;
    private const float GlideAttack = 0.005f;
    private const float NoiseDamping = 0.7f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static float[] Note(this Instrument instrument, string note, float hold = 0)
    {
        var wave = new float[SamplesIn(MathF.Max(hold, instrument.Attack) + instrument.Release)];
        foreach (var overtone in instrument.Overtones)
        {
            // A point that spirals inwards traces a dying sine, for a few multiplications a sample.
            var shrink = Math.Exp(-1 / (overtone.Decay * AudioClip.SampleRate));
            var (sin, cos) = Math.SinCos(Pitch.Of(note) * overtone.Ratio * RadiansPerHertz);
            var (x, y) = ((double)overtone.Gain, 0.0);
            for (var i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }

        return Shape(wave, instrument.Attack, instrument.Release);
    }

    /// <summary>A round tone that slides from one note to another, like a bubble.</summary>
    public static float[] Glide(string from, string to, float seconds)
    {
        var wave = new float[SamplesIn(seconds)];
        var (start, end, phase) = (Pitch.Of(from), Pitch.Of(to), 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            phase += float.Lerp(start, end, MathF.Sqrt((float)i / wave.Length)) * RadiansPerHertz;
            wave[i] = MathF.Sin(phase) + 0.12f * MathF.Sin(2 * phase);
        }

        return Shape(wave, GlideAttack, seconds - GlideAttack);
    }

    /// <summary>A breath of noise in a band that moves between two frequencies.</summary>
    public static float[] Noise(float fromHertz, float toHertz, float attack, float release)
    {
        var wave = new float[SamplesIn(attack + release)];
        var random = new Random(wave.Length);
        var (low, band, soft) = (0f, 0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var step = float.Lerp(fromHertz, toHertz, (float)i / wave.Length) * RadiansPerHertz;
            low += step * band;
            band += step * (random.NextSingle() * 2 - 1 - low - NoiseDamping * band);
            soft += step * (band - soft);
            wave[i] = soft;
        }

        return Shape(wave, attack, release);
    }

    private static float[] Shape(float[] wave, float attack, float release)
    {
        var (rise, fall) = (SamplesIn(attack), SamplesIn(release));
        for (var i = 0; i < wave.Length; i++)
        {
            var level = Math.Min(1, Math.Min((float)i / rise, (float)(wave.Length - 1 - i) / fall));
            wave[i] *= level * level * (3 - 2 * level);
        }

        return wave;
    }
}
