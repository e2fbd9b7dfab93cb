namespace OrbitSiege.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice
{
    private ReadOnlyMemory<short> _samples;
    private Fader _fader;
    private bool _loops;
    private bool _isEnding;

    /// <summary>Null while the voice is idle.</summary>
    public SoundClip? Clip { get; private set; }

    public int Position { get; private set; }

    public float Volume => _fader.Level;

    /// <summary>Sounding, and not on its way out.</summary>
    public bool IsLive => Clip is not null && !_isEnding;

    public void Start(SoundClip clip, ReadOnlyMemory<short> samples, float volume, bool loops)
    {
        Clip = clip;
        Position = 0;
        _samples = samples;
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
            Clip = null;
    }

    public void AddTo(Span<Vector2> mix)
    {
        var samples = _samples.Span;
        for (var i = 0; i < mix.Length && Clip is not null; i++)
        {
            mix[i] += new Vector2(samples[Position], samples[Position + 1]) * (_fader.Next() / short.MaxValue);
            Position = (Position + WaveFile.Channels) % samples.Length;
            if ((Position == 0 && !_loops) || (_isEnding && _fader.IsSilent))
                Clip = null;
        }
    }
}
