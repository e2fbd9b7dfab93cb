namespace OrbitSiege.Engine;

/// <summary>
/// A run's sound: overlapping one-shots and one looping channel. It is heard through <see cref="RunOptions.Mixer"/>;
/// a run that has none only keeps count.
/// </summary>
public sealed class AudioPlayer
{
    /// <summary>Starts that are closer than this are heard as one, only louder.</summary>
    private const double SameMomentSeconds = 0.04;

    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly Dictionary<SoundClip, (int Count, double LastTime)> _plays = [];

    public LoopChannel Loop { get; } = new();

    public bool Contains(string key) => Find(key) is not null;

    /// <param name="key">The path of its recipe under <c>content/sound</c>, without the extension.</param>
    public SoundClip Clip(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no sound \"{key}\".");

    /// <summary>Plays a clip once, over whatever else is sounding. Started many times at once, it plays once.</summary>
    public void Play(SoundClip clip, float volume = 1)
    {
        var now = Run.Clock.RealTime;
        var isRepeat = _plays.TryGetValue(clip, out var plays) && now - plays.LastTime < SameMomentSeconds;
        if (isRepeat || volume <= 0 || Run.Application.IsPaused)
            return;
        _plays[clip] = (plays.Count + 1, now);
        Run.Options.Mixer?.Play(clip, Maths.Clamp01(volume));
    }

    /// <summary>How often the clip has been heard as a one-shot in this run.</summary>
    public int PlayCount(string key) => _plays.GetValueOrDefault(Clip(key)).Count;

    private SoundClip? Find(string key)
    {
        if (!_clips.TryGetValue(key, out var clip) && (clip = SoundClip.Find(Run.Options.MediaDirectory, key)) != null)
            _clips.Add(key, clip);
        return clip;
    }
}
