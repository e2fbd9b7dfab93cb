namespace OrbitSiege.Engine;

public abstract partial class Tween
{
    private double _elapsed;
    private bool _hasBegun;
    private bool _isCompleting;

    /// <summary>The sequence that plays this tween as one of its steps.</summary>
    internal TweenSequence? Owner { get; set; }

    /// <summary>Keeps a step, which lives on for the next lap of its sequence, from completing twice in this one.</summary>
    internal bool HasCompleted { get; set; }

    internal bool IsEndless => Laps == Forever;

    /// <summary>The delay and every lap.</summary>
    internal double Length => _delay + Duration * Laps;

    /// <summary>The seconds of one lap.</summary>
    private protected double Duration { get; set; }

    private int Laps => Duration > 0 ? _laps : 1;

    /// <summary>Jumps to the end and completes. An endless loop has no end to jump to, and just stops.</summary>
    public void Complete()
    {
        if (_isCompleting)
            return;
        _isCompleting = true;
        if (!IsEndless)
            Seek(Length);
        Kill();
    }

    internal void Advance(Clock clock) => Seek(_elapsed += _isUnscaled ? clock.RealDelta : clock.Delta);

    /// <summary>Shows the state at a time that counts from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || !_hasBegun && time + Clock.Tolerance < _delay)
            return;
        var isAtEnd = time + Clock.Tolerance >= Length;
        var laps = isAtEnd ? Laps : (time > _delay ? (time - _delay) / Duration : 0);
        var lap = Math.Min((int)laps, Laps - 1);
        try
        {
            if (!_hasBegun)
                Begin();
            _hasBegun = true;
            Show(lap, ProgressAt(lap, (float)(laps - lap)));
        }
        catch (Exception failure)
        {
            // It would only fail again in every frame.
            Kill();
            Run.Log.Error(failure, _host);
        }
        if (isAtEnd && IsAlive && !HasCompleted)
            Finish();
    }

    private protected virtual void Begin() { }

    /// <param name="progress">Eased, so it may lie outside 0..1.</param>
    private protected abstract void Show(int lap, float progress);

    private protected bool PlaysBackwards(int lap) => LoopType == LoopType.Yoyo && lap % 2 == 1;

    private float ProgressAt(int lap, float fraction)
    {
        var t = PlaysBackwards(lap) ? 1 - fraction : fraction;
        return _curve?.Evaluate(t) ?? _ease.Evaluate(t);
    }

    private void Finish()
    {
        HasCompleted = true;
        if (Owner is null)
            Kill();
        if (_completed is not null)
            Run.Log.Guard(_completed, _host);
    }
}
