namespace OrbitSiege.Engine;

/// <summary>The channel that repeats one clip until it is stopped. Every change is faded.</summary>
public sealed class LoopChannel
{
    /// <summary>Setting another clip stops the channel.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Run.Options.Mixer?.SetLoopVolume(field);
        }
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip, if there is one, from its beginning.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        Run.Options.Mixer?.StartLoop(Clip, Volume);
        IsPlaying = true;
    }

    public void Stop()
    {
        Run.Options.Mixer?.StopLoop();
        IsPlaying = false;
    }
}
