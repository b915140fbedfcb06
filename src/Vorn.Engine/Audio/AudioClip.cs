namespace Vorn.Engine.Audio;

/// <summary>A stereo sound. Its samples are made when they are first needed, so a game that nobody hears never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Vector2[]> _samples;
    private int _isRequested;

    /// <param name="render">Fills a silent buffer of the clip's length. It may run on any thread.</param>
    public AudioClip(string name, float length, Action<Vector2[]> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<Vector2[]>(() =>
        {
            var samples = new Vector2[(int)Math.Round((double)length * SampleRate)];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left in X, right in Y, full scale at 1. The first reader waits while they are made.</summary>
    public ReadOnlySpan<Vector2> Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting. If not, they are being made in the background.</summary>
    internal bool RequestSamples()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _isRequested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static samples => _ = samples.Value, _samples, preferLocal: false);
        }

        return _samples.IsValueCreated;
    }
}
