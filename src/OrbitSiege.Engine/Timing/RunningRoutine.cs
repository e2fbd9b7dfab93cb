/*
 * Runs a routine as a stack of iterators: a step that yields another routine pushes its caller and
 * goes on in the nested one. RoutineRunner calls Advance once at the start and then whenever IsDue
 * finds the wait over. Each call steps on until a wait has to last, or the routine ends, fails or
 * is stopped. A null _steps marks the end, and lets the runner drop it.
 */
namespace OrbitSiege.Engine;

/// <summary>One started routine: its stack of nested iterators and the wait that it stands at.</summary>
/// <param name="onEnd">Told of the routine's own end or failure, but not of its being stopped.</param>
internal sealed class RunningRoutine(Routine routine, SceneObject? owner, Action<Result>? onEnd) : IDisposable
{
    private readonly int _ownerGeneration = owner?.Generation ?? 0;
    private IEnumerator<Wait>? _steps = routine.GetEnumerator();
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _waitFrame;
    private double _deadline;
    private bool _isStepping;
    private bool _isStopped;

    public bool HasEnded => _steps is null;

    public bool MustStop => _isStopped || (owner is not null && owner.Generation != _ownerGeneration);

    /// <summary>
    /// The third arm keeps the kinds below it to the frame phase, and to a later frame than the one
    /// the wait began in. An end-of-frame wait can still end in its own frame.
    /// </summary>
    public bool IsDue(RoutinePhase phase, Clock clock) =>
        !HasEnded
        && _wait.Kind switch
        {
            WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ when phase != RoutinePhase.Frame || clock.Frame == _waitFrame => false,
            WaitKind.Seconds => clock.Time >= _deadline,
            WaitKind.RealSeconds => clock.RealTime >= _deadline,
            _ => true,
        };

    public void Advance()
    {
        Result? end;
        _isStepping = true;
        try
        {
            end = RunToNextWait() ? null : Result.Success;
        }
        catch (Exception failure)
        {
            end = Result.Failure(failure);
        }
        _isStepping = false;

        // Read before Dispose, which sets _isStopped and would make a normal end look like a stop,
        // so that onEnd was not told.
        var wasStopped = MustStop;
        if (end is not null || wasStopped)
            Dispose();
        if (end is { } result && onEnd is not null && !wasStopped)
            onEnd(result);
        else if (end is { Exception: { } failure })
            Run.Log.Error(failure, owner);
    }

    public void Dispose()
    {
        // Within a step this only marks the stop; Advance calls Dispose again after the step to
        // unwind.
        _isStopped = true;
        owner?.Routines.Remove(this);
        // An iterator cannot be disposed from inside its own step.
        if (!_isStepping)
            Unwind();
    }

    /// <returns>False when the routine has no steps left.</returns>
    private bool RunToNextWait()
    {
        while (!MustStop && _steps is { } steps)
        {
            // Conditions are tested here, so one that already holds costs no frame.
            if (_wait.Subject is Func<bool> condition && !condition())
                return true;
            // Cleared so that a condition already met is not tested again when the loop enters a
            // nested routine or returns to a caller.
            _wait = default;
            if (!steps.MoveNext())
            {
                steps.Dispose();
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            }
            else if (steps.Current.Subject is Routine nested)
            {
                (_callers ??= new()).Push(steps);
                _steps = nested.GetEnumerator();
            }
            else
            {
                Begin(steps.Current);
                if (_wait.Kind != WaitKind.Condition)
                    return true;
            }
        }
        return !HasEnded;
    }

    private void Begin(Wait wait)
    {
        var clock = Run.Clock;
        // With the tolerance, a wait of 1 second begun at 2 is due from 2.99999.
        var now = wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time;
        (_wait, _waitFrame, _deadline) = (wait, clock.Frame, now + wait.Duration - Clock.Tolerance);
    }

    /// <summary>Runs the pending <c>finally</c> blocks, innermost first.</summary>
    private void Unwind()
    {
        while (_steps is { } steps)
        {
            _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            Run.Log.Guard(steps, static iterator => iterator.Dispose(), owner);
        }
    }
}
