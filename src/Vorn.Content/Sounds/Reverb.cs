namespace Vorn.Content.Sounds;

/// <summary>Puts a loop in a small, warm hall.</summary>
internal static class Reverb
{
    /// <summary>How long an echo takes to fall to about a third.</summary>
    private const float DecaySeconds = 0.22f;

    /// <summary>How much of its treble an echo keeps.</summary>
    private const float Brightness = 0.4f;

    private const float TailSeconds = 3;

    /// <summary>Delays in samples, prime so that their echoes never line up.</summary>
    private static readonly int[] Delays = [1009, 1237, 1433, 1669, 1913, 2179, 2447, 2753];

    public static void ApplyTo(Span<Vector2> loop, float amount)
    {
        Echo[] echoes = [.. Delays.Select(delay => new Echo(delay))];

        // The hall hears the end first, so that the end still rings when the loop comes round.
        foreach (var sample in loop[^Synth.SamplesIn(TailSeconds)..])
        {
            Answer(echoes, sample);
        }

        foreach (ref var sample in loop)
        {
            sample += Answer(echoes, sample) * (amount / echoes.Length);
        }
    }

    /// <summary>The echoes come from the left and the right in turn.</summary>
    private static Vector2 Answer(Echo[] echoes, Vector2 sample)
    {
        var (mono, answer) = (sample.X + sample.Y, Vector2.Zero);
        for (var i = 0; i < echoes.Length; i += 2)
        {
            answer += new Vector2(echoes[i].Next(mono), echoes[i + 1].Next(mono));
        }

        return answer;
    }

    private sealed class Echo(int delay)
    {
        private readonly float[] _line = new float[delay];
        private readonly float _feedback = MathF.Exp(-(float)delay / Synth.SamplesIn(DecaySeconds));
        private int _position;
        private float _dulled;

        public float Next(float input)
        {
            _dulled += (_line[_position] - _dulled) * Brightness;
            _line[_position] = input + _dulled * _feedback;
            _position = (_position + 1) % _line.Length;
            return _dulled;
        }
    }
}
