namespace OrbitSiege.Engine;

/// <summary>Tweens, pauses and calls on one timeline, which is delayed, eased, looped and clocked as a whole.</summary>
/// <example><code>
/// Tween.Sequence(card)
///     .Then(card.TweenScale(1.3f, 0.2f))
///     .Alongside(card.TweenTurn(15, 0.2f))
///     .Pause(0.5f)
///     .Call(Reveal);
/// </code></example>
public sealed class TweenSequence : Tween
{
    private const double BeforeStart = -1;

    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _playhead = BeforeStart;
    private int _lap;

    internal TweenSequence(Node? target)
        : base(target, 0) => With(Ease.Linear);

    /// <summary>Plays the tween when everything before it has ended.</summary>
    public TweenSequence Then(Tween step) => Insert(Duration, step);

    /// <summary>Plays the tween together with the one added last.</summary>
    public TweenSequence Alongside(Tween step) => Insert(_steps is [.., var last] ? last.Start : 0, step);

    public TweenSequence Pause(float seconds) => Then(Value(0, 0, seconds, static _ => { }));

    /// <summary>Calls once in each forward lap, however long the frame that passes this place.</summary>
    public TweenSequence Call(Action action) => Then(Value(0, 0, 0, static _ => { }).OnComplete(action));

    private protected override void Show(int lap, float progress)
    {
        while (_lap < lap && IsAlive)
            EndLap();
        MoveTo(Maths.Clamp01(progress) * Duration);
    }

    private TweenSequence Insert(double start, Tween step)
    {
        if (step.IsEndless || step.Owner is not null)
            throw new ArgumentException("A step must have an end, and belong to no other sequence.", nameof(step));
        step.Owner = this;
        _steps.Add((start, step));
        Duration = Math.Max(Duration, start + step.Length);
        return this;
    }

    private void EndLap()
    {
        if (!PlaysBackwards(_lap))
            MoveTo(Duration);
        if (PlaysBackwards(++_lap))
            return;
        MoveTo(BeforeStart);
        foreach (var (_, step) in _steps)
            step.HasCompleted = false;
    }

    // Steps are visited in the direction of travel, so that of two on one property the right one has the last word.
    private void MoveTo(double time)
    {
        var isForward = time >= _playhead;
        var (earliest, latest) = isForward ? (_playhead, time) : (time, _playhead);
        _playhead = time;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, step) = _steps[isForward ? i : _steps.Count - 1 - i];
            if (start <= latest + Clock.Tolerance && start + step.Length >= earliest)
                step.Seek(time - start);
        }
    }
}
