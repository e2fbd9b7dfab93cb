namespace OrbitSiege.Engine;

/// <summary>Steps every routine of the run, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<RunningRoutine> _routines = [];

    public int Count => _routines.Count(routine => !routine.HasEnded);

    /// <summary>
    /// Runs the routine's first step now and the rest as its waits end. Disposing the result stops it before its next
    /// step. A failure is logged and ends it.
    /// </summary>
    /// <param name="owner">An object whose deactivation stops the routine; without one it outlives every scene.</param>
    public IDisposable Start(Routine routine, SceneObject? owner = null) => Start(routine, owner, null);

    internal IDisposable Start(Routine routine, SceneObject? owner, Action<Result>? onEnd)
    {
        if (owner is { ActiveInHierarchy: false })
            return Disposable.Empty;
        var running = new RunningRoutine(routine, owner, onEnd);
        _routines.Add(running);
        owner?.Routines.Add(running);
        running.Advance();
        return running;
    }

    internal void Resume(RoutinePhase phase)
    {
        var clock = Run.Clock;
        var log = Run.Log;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDue(phase, clock))
                log.Guard(routine, static due => due.Advance());
        }
        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => routine.HasEnded);
    }
}

internal enum RoutinePhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}
