namespace OrbitSiege.Engine;

/// <summary>One clip on its way through the mixer, from the samples that it keeps or from its stream.</summary>
internal sealed class Voice
{
    private ReadOnlyMemory<short> _samples;
    private ClipStream? _stream;
    private short[]? _streamed;
    private int _length;
    private Fader _fader;
    private bool _loops;
    private bool _isEnding;

    /// <summary>Null while the voice is idle.</summary>
    public SoundClip? Clip { get; private set; }

    public int Position { get; private set; }

    public float Volume => _fader.Level;

    /// <summary>Sounding, and not on its way out.</summary>
    public bool IsLive => Clip is not null && !_isEnding;

    /// <param name="stream">For a streamed clip, in place of its samples; the voice closes it when it falls idle.</param>
    public void Start(SoundClip clip, ReadOnlyMemory<short> samples, ClipStream? stream, float volume, bool loops)
    {
        _stream?.Close();
        Clip = clip;
        Position = 0;
        (_samples, _stream) = (samples, stream);
        _length = stream?.Length ?? samples.Length;
        _fader = new Fader(volume);
        _loops = loops;
        _isEnding = false;
    }

    public void FadeTo(float volume, float seconds) => _fader.FadeTo(volume, seconds);

    /// <summary>Fades out and then falls idle.</summary>
    public void End(float seconds)
    {
        _isEnding = true;
        FadeTo(0, seconds);
        if (Position == 0 && !_loops)
            Idle();
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (Clip is null)
            return;
        var isStreamed = _stream is not null;
        var samples = isStreamed ? Streamed(mix.Length) : _samples.Span;
        var at = isStreamed ? 0 : Position;
        for (var i = 0; i < mix.Length && Clip is not null; i++)
        {
            mix[i] += new Vector2(samples[at], samples[at + 1]) * (_fader.Next() / short.MaxValue);
            at = isStreamed ? at + WaveFile.Channels : (at + WaveFile.Channels) % _length;
            Position = (Position + WaveFile.Channels) % _length;
            if ((Position == 0 && !_loops) || (_isEnding && _fader.IsSilent))
                Idle();
        }
    }

    /// <summary>The samples of the next frames of the stream.</summary>
    private ReadOnlySpan<short> Streamed(int frames)
    {
        var samples = (_streamed ??= new short[Mixer.BlockFrames * WaveFile.Channels]).AsSpan(
            0,
            frames * WaveFile.Channels
        );
        return samples[.._stream!.Take(samples)];
    }

    private void Idle()
    {
        Clip = null;
        _stream?.Close();
        (_stream, _samples) = (null, default);
    }
}
