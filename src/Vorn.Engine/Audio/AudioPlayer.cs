using Vorn.Engine.Scenes;

namespace Vorn.Engine.Audio;

/// <summary>Plays one clip at a time. Its settings count from the next <see cref="Play"/>; its group's level counts at once.</summary>
public sealed class AudioPlayer : Component
{
    private readonly Voice _voice = new();

    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play() => World.Audio.Start(_voice, Clip ?? throw new InvalidOperationException($"'{Node}' has no clip to play."), this);

    protected override void OnDisabled() => World.Audio.Stop(_voice);
}
