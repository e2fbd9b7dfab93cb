/*
 * Turns each emit call into a tick for every subscriber of that stream, with each delivery run
 * under the log's guard so that one failure does not end the round.
 */
namespace OrbitSiege.Engine;

internal sealed class FrameStreams
{
    private readonly Subject<Unit> _frame = new();
    private readonly Subject<Unit> _fixedStep = new();

    /// <summary>
    /// Only the wrapped streams are exposed, so a subscriber cannot reach a subject and go round
    /// the guard.
    /// </summary>
    public FrameStreams() => (Frame, FixedStep) = (Isolated(_frame), Isolated(_fixedStep));

    public Observable<Unit> Frame { get; }

    public Observable<Unit> FixedStep { get; }

    public void EmitFrame() => _frame.OnNext(Unit.Default);

    public void EmitFixedStep() => _fixedStep.OnNext(Unit.Default);

    /// <summary>One subscriber that fails every frame must not starve those behind it.</summary>
    private static Observable<Unit> Isolated(Subject<Unit> ticks) =>
        Observable.Create<Unit, Subject<Unit>>(
            ticks,
            static (observer, source) =>
                source.Subscribe(
                    observer,
                    static (_, target) => Run.Log.Guard(target, static next => next.OnNext(Unit.Default))
                )
        );
}
