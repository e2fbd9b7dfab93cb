namespace OrbitSiege.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, and reads its start value when its delay is
/// over. It ends silently when its target is deactivated or destroyed; one made for an inactive target still plays.
/// </summary>
/// <example><code>star.TweenScale(1.2f, 0.2f).With(Ease.OutBack).After(0.1f).OnComplete(Sparkle);</code></example>
public abstract partial class Tween : IDisposable
{
    private const int Forever = int.MaxValue;

    private readonly SceneObject? _host;
    private readonly int _generation;
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _laps = 1;
    private bool _isUnscaled;
    private bool _isKilled;
    private Action? _completed;

    private protected Tween(Node? target, float seconds)
    {
        Target = TweenRunner.TargetOf(target);
        _host = target is Component component ? component.Object : target as SceneObject;
        _generation = _host?.Generation ?? 0;
        Duration = seconds > 0 ? seconds : 0;
        Run.Tweens.Add(this);
    }

    /// <summary>True until the tween has ended in any way; the delay counts.</summary>
    public bool IsAlive =>
        !_isKilled
        && (_host is null || !_host.IsDestroyed && _host.Generation == _generation)
        && Owner?.IsAlive != false;

    /// <summary>For a routine to yield: it goes on when the tween has ended in any way.</summary>
    public Wait End => Wait.Until(() => !IsAlive);

    internal Node? Target { get; }

    private protected LoopType LoopType { get; private set; }

    /// <summary>A number that goes from one value to another.</summary>
    /// <param name="target">What the tween ends with, and is killed by; with none it ends only by itself.</param>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Node? target = null) =>
        new PropertyTween<float>(target, seconds, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    /// <summary>An empty sequence, to which steps are then added.</summary>
    /// <inheritdoc cref="Value" path="/param"/>
    public static TweenSequence Sequence(Node? target = null) => new(target);

    /// <summary>Without this, a tween eases by <see cref="Ease.OutQuad"/> and a sequence runs evenly.</summary>
    public Tween With(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by the curve's values from time 0 to time 1.</summary>
    public Tween With(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits before it begins; loops do not wait again.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Plays on real time, and so through a pause.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <param name="times">How many laps there are in all, where the way back of a yoyo is one; without it, no end.</param>
    public Tween Loop(LoopType type, int times = Forever)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        (LoopType, _laps) = (type, times);
        return this;
    }

    /// <summary>Adds something to do when the tween reaches its end, which a killed one never does.</summary>
    public Tween OnComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => _isKilled = true;

    void IDisposable.Dispose() => Kill();
}

public enum LoopType
{
    /// <summary>Every lap goes from the start value to the end value.</summary>
    Restart,

    /// <summary>Every second lap plays backwards.</summary>
    Yoyo,

    /// <summary>Every lap goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
