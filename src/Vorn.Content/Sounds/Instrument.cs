namespace Vorn.Content.Sounds;

/// <summary>One sine of a tone: a multiple of the note's frequency that falls to about a third in its decay time.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>A tone colour. A note swells during the attack, is held, then fades during the release. Times are in seconds.</summary>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(0.004f, 0.35f, [new(1, 1, 0.42f), new(4, 0.2f, 0.07f), new(9.9f, 0.03f, 0.02f)]);

    public static readonly Instrument Harp =
        new(0.006f, 0.7f, [new(1, 1, 0.6f), new(2, 0.42f, 0.35f), new(3, 0.16f, 0.2f), new(4, 0.07f, 0.12f)]);

    public static readonly Instrument Flute =
        new(0.06f, 0.16f, [new(1, 1, 2.4f), new(1.003f, 0.18f, 2.4f), new(2, 0.17f, 1.5f), new(3, 0.06f, 0.8f)]);

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(0.012f, 0.25f, [new(1, 1, 1), new(2, 0.5f, 0.6f), new(3, 0.18f, 0.3f)]);

    public static readonly Instrument Strings =
        new(0.5f, 0.6f, [new(0.998f, 1, 6), new(1.002f, 0.5f, 6), new(2.003f, 0.35f, 5), new(2.997f, 0.14f, 4)]);

    public static readonly Instrument Bell = new(0.002f, 0.45f, [new(1, 1, 0.24f), new(2, 0.2f, 0.14f), new(2.76f, 0.14f, 0.07f)]);

    public static readonly Instrument Coin = new(0.003f, 0.2f, [new(1, 1, 0.06f), new(1.51f, 0.35f, 0.04f), new(2.32f, 0.15f, 0.025f)]);

    public static readonly Instrument Wood = new(0.002f, 0.09f, [new(1, 1, 0.035f), new(2.4f, 0.45f, 0.018f), new(4.1f, 0.15f, 0.008f)]);
}
