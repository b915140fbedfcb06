using Vorn.Engine.Hosting;

namespace Vorn.Engine.Audio;

/// <summary>Everything that sounds in a world. Nothing is mixed until a host asks, which it may do from a thread of its own.</summary>
public sealed class AudioWorld(AppLifecycle app)
{
    private const float Ceiling = 0.95f;
    private const float LimiterRecoveryPerSample = 1 / (0.5f * AudioClip.SampleRate);
    private const float FadePerSample = 1 / (0.05f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;
    private float _fade = 1;

    /// <summary>Raised on the main thread whenever a player starts a clip.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>True once the background's fade has run out, so that nothing would be heard until focus returns.</summary>
    public bool IsSilent => !app.HasFocus && _fade == 0;

    /// <summary>Fills the buffer with the next stretch of sound. In the background the sound fades out and waits where it is.</summary>
    public void Mix(Span<Vector2> buffer)
    {
        buffer.Clear();
        var hasFocus = app.HasFocus;
        if (!hasFocus && _fade == 0)
        {
            return;
        }

        AddVoices(buffer);
        foreach (ref var sample in buffer)
        {
            _fade = Math.Clamp(_fade + (hasFocus ? FadePerSample : -FadePerSample), 0, 1);
            sample = Limit(sample) * _fade;
        }
    }

    internal void Start(Voice voice, AudioClip clip, AudioPlayer settings)
    {
        lock (_lock)
        {
            voice.Start(clip, settings);
            if (!_voices.Contains(voice))
            {
                _voices.Add(voice);
            }
        }

        ClipStarted?.Invoke(clip);
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
        {
            _voices.Remove(voice);
        }
    }

    private void AddVoices(Span<Vector2> buffer)
    {
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Turns the whole mix down when too much plays at once, and slowly back up.</summary>
    private Vector2 Limit(Vector2 sample)
    {
        var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
        _limiterGain = MathF.Min(_limiterGain + LimiterRecoveryPerSample, Ceiling / MathF.Max(peak, Ceiling));
        return sample * _limiterGain;
    }
}
