namespace Vorn.Engine.Audio;

/// <summary>The part of a player that the audio thread sees: a clip and how far it has been played.</summary>
internal sealed class Voice
{
    private AudioClip _clip = null!;
    private AudioMixerGroup? _group;
    private float _volume;
    private bool _loops;
    private int _position;
    private float _gain;

    /// <summary>The block of the clip that holds the position, unpacked; made when the voice first plays.</summary>
    private StereoSample[]? _block;

    private (PackedSamples? Samples, int First) _unpacked;

    private float TargetGain => _volume * (_group?.Gain ?? 1);

    public void Start(AudioClip clip, AudioPlayer settings)
    {
        (_clip, _group, _volume, _loops) = (clip, settings.Group, settings.Volume, settings.Loops);
        _position = 0;
        _gain = TargetGain;
    }

    /// <summary>Adds the next stretch of the clip to the buffer. False once the clip has ended.</summary>
    public bool AddTo(Span<Vector2> buffer)
    {
        if (!_clip.RequestSamples())
        {
            return true;
        }

        var samples = _clip.Samples;

        // A change of level is spread over the buffer; made at once it would crackle while a slider is dragged.
        var (from, to) = (_gain, TargetGain);
        _gain = to;
        for (var i = 0; i < buffer.Length && _position < samples.Length; i++)
        {
            buffer[i] += SampleAt(samples, _position++).Level * float.Lerp(from, to, (float)i / buffer.Length);
            if (_loops && _position == samples.Length)
            {
                _position = 0;
            }
        }

        return _position < samples.Length;
    }

    private StereoSample SampleAt(PackedSamples samples, int position)
    {
        var first = position - position % PackedSamples.BlockLength;
        if (_unpacked != (samples, first))
        {
            _block ??= new StereoSample[PackedSamples.BlockLength];
            samples.Unpack(first, _block);
            _unpacked = (samples, first);
        }

        return _block![position - first];
    }
}
