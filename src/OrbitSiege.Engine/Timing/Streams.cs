namespace OrbitSiege.Engine;

/// <summary>
/// Streams on the run's clocks. A <em>completion stream</em> is one that starts its work when subscribed, and emits once
/// and completes when the work is done. Value cells are <see cref="ReactiveProperty{T}"/>, and disposer bags
/// <see cref="CompositeDisposable"/>.
/// </summary>
public static class Streams
{
    /// <summary>The completion stream of nothing: it is done as soon as it is subscribed.</summary>
    public static Observable<Unit> Done => Observable.ReturnUnit();

    public static Observable<Unit> EveryFrame => Run.Local<FrameStreams>().Frame;

    public static Observable<Unit> EveryFixedStep => Run.Local<FrameStreams>().FixedStep;

    /// <summary>Emits on every <paramref name="frames"/>th frame after the subscription.</summary>
    public static Observable<Unit> EveryFrames(int frames) => EveryFrame.Where((_, index) => (index + 1) % frames == 0);

    /// <summary>Emits once after some game time, in the next frame at the earliest.</summary>
    public static Observable<Unit> Timer(double seconds) => Observable.Timer(Span(seconds), Run.Clock.GameTimers);

    /// <summary>Emits once after some real time, in the next frame at the earliest.</summary>
    public static Observable<Unit> RealTimer(double seconds) => Observable.Timer(Span(seconds), Run.Clock.RealTimers);

    /// <summary>Emits after every period of game time, at most once a frame.</summary>
    public static Observable<Unit> Interval(double seconds) => Observable.Interval(Span(seconds), Run.Clock.GameTimers);

    /// <summary>Emits after every period of real time, at most once a frame.</summary>
    public static Observable<Unit> RealInterval(double seconds) =>
        Observable.Interval(Span(seconds), Run.Clock.RealTimers);

    /// <summary>The completion stream of a routine that belongs to no object. Unsubscribing stops the routine.</summary>
    public static Observable<Unit> AsStream(this Routine routine) =>
        Observable.Create<Unit, Routine>(
            routine,
            static (observer, steps) =>
                Run.Routines.Start(
                    steps,
                    owner: null,
                    end =>
                    {
                        if (end.IsSuccess)
                            observer.OnNext(Unit.Default);
                        observer.OnCompleted(end);
                    }
                )
        );

    /// <summary>Starts work off the run's thread when subscribed, and delivers its result or failure on it.</summary>
    public static Observable<T> FromTask<T>(Func<Task<T>> start) =>
        Observable.Defer(() =>
        {
            var task = start();
            T result = default!;
            return Wait.Until(() => task.IsCompleted)
                .Then(() => result = task.GetAwaiter().GetResult())
                .AsStream()
                .Select(_ => result);
        });

    /// <summary>Subscribes to all the streams together; done when the last has completed, or at once with none.</summary>
    public static Observable<Unit> AllOf(params IEnumerable<Observable<Unit>> streams) =>
        Observable.Merge(streams.ToArray().Prepend(Done)).Then(Done);

    /// <summary>Waits for this stream to complete, ignoring its values, and then goes on as <paramref name="next"/>.</summary>
    public static Observable<TNext> Then<T, TNext>(this Observable<T> first, Observable<TNext> next) =>
        first.GuardEnd().IgnoreElements().Select(static _ => default(TNext)!).Concat(next);

    /// <summary>Ends the stream the next time that the component is disabled, deactivated or destroyed.</summary>
    public static Observable<T> UntilDisabled<T>(this Observable<T> stream, Component component) =>
        stream.TakeUntil(component.WhenDisabled).GuardEnd();

    public static Observable<T> UntilDestroyed<T>(this Observable<T> stream, Component component) =>
        stream.TakeUntil(component.WhenDestroyed).GuardEnd();

    // An operator that has cut its stream short takes no more errors, so a failure in what follows would go unheard.
    private static Observable<T> GuardEnd<T>(this Observable<T> stream) =>
        Observable.Create<T, Observable<T>>(
            stream,
            static (observer, source) =>
                source.Subscribe(
                    observer,
                    static (value, next) => next.OnNext(value),
                    static (failure, next) => next.OnErrorResume(failure),
                    static (end, next) => Run.Log.Guard((next, end), static it => it.next.OnCompleted(it.end))
                ),
            rawObserver: true
        );

    // A period of zero would mean "once" to a timer.
    private static TimeSpan Span(double seconds) => TimeSpan.FromTicks(Math.Max(1, (long)(seconds * 1e7)));
}
