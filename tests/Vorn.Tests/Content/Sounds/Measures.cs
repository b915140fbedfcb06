using Vorn.Engine.Audio;

namespace Vorn.Tests.Content.Sounds;

public static class Measures
{
    private const int Tenth = AudioClip.SampleRate / 10;

    extension(AudioClip clip)
    {
        /// <summary>The clip as it is heard, full scale at 1.</summary>
        public Vector2[] Levels => [.. clip.Samples.UnpackAll().Select(static sample => sample.Level)];
    }

    extension(Vector2[] samples)
    {
        public float Peak => samples.Max(Largest);

        /// <summary>The largest jump from one sample to the next. A click shows as an outlier here.</summary>
        public float LargestStep => samples.Zip(samples.Skip(1), (from, to) => Largest(to - from)).Max();

        /// <summary>The mean level of the loudest tenth of a second, in decibels.</summary>
        public double Loudness =>
            10 * Math.Log10(samples.Chunk(Tenth).Max(part => part.Sum(sample => sample.LengthSquared())) / (2 * Tenth));
    }

    private static float Largest(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
}
