using Vorn.Engine.Audio;
using Vorn.Engine.Scenes;
using Vorn.Game.State;

namespace Vorn.Game.Util.Sound;

/// <summary>Plays the music and the effects at the player's two levels, in decibels, for the whole run.</summary>
public sealed class SoundsManager : Component
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundsVolumeKey = "SoundsVolume";

    /// <summary>The bottom of the volume sliders, where a level turns into <see cref="SilentVolume"/>.</summary>
    public const float LowestVolume = -40;

    public const float SilentVolume = AudioMixer.SilentDecibels;

    private readonly Dictionary<AudioKey, AudioClip> _sounds = [];
    private readonly Dictionary<NativeAudioKey, AudioClip> _nativeAudioSounds = [];
    private PlayerPrefsHelper _prefs = null!;
    private AudioMixer _audioMixer = null!;
    private ComponentPool<AudioPlayer> _audioSourcePool = null!;
    private AudioPlayer? _musicSource;

    public required AudioMixerGroup musicMixerGroup { get; init; }

    public required AudioMixerGroup soundsMixerGroup { get; init; }

    /// <summary>The stored level of the music. Setting it stores and applies it.</summary>
    public float MusicVolume
    {
        get => _prefs.MusicVolume;
        set => SetMusicVolume(_prefs.MusicVolume = SilenceIfLowest(value));
    }

    /// <summary>The stored level of the effects. Setting it stores and applies it.</summary>
    public float SoundsVolume
    {
        get => _prefs.SoundsVolume;
        set => SetSoundsVolume(_prefs.SoundsVolume = SilenceIfLowest(value));
    }

    public static float ConvertToVolume(float volumePercentage) =>
        volumePercentage <= 0 ? SilentVolume : (1 - volumePercentage / 100) * LowestVolume;

    public void Construct(AudioAssets assets, PlayerPrefsHelper prefs)
    {
        _prefs = prefs;
        foreach (var (key, clip) in assets.sounds)
        {
            _sounds[key] = clip;
        }

        foreach (var (key, clip) in assets.nativeAudioSounds)
        {
            _nativeAudioSounds[key] = clip;
        }
    }

    public void SetMusicVolume(float volume) => _audioMixer.SetLevel(MusicVolumeKey, volume);

    public void SetSoundsVolume(float volume) => _audioMixer.SetLevel(SoundsVolumeKey, volume);

    public AudioClip? GetClip(AudioKey key) => _sounds.GetValueOrDefault(key);

    public void PlaySound(AudioKey key, float volume = 1, bool loop = false) => PlayPooled(_sounds[key], volume, loop);

    /// <summary>A desktop needs no separate low-latency player, so the interface sounds take the same way as the effects.</summary>
    public void PlaySound(NativeAudioKey key, float volume = 1, bool loop = false) => PlayPooled(_nativeAudioSounds[key], volume, loop);

    /// <summary>Plays on a player that the caller owns.</summary>
    public void PlaySound(AudioKey key, AudioPlayer source)
    {
        var clip = _sounds[key];
        World.Time.NextFrame(() => Play(source, clip), source.Node);
    }

    public void PlayMusic(AudioKey key, float volume)
    {
        var clip = _sounds[key];
        _musicSource ??= _audioSourcePool.Get();
        (_musicSource.Group, _musicSource.Volume, _musicSource.Loops) = (musicMixerGroup, volume, true);
        Play(_musicSource, clip);
    }

    protected override void OnCreated()
    {
        _audioMixer = musicMixerGroup.Mixer;
        _audioSourcePool = new ComponentPool<AudioPlayer>(Node, 0);
    }

    protected override void OnStart()
    {
        SetMusicVolume(MusicVolume);
        SetSoundsVolume(SoundsVolume);
        PlayMusic(AudioKey.Ambience, 1);
    }

    private static float SilenceIfLowest(float volume) => volume <= LowestVolume ? SilentVolume : volume;

    private static void Play(AudioPlayer source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private void PlayPooled(AudioClip clip, float volume, bool loop)
    {
        var source = _audioSourcePool.Get();
        (source.Group, source.Volume, source.Loops) = (soundsMixerGroup, volume, loop);
        World.Time.NextFrame(Begin, Node);

        void Begin()
        {
            Play(source, clip);
            if (!loop)
            {
                // A clip runs out in real time, even while the game stands still.
                World.Time.Real.After(clip.Length, () => _audioSourcePool.Release(source), Node);
            }
        }
    }
}
