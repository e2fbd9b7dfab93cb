namespace OrbitSiege;

/// <summary>Small actions and waits as routines and as completion streams, to be chained into transitions.</summary>
public static class MyIEnumeratorExtensions
{
    /// <summary>Acts when subscribed, and is done a frame later.</summary>
    public static Observable<Unit> ToObservable(this Action action) => ActionAsIEnumerator(action).AsStream();

    public static Routine ActionAsIEnumerator(this Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    public static Observable<Unit> SetActiveAsObservable(this SceneObject target, bool active)
    {
        Run.Log.Info(nameof(SetActiveAsObservable));
        return IESetActive(target, active).AsStream();
    }

    public static Routine IESetActive(this SceneObject target, bool active) =>
        ActionAsIEnumerator(() => target.Active = active);

    /// <summary>Adds <paramref name="to"/> in slices, on top of whatever else changes the cell meanwhile.</summary>
    public static Observable<Unit> DoValue(this ReactiveProperty<float> cell, float to, float time, float delay = 0) =>
        IEDoValue(cell, to, time, delay).AsStream();

    /// <summary>Moves the cell from its value at the start to that value plus <paramref name="to"/>.</summary>
    public static Observable<Unit> DoValue(this ReactiveProperty<int> cell, int to, float time, float delay = 0) =>
        IEDoValue(cell, to, time, delay).AsStream();

    public static Routine IEDoValue(this ReactiveProperty<float> cell, float to, float time, float delay = 0) =>
        Slices(time, delay, (before, now) => cell.Value += to * (now - before));

    public static Routine IEDoValue(this ReactiveProperty<int> cell, int to, float time, float delay = 0)
    {
        int? start = null;
        yield return Wait.For(
            Slices(time, delay, (_, now) => cell.Value = (start ??= cell.Value) + (int)MathF.Floor(now * to))
        );
    }

    public static Observable<bool> WaitTo(this ReactiveProperty<bool> cell, bool value) =>
        cell.Where(current => current == value).Take(1);

    public static Observable<Unit> WaitTo(this IEnumerable<ReactiveProperty<bool>> cells, bool value) =>
        IEWaitTo(cells, value).AsStream();

    public static Routine IEWaitTo(this IEnumerable<ReactiveProperty<bool>> cells, bool value)
    {
        do yield return Wait.EndOfFrame;
        while (cells.Any(cell => cell.Value != value));
    }

    /// <param name="step">Takes the fraction of the time that had passed before this frame, and that has now.</param>
    private static Routine Slices(float time, float delay, Action<float, float> step)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var t = 0f; t < time; )
        {
            var before = t;
            t = MathF.Min(t + Run.Clock.Delta, time);
            step(before / time, t / time);
            yield return Wait.EndOfFrame;
        }
    }
}
