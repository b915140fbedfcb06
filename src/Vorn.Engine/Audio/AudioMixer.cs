namespace Vorn.Engine.Audio;

/// <summary>A set of groups whose levels, in decibels, are exposed by name.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below a group makes no sound at all.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, AudioMixerGroup> _groups = [];

    public AudioMixerGroup AddGroup(string levelParameter) => _groups[levelParameter] = new AudioMixerGroup(this);

    public void SetLevel(string parameter, float decibels) => _groups[parameter].Decibels = decibels;
}
