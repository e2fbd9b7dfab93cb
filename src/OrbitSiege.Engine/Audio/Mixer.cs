namespace OrbitSiege.Engine;

/// <summary>
/// Sums what a run plays into one stream. The sound device reads it from a thread of its own, so a slow frame is never
/// heard.
/// </summary>
public sealed class Mixer
{
    private const int MaxOneShots = 24;
    private const int MaxOneShotsOfAClip = 4;
    internal const int BlockFrames = 256;
    private const float QuickFadeSeconds = 0.01f;
    private const float SlowFadeSeconds = 0.25f;

    private readonly Lock _lock = new();
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();

    // The spare voices are for the loop and for those that are fading out.
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * MaxOneShots).Select(_ => new Voice())];
    private Voice? _loop;
    private Fader _master = new(1);

    /// <summary>Fills the buffer with what is heard next, in the form of <see cref="SoundClip.Samples"/>.</summary>
    public void Read(Span<short> samples)
    {
        lock (_lock)
        {
            while (!samples.IsEmpty)
            {
                var length = Math.Min(samples.Length, BlockFrames * WaveFile.Channels);
                ReadBlock(samples[..length]);
                samples = samples[length..];
            }
        }
    }

    internal void Play(SoundClip clip, float volume)
    {
        // A first use reads the file, and a stream its beginning, which the device must not wait for.
        var (samples, stream) = Open(clip, loops: false);
        lock (_lock)
        {
            MakeRoom(MaxOneShotsOfAClip, clip);
            MakeRoom(MaxOneShots, null);
            if (IdleVoice() is { } voice)
                voice.Start(clip, samples, stream, volume, loops: false);
            else
                stream?.Close();
        }
    }

    internal void StartLoop(SoundClip clip, float volume)
    {
        var (samples, stream) = Open(clip, loops: true);
        lock (_lock)
        {
            StopLoop();
            _loop = IdleVoice() ?? _voices.MinBy(voice => voice.Volume)!;
            _loop.Start(clip, samples, stream, 0, loops: true);
            _loop.FadeTo(volume, QuickFadeSeconds);
        }
    }

    internal void SetLoopVolume(float volume)
    {
        lock (_lock)
            _loop?.FadeTo(volume, SlowFadeSeconds);
    }

    internal void StopLoop()
    {
        lock (_lock)
        {
            _loop?.End(SlowFadeSeconds);
            _loop = null;
        }
    }

    /// <summary>A paused mix is silent, and keeps its place.</summary>
    internal void SetPaused(bool paused)
    {
        lock (_lock)
            _master.FadeTo(paused ? 0 : 1, QuickFadeSeconds);
    }

    private void ReadBlock(Span<short> samples)
    {
        var block = _block.AsSpan(0, samples.Length / WaveFile.Channels);
        block.Clear();
        if (!_master.IsSilent)
        {
            foreach (var voice in _voices)
                voice.AddTo(block);
        }

        for (var i = 0; i < block.Length; i++)
        {
            var frame = _limiter.Next(block[i] * _master.Next()) * short.MaxValue;
            samples[2 * i] = (short)MathF.Round(frame.X);
            samples[2 * i + 1] = (short)MathF.Round(frame.Y);
        }
    }

    /// <summary>At the limit, ends the oldest one-shot of the clip, or of any clip when none is given.</summary>
    private void MakeRoom(int limit, SoundClip? clip)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice == _loop || !voice.IsLive || (clip is not null && voice.Clip != clip))
                continue;
            count++;
            if (oldest is null || voice.Position > oldest.Position)
                oldest = voice;
        }
        if (count >= limit)
            oldest?.End(QuickFadeSeconds);
    }

    private static (ReadOnlyMemory<short> Samples, ClipStream? Stream) Open(SoundClip clip, bool loops) =>
        clip.IsStreamed ? (default, clip.Open(loops)) : (clip.Samples, null);

    private Voice? IdleVoice() => Array.Find(_voices, static voice => voice.Clip is null);
}
