namespace OrbitSiege.Engine;

/// <summary>What a routine yields to say when it goes on. A <c>Routine</c> is an iterator of these.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame's routines and tweens; from there, the same place in the next frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still in a pause. Even 0 seconds last until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time. Even 0 seconds last until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks now and then once a frame; a condition that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine to its end, as if its steps were written here.</summary>
    public static Wait For(Routine nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Subscribes to a stream until it completes. Its failure is the routine's.</summary>
    public static Wait For<T>(Observable<T> stream) => For(Completion(stream));

    /// <summary>The routine that waits for this and then acts.</summary>
    public Routine Then(Action action)
    {
        yield return this;
        action();
    }

    private static Routine Completion<T>(Observable<T> stream)
    {
        Result? result = null;
        using var subscription = stream.OnErrorResumeAsFailure().Subscribe(static _ => { }, end => result = end);
        yield return Until(() => result.HasValue);
        result?.TryThrow();
    }
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}
