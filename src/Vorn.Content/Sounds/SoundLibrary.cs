/*
 * Defines the music and sound effects as recipes that are synthesised in code, and builds the
 * manager with its mixer groups. Each Effect overload pairs a key with a Clip, whose callback
 * wraps the sample buffer in a Track, lets the recipe add its sounds and then sets the loudness.
 * Building Assets therefore stores only recipes and lengths; the notes are made when a clip runs
 * its callback. The music skips this path, because MarketWaltz.Render sets its own loudness.
 */
using Vorn.Engine.Audio;
using Vorn.Engine.Scenes;
using Vorn.Game.Util.Sound;
using static Vorn.Content.Sounds.Instrument;
using static Vorn.Content.Sounds.Synth;

namespace Vorn.Content.Sounds;

/// <summary>Every sound of the game. The effects keep to the notes of the music's key, so they never clash with it.</summary>
public static class SoundLibrary
{
    // In decibels. What is heard all the time stays in the background; a reward stands out.
    private const float Frequent = -21;
    /// <summary>
    /// Four decibels above Frequent, about 1.6 times the amplitude.
    /// </summary>
    private const float Reward = -17;

    /// <summary>
    /// An effect's seconds must cover its last sound to the end, since Track.Add wraps what runs
    /// over to the start of the clip. In Money the last coin starts at 0.19 and lasts 0.003 + 0.2,
    /// so it ends at 0.393 of 0.4 seconds. Gains within a recipe only balance its sounds against
    /// each other, because the finished mix is scaled to its loudness.
    /// </summary>
    public static AudioAssets Assets { get; } = new(
        sounds:
        [
            new(AudioKey.Ambience, new AudioClip(nameof(AudioKey.Ambience), MarketWaltz.Length, MarketWaltz.Render)),

            Effect(AudioKey.PickUp, seconds: 0.1f, Frequent, track => track
                .Add(0, Glide("D4", "B5", 0.09f))),

            Effect(AudioKey.PickDown, seconds: 0.12f, Frequent, track => track
                .Add(0, Glide("D5", "G3", 0.1f))
                .Add(0.02f, Wood.Note("G3"), 0.4f)),

            // The drawer slides out, then the bell rings.
            Effect(AudioKey.CashRegisterUse, seconds: 0.6f, Frequent, track => track
                .Add(0, Wood.Note("D5"), 0.7f)
                .Add(0.01f, Noise(1400, 2600, attack: 0.02f, release: 0.07f), 1.6f)
                .Add(0.1f, Bell.Note("D6"), 0.7f, pan: -0.15f)
                .Add(0.115f, Bell.Note("G6"), 0.6f, pan: 0.15f)),

            // Two knocks of a mallet and a little fanfare.
            Effect(AudioKey.Build, seconds: 0.95f, Reward, track => track
                .Add(0, Wood.Note("G3"), 1.3f)
                .Add(0.1f, Wood.Note("B3"), 1.3f)
                .Add(0.21f, Marimba.Note("G4"), 0.6f, pan: -0.3f)
                .Add(0.29f, Marimba.Note("B4"), 0.6f, pan: -0.1f)
                .Add(0.37f, Marimba.Note("D5"), 0.6f, pan: 0.1f)
                .Add(0.45f, Marimba.Note("G5", hold: 0.12f), 0.7f, pan: 0.3f)
                .Add(0.45f, Bell.Note("B5"), 0.35f)),

            Effect(AudioKey.Money, seconds: 0.4f, Frequent - 1, track => track
                .Add(0, Coin.Note("G6"), 0.8f, pan: -0.2f)
                .Add(0.05f, Coin.Note("E6"), 0.6f, pan: 0.2f)
                .Add(0.11f, Coin.Note("B6"), 0.8f)
                .Add(0.19f, Coin.Note("A6"), 0.35f, pan: 0.1f)),

            // A hollow box lands and its flaps spring open.
            Effect(AudioKey.ChestCreated, seconds: 0.24f, Frequent, track => track
                .Add(0, Wood.Note("E3"))
                .Add(0.03f, Noise(900, 1700, attack: 0.04f, release: 0.12f), 1.2f)
                .Add(0.1f, Wood.Note("B3"), 0.7f, pan: -0.2f)
                .Add(0.14f, Wood.Note("E4"), 0.5f, pan: 0.2f)),

            Effect(AudioKey.BagTravel, seconds: 0.34f, Frequent - 2, track => track
                .Add(0, Noise(450, 1900, attack: 0.14f, release: 0.18f))
                .Add(0.2f, Glide("G4", "D5", 0.12f), 0.12f)),
        ],
        nativeAudioSounds:
        [
            Effect(NativeAudioKey.Open, seconds: 0.16f, track => track
                .Add(0, Wood.Note("D5"), 0.7f)
                .Add(0.055f, Wood.Note("A5"))),

            Effect(NativeAudioKey.Close, seconds: 0.16f, track => track
                .Add(0, Wood.Note("B4"))
                .Add(0.055f, Wood.Note("E4"), 0.9f)),
        ]);

    public static SoundsManager Manager()
    {
        // Both groups belong to this one mixer and take their names from the manager's own
        // constants. Each call makes a new mixer, manager and node.
        var mixer = new AudioMixer();
        return new SoundsManager
        {
            musicMixerGroup = mixer.AddGroup(SoundsManager.MusicVolumeKey),
            soundsMixerGroup = mixer.AddGroup(SoundsManager.SoundsVolumeKey),
        }.On(new Node(nameof(SoundsManager)));
    }

    private static AudioClipByKey Effect(AudioKey key, float seconds, float loudness, Func<Track, Track> compose) =>
        new(key, Clip(key, seconds, loudness, compose));

    /// <summary>
    /// These recipes take no loudness of their own and are all levelled to Frequent.
    /// </summary>
    private static NativeAudioClipByKey Effect(NativeAudioKey key, float seconds, Func<Track, Track> compose) =>
        new(key, Clip(key, seconds, Frequent, compose));

    /// <summary>
    /// The level is set after compose has returned, since it is measured on the loudest tenth of a
    /// second of the whole mix; a sound added later would escape the scaling. The recipe must
    /// return the track it was given, which chained calls to Add do.
    /// </summary>
    private static AudioClip Clip(Enum key, float seconds, float loudness, Func<Track, Track> compose) =>
        new(key.ToString(), seconds, samples => compose(new Track(samples)).SetLoudness(loudness));
}
