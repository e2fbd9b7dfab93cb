namespace OrbitSiege;

/// <summary>Shows some objects one at a time, round and round: each shrinks away and the next grows in its place.</summary>
internal sealed class Carousel
{
    private IDisposable? _turning;

    /// <summary>Ends the rotation that runs, and begins one from the first of <paramref name="shown"/>.</summary>
    /// <param name="owner">While it is not running, nothing happens.</param>
    public void Restart(
        Component owner,
        IReadOnlyList<SceneObject> all,
        IEnumerable<SceneObject> shown,
        float restSeconds,
        float turnSeconds
    )
    {
        if (!owner.IsRunning)
            return;
        Stop();
        foreach (var target in all)
            (target.Active, target.LocalScale) = (false, Vector3.One);
        if (shown.ToList() is [_, ..] list)
            _turning = owner.StartRoutine(Animate(list, restSeconds, turnSeconds));
    }

    public void Stop() => _turning?.Dispose();

    private static Routine Animate(List<SceneObject> list, float restSeconds, float turnSeconds)
    {
        list[0].Active = true;
        for (var turn = 0; list.Count > 1; turn = (turn + 1) % list.Count)
        {
            var (leaving, next) = (list[turn], list[(turn + 1) % list.Count]);
            yield return Wait.Seconds(restSeconds);
            yield return Wait.For(Lerp(turnSeconds, t => leaving.LocalScale = new(1 - t, 1 - t, 0)));
            (leaving.Active, next.Active) = (false, true);
            yield return Wait.For(Lerp(turnSeconds, t => next.LocalScale = new(t, t, 0)));
        }
    }

    private static Routine Lerp(float seconds, Action<float> show)
    {
        for (var t = 0f; t < seconds; t += Run.Clock.Delta)
        {
            show(t / seconds);
            yield return Wait.NextFrame;
        }
        show(1);
    }
}
