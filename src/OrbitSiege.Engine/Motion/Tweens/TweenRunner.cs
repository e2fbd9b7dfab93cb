namespace OrbitSiege.Engine;

/// <summary>Plays the run's tweens once a frame, oldest first, so that of two on one property the newer shows.</summary>
public sealed class TweenRunner
{
    // Ended tweens stay listed until the frame's pass is over, which lets a callback kill and start any.
    private readonly List<Tween> _tweens = [];

    /// <summary>The tweens that are still playing.</summary>
    public int Count => _tweens.Count(static tween => tween.IsAlive);

    public void KillAll() => _tweens.ForEach(static tween => tween.Kill());

    /// <summary>A rectangle is only another way to place its object, so the two are one target.</summary>
    internal static Node? TargetOf(Node? node) => node is AnchoredRect rect ? rect.Object : node;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(Node node, bool complete)
    {
        var target = TargetOf(node);
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target != target)
                continue;
            if (complete)
                _tweens[i].Complete();
            else
                _tweens[i].Kill();
        }
    }

    internal void Advance()
    {
        var clock = Run.Clock;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner is null)
                _tweens[i].Advance(clock);
        }
        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
