namespace Vorn.Engine.Audio;

/// <summary>A stereo sound. Its samples are made when they are first needed, so a game that nobody hears never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<PackedSamples> _samples;
    private int _isRequested;

    /// <param name="render">
    /// Fills a silent buffer of the clip's length, left in X and right in Y, full scale at 1. It may run on any thread, and
    /// the buffer is gone once it returns.
    /// </param>
    public AudioClip(string name, float length, Action<Memory<Vector2>> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<PackedSamples>(() =>
        {
            // The mix is made in floats, which the clip then no longer needs.
            using var mix = new MixBuffer((int)Math.Round((double)length * SampleRate));
            render(mix.Memory);
            return PackedSamples.Pack(mix.GetSpan());
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The first reader waits while they are made.</summary>
    public PackedSamples Samples => _samples.Value;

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
