/*
 * Composes a looping piece from note names and mixes it into a buffer of stereo samples. Render
 * walks the strains and bars of Form, and for each bar PlayMelody and PlayChord turn text and
 * chords into timed calls to Band, which synthesises waves and adds them to the Track. Reverb and
 * loudness come last, over the whole mix. Length is worked out from the same Form, so the clip's
 * duration follows the score. The static tables build on one another and are initialised from top
 * to bottom: chords, then bars, then Form.
 */
using static Vorn.Content.Sounds.Instrument;

namespace Vorn.Content.Sounds;

/// <summary>The background music: a slow waltz in G major, four strains of eight bars.</summary>
internal static class MarketWaltz
{
    private const float BeatsPerMinute = 108;
    /// <summary>
    /// A beat holds two eighths, so an eighth lasts 30 / 108, about 0.278 seconds, and a bar about
    /// 1.67.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Beat = 2 * Eighth;
    private const float BarLength = 3 * Beat;
    private const float HallAmount = 0.4f;
    private const float Loudness = -21;
    private const string Held = "-";
    private const string Rest = ".";

    private static readonly Chord G = new("G2", ["G3", "B3", "D4"]);
    private static readonly Chord Am = new("A2", ["A3", "C4", "E4"]);
    private static readonly Chord Bm = new("B2", ["F#3", "B3", "D4"]);
    private static readonly Chord C = new("C3", ["G3", "C4", "E4"]);
    private static readonly Chord D = new("D3", ["F#3", "A3", "D4"]);
    /// <summary>
    /// Copies D, so it must stay below it: static fields are set in the order they are written, and
    /// D would still be null above.
    /// </summary>
    private static readonly Chord DOverFSharp = D with { Root = "F#2" };
    private static readonly Chord Em = new("E2", ["G3", "B3", "E4"]);

    private static readonly Bar[] Question =
    [
        new(G, "B4 - D5 - G5 -"), new(DOverFSharp, "F#5 - - E5 D5 -"), new(Em, "E5 - G5 - B4 -"), new(Bm, "D5 - - - - ."),
        new(C, "E5 - - D5 C5 -"), new(G, "B4 - D5 - G4 -"), new(Am, "A4 - B4 C5 E5 -"), new(D, "D5 - - - . ."),
    ];

    private static readonly Bar[] Answer =
    [
        new(G, "B4 - D5 - G5 -"), new(DOverFSharp, "A5 - - G5 F#5 -"), new(Em, "G5 - E5 - B4 -"), new(Bm, "D5 - - - B4 -"),
        new(C, "C5 - E5 - G5 E5"), new(G, "D5 - B4 - G4 B4"), new(D, "A4 - - B4 A4 -"), new(G, "G4 - - - . ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new(C, "E5 - - F#5 G5 -"), new(D, "A5 - F#5 - D5 -"), new(Bm, "F#5 - - E5 D5 -"), new(Em, "G5 - E5 - B4 -"),
        new(Am, "C5 - - D5 E5 -"), new(G, "D5 - B4 - G5 -"), new(Am, "E5 - - D5 C5 B4"), new(D, "A4 - - - . ."),
    ];

    private static readonly Strain[] Form =
    [
        new(Question, Marimba, LeadGain: 0.62f, IsFlowing: false),
        new(Answer, Marimba, LeadGain: 0.62f, IsFlowing: false),
        new(Bridge, Flute, LeadGain: 0.36f, IsFlowing: true),
        new(Answer, Flute, LeadGain: 0.36f, IsFlowing: false),
    ];

    /// <summary>
    /// Four strains of eight bars make 32 bars, about 53.3 seconds.
    /// </summary>
    public static float Length => Form.Sum(strain => strain.Bars.Length) * BarLength;

    public static void Render(Memory<Vector2> samples)
    {
        var band = new Band(new Track(samples));
        var start = 0f;
        foreach (var strain in Form)
        {
            foreach (var bar in strain.Bars)
            {
                PlayMelody(band, start, bar.Melody.Split(' '), strain);
                PlayChord(band, start, bar.Chord, strain.IsFlowing);
                start += BarLength;
            }
        }

        // The reverb adds energy, so it must run before the level is set. It also reads the last
        // three seconds of the loop first, so the buffer must be at least that long.
        Reverb.ApplyTo(samples.Span, HallAmount);
        band.Track.SetLoudness(Loudness);
    }

    /// <summary>
    /// Nothing checks the number of eighths: a seventh would sound in the next bar. A hold at the
    /// start of a bar is skipped, so no note is tied over from the bar before.
    /// </summary>
    private static void PlayMelody(Band band, float start, string[] eighths, Strain strain)
    {
        for (var i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is not (Held or Rest))
            {
                // Counts the holds that directly follow the note. In "E5 - - D5 C5 -" the lengths
                // are 3, 1 and 2, and E5 is held for 2.7 eighths, 0.75 seconds, so its release
                // begins just before D5.
                var length = 1 + eighths.Skip(i + 1).TakeWhile(next => next == Held).Count();
                var stress = i == 0 ? 1 : 0.85f;
                band.Play(start + i * Eighth, strain.Lead, eighths[i], (length - 0.3f) * Eighth, strain.LeadGain * stress, pan: 0.15f);
            }
        }
    }

    private static void PlayChord(Band band, float start, Chord chord, bool isFlowing)
    {
        band.Play(start, Bass, chord.Root, 2.5f * Beat, gain: 0.4f, pan: 0);
        for (var i = 0; i < chord.Notes.Length; i++)
        {
            // The strings are held for the full bar, so their release sounds under the slow attack
            // of the next chord and no gap opens between bars.
            band.Play(start, Strings, chord.Notes[i], BarLength, gain: 0.05f, pan: (i - 1) * 0.6f);
        }

        if (isFlowing)
        {
            // Five notes from the second eighth to the sixth; the bass has the first to itself.
            int[] upAndDown = [0, 1, 2, 1, 0];
            for (var i = 0; i < upAndDown.Length; i++)
            {
                band.Play(start + (i + 1) * Eighth, Harp, chord.Notes[upAndDown[i]], Eighth, gain: 0.2f, pan: -0.35f);
            }
        }
        else
        {
            Strum(band, start + Beat, chord, gain: 0.13f);
            Strum(band, start + 2 * Beat, chord, gain: 0.09f);
        }
    }

    private static void Strum(Band band, float start, Chord chord, float gain)
    {
        const float BetweenStrings = 0.014f;
        for (var i = 0; i < chord.Notes.Length; i++)
        {
            // With no hold, a note lasts just its attack and release. Three strings start at 0, 14
            // and 28 milliseconds.
            band.Play(start + i * BetweenStrings, Harp, chord.Notes[i], hold: 0, gain, pan: -0.35f);
        }
    }

    /// <summary>
    /// Notes run from low to high and number three: the harp's figure reads indices 0 to 2, and the
    /// strings are panned to -0.6, 0 and 0.6, where a fourth note would land beyond 1.
    /// </summary>
    private sealed record Chord(string Root, string[] Notes);

    /// <param name="Melody">Six eighths, each a note, <see cref="Held"/> or <see cref="Rest"/>.</param>
    private sealed record Bar(Chord Chord, string Melody);

    /// <param name="IsFlowing">Whether the harp breaks its chords instead of strumming them on the second and third beats.</param>
    private sealed record Strain(Bar[] Bars, Instrument Lead, float LeadGain, bool IsFlowing);

    /// <summary>Plays onto a track, making each different note only once.</summary>
    private sealed record Band(Track Track)
    {
        /// <summary>
        /// Gain and pan are left out of the key because Track.Add applies them while mixing and
        /// only reads the wave, so one wave serves loud and soft notes alike.
        /// </summary>
        private readonly Dictionary<(Instrument, string, float), float[]> _waves = [];

        public void Play(float at, Instrument instrument, string note, float hold, float gain, float pan)
        {
            if (!_waves.TryGetValue((instrument, note, hold), out var wave))
            {
                _waves[(instrument, note, hold)] = wave = instrument.Note(note, hold);
            }

            Track.Add(at, wave, gain, pan);
        }
    }
}
