namespace OrbitSiege.Engine;

/// <summary>
/// Plays one clip at a time, as triggers ask. What the current clip does not drive is in its rest pose, the one that
/// the player found when it was created. Whenever it is enabled it starts afresh, as a pooled view needs.
/// </summary>
/// <example><code>
/// new ClipPlayer
/// {
///     Default = new MotionClip("Idle").Turn(wing, (0.2f, 20), (0.4f, 0)).Looping(),
///     Clips =
///     [
///         new MotionClip("Attack").Scale(hull, (0.1f, 1.3f, Ease.OutBack), (0.4f, 1)).At(0.1f, gun.Fire),
///         new MotionClip("Dead").Fade(skin, (1, 0)).At(1, wasp.Explode).Final(),
///     ],
/// }
/// </code></example>
public sealed class ClipPlayer : Component
{
    private MotionClip[] _all = [];
    private string? _earlyTrigger;
    private double _time;
    private int _nextEvent;
    private bool _isHolding;
    private double _owed;

    /// <summary>Rises with each start and stop, which tells a step that an event has taken the player from under it.</summary>
    private int _take;

    /// <summary>Plays at first and after the other clips; unless it loops, it keeps its last pose.</summary>
    public MotionClip? Default { get; init; }

    public IReadOnlyList<MotionClip> Clips { get; init; } = [];

    /// <summary>Whether it plays on real time, and so through a pause.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Whether it is an ambient loop, which steps only at the clock's ambient steps while the game is calm.</summary>
    public bool Ambient { get; init; }

    /// <summary>The clip that is playing or holding; none in the rest pose.</summary>
    public MotionClip? Current { get; private set; }

    /// <summary>True while it takes triggers and plays.</summary>
    public bool IsInitialized => IsRunning;

    /// <summary>Plays a clip from its start. A name that no clip answers, or a player that is off, ignores it.</summary>
    public void Trigger(string name)
    {
        if (IsRunning && Current is not { IsFinal: true } && Find(name) is { } clip)
            Play(clip);
        // Components that are enabled together with this one may come before it.
        else if (!IsRunning && Enabled && Object.ActiveInHierarchy)
            _earlyTrigger = name;
    }

    protected override void OnCreate()
    {
        _all = Default is null ? [.. Clips] : [Default, .. Clips];
        foreach (var clip in _all)
        {
            clip.Tracks.ForEach(track => track.RememberRest());
            if (clip.Next is { } next && Find(next) is null)
                Run.Log.Error($"The clip \"{clip.Name}\" leads to \"{next}\", which is missing.", Object);
        }
    }

    protected override void OnEnable()
    {
        var first = Find(_earlyTrigger) ?? Default;
        _earlyTrigger = null;
        Play(first);
    }

    protected override void OnDisable() => _take++;

    private protected override void OnAnimate()
    {
        double left = Unscaled ? Run.Clock.RealDelta : Run.Clock.Delta;
        if (Ambient)
        {
            // Time between steps is owed, not lost, so the loop keeps real time.
            (left, _owed) = Run.Clock.IsAmbientStep ? (left + _owed, 0.0) : (0.0, _owed + left);
        }
        if (left == 0)
            return;

        // The frame is played in stretches that each end at an event or at the end of a clip.
        while (IsRunning && !_isHolding && Current is { } clip)
        {
            var take = _take;
            var hasEvent = _nextEvent < clip.Events.Count;
            double stop = hasEvent ? clip.Events[_nextEvent].Time : clip.Length;
            var reachesStop = _time + left + Clock.Tolerance >= stop;
            (_time, left) = reachesStop ? (stop, Math.Max(0, _time + left - stop)) : (_time + left, 0);
            Pose(clip);
            if (reachesStop && hasEvent && take == _take)
                Run.Log.Guard(clip.Events[_nextEvent++].Action, Object);
            if (!reachesStop || take != _take)
                return;
            if (hasEvent)
                continue;
            End(clip);
            // A clip that takes no time could follow itself for ever.
            if (clip.Length <= Clock.Tolerance)
                return;
        }
    }

    private MotionClip? Find(string? trigger)
    {
        foreach (var clip in _all)
        {
            if (trigger is not null && clip.Answers(trigger))
                return clip;
        }
        return null;
    }

    private void End(MotionClip clip)
    {
        if (clip.Holds || clip == Default && clip.Next is null)
            _isHolding = true;
        else
            Play(Find(clip.Next) ?? Default);
    }

    private void Play(MotionClip? clip)
    {
        var previous = Current;
        (Current, _time, _nextEvent, _isHolding) = (clip, 0, 0, false);
        var take = ++_take;
        if (previous is not null && previous != clip)
        {
            // What both drive is left alone, so that a part which both show is not hidden in between.
            foreach (var track in previous.Tracks)
            {
                if (Current?.Drives(track.Property) != true)
                    track.RestoreRest();
            }
        }
        if (clip is not null && take == _take)
            Pose(clip);
    }

    private void Pose(MotionClip clip)
    {
        for (int i = 0, take = _take; i < clip.Tracks.Count && take == _take; i++)
            clip.Tracks[i].Pose((float)_time);
    }
}
