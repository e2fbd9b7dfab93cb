/*
 * Checks the streams that carry time, frames, tasks and the ends of components to their
 * subscribers. Tests subscribe first and then run frames, because timers and frame streams emit
 * only while the TestRun advances. Exceptions thrown by subscribers end up in the run's log, where
 * ExpectError returns how many entries match. The recurring rule is that one failing handler harms
 * neither its neighbours nor, on a repeating stream, its own later calls.
 */
namespace OrbitSiege.Tests;

public class StreamTests
{
    [Fact]
    public void GameTimersStandStillInAPauseAndRealOnesDoNot()
    {
        using var run = new TestRun();
        List<string> fired = [];
        Streams.Timer(1).Subscribe(_ => fired.Add("game"));
        Streams.RealTimer(1).Subscribe(_ => fired.Add("real"));

        Run.Clock.TimeScale = 0;
        run.Seconds(2);
        Assert.Equal(["real"], fired);

        // The two paused seconds must count for nothing: the game timer still needs its full 60
        // frames, so it is silent after 59 and fires on the next.
        Run.Clock.TimeScale = 1;
        run.Frames(59);
        Assert.Equal(["real"], fired);
        run.Frame();
        Assert.Equal(["real", "game"], fired);
    }

    [Fact]
    public void AnIntervalDoesNotDriftAndOutlivesAFailingHandler()
    {
        using var run = new TestRun();
        var ticks = 0;
        // The assertion throws on the third tick, after the count has gone up, so the handler
        // fails once and the count stays true.
        Streams.Interval(0.025).Subscribe(_ => Assert.NotEqual(3, ++ticks));

        run.Seconds(10);

        // A tick is due every 1.5 frames, and 10 / 0.025 = 400. Rounding each interval up to whole
        // frames would give only 300.
        Assert.Equal(400, ticks);
        Assert.Equal(1, run.Log.ExpectError("NotEqual"));
    }

    [Fact]
    public void AFailingFrameSubscriberDoesNotStarveTheNext()
    {
        using var run = new TestRun();
        var frames = 0;
        Streams.EveryFrame.Subscribe(_ => throw new InvalidOperationException("broken"));
        Streams.EveryFrames(10).Subscribe(_ => frames++);

        run.Frames(29);

        // Emissions fall at frames 10 and 20, and a third would need frame 30. The 29 errors show
        // that the failing subscriber also stays subscribed.
        Assert.Equal(2, frames);
        Assert.Equal(29, run.Log.ExpectError("broken"));
    }

    [Fact]
    public void ThenWaitsForTheSlowestOfAllOfAndEmitsOnce()
    {
        using var run = new TestRun();
        List<long> doneAt = [];
        // With nothing to wait for, AllOf emits on subscription, in frame 0.
        Streams.AllOf().Subscribe(_ => doneAt.Add(Run.Clock.Frame));
        // The slowest member ends at frame 60 and the routine that follows waits one more frame,
        // hence 61. The single entry shows that the quicker members did not set it off.
        Streams
            .AllOf(Streams.Timer(0.5), Streams.Done, Streams.Timer(1))
            .Then(Wait.NextFrame.Then(() => { }).AsStream())
            .Subscribe(_ => doneAt.Add(Run.Clock.Frame));

        run.Seconds(2);

        Assert.Equal([0, 61], doneAt);
    }

    [Fact]
    public void AFailedRoutineFailsItsStreamAndWhatFollowsNeverStarts()
    {
        using var run = new TestRun();
        var followed = false;
        Wait.NextFrame.Then(() => throw new InvalidOperationException("broken"))
            .AsStream()
            .Then(Streams.Done)
            .Subscribe(_ => followed = true);

        run.Frames(3);

        // Done would emit at once if it were reached, so the flag shows that the failure stopped
        // the chain.
        Assert.False(followed);
        Assert.Equal(1, run.Log.ExpectError("broken"));
    }

    [Fact]
    public void StreamsEndWithTheComponentTheyAreBoundTo()
    {
        using var run = new TestRun();
        run.Spawn(new QuillView().As(out var view));
        var (whileEnabled, whileAlive) = (0, 0);
        // Switching the view off ends this stream for good, and switching it on again does not
        // revive it: it counts the first 2 frames only.
        Streams.EveryFixedStep.UntilDisabled(view).Subscribe(_ => whileEnabled++);
        Streams.EveryFixedStep.UntilDestroyed(view).Subscribe(_ => whileAlive++);

        run.Frames(2);
        view.Object.Active = false;
        view.Object.Active = true;
        run.Frames(3);
        view.Object.DestroyNow();
        // A stream bound to a view that is already destroyed must end at once. The total of 5 is 2
        // + 3 frames from the earlier subscription and none from this one.
        Streams.EveryFixedStep.UntilDestroyed(view).Subscribe(_ => whileAlive++);
        run.Frames(4);

        Assert.Equal((2, 5), (whileEnabled, whileAlive));
    }

    [Fact]
    public void AStreamThatFailsAsItEndsIsReportedAndItsNeighboursEndToo()
    {
        using var run = new TestRun();
        run.Spawn(new QuillView().As(out var view));
        var frames = 0;
        // The second handler runs when the stream ends, so the exception is thrown in the midst of
        // switching the view off. The next subscription must be ended all the same.
        Streams.EveryFrame.UntilDisabled(view).Subscribe(_ => { }, _ => throw new InvalidOperationException("broken"));
        Streams.EveryFrame.UntilDisabled(view).Subscribe(_ => frames++);

        view.Object.Active = false;
        run.Frame();

        Assert.Equal((0, 1), (frames, run.Log.ExpectError("broken")));
    }

    [Fact]
    public void AFailureAfterAStreamThatWasCutShortIsStillReported()
    {
        using var run = new TestRun();
        // Take(1) has already finished its source when the subscriber throws, so the error cannot
        // depend on that source still being live.
        Streams.EveryFrame.Take(1).Then(Streams.Done).Subscribe(_ => throw new InvalidOperationException("broken"));

        run.Frame();

        Assert.Equal(1, run.Log.ExpectError("broken"));
    }

    [Fact]
    public void ATaskIsDeliveredInsideAFrame()
    {
        using var run = new TestRun();
        var work = new TaskCompletionSource<int>();
        List<int> results = [];
        Streams.FromTask(() => work.Task).Subscribe(results.Add);

        // The task completes outside a frame, and its result must be held back until the next one
        // runs.
        work.SetResult(7);
        Assert.Empty(results);
        run.Frame();

        Assert.Equal([7], results);
    }
}
