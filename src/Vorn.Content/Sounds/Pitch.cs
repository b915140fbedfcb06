namespace Vorn.Content.Sounds;

internal static class Pitch
{
    /// <summary>The letters at their semitones above C.</summary>
    private const string Letters = "C.D.EF.G.A.B";

    private const int TuningOctave = 4;
    private const float TuningFrequency = 440;

    /// <summary>The frequency of a note written like "A4" or "F#5".</summary>
    public static float Of(string note)
    {
        var semitones = Letters.IndexOf(note[0]) - Letters.IndexOf('A') + (note[1] == '#' ? 1 : 0);
        var octaves = note[^1] - '0' - TuningOctave;
        return TuningFrequency * MathF.Pow(2, octaves + (float)semitones / Letters.Length);
    }
}
