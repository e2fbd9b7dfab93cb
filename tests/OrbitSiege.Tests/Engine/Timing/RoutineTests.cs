/*
 * Checks when routines resume, how they are stopped and what happens to their clean-up and
 * failures. A test starts a routine on Run.Routines or through a component, then moves time on
 * with the TestRun, since waits end only as frames are run. Stopping a routine disposes its
 * iterator, which runs the using blocks inside it; several tests use that to see that clean-up
 * took place. Frames last a sixtieth of a second unless a test gives another length.
 */
namespace OrbitSiege.Tests;

public class RoutineTests
{
    [Fact]
    public void EachWaitEndsInTheFrameThatItNames()
    {
        using var run = new TestRun();
        List<long> frames = [];
        // The list matches the expected frames one for one, after the 0 recorded before any wait.
        // Seconds(0) still costs a frame, whereas the first EndOfFrame ends in the frame it began
        // in and the second only in the next. A condition that already holds costs no frame. Half
        // a second is 30 frames, from 7 to 37, and the real second another 60, to 97.
        Wait[] waits =
        [
            Wait.Seconds(0),
            Wait.EndOfFrame,
            Wait.EndOfFrame,
            Wait.NextFrame,
            Wait.Until(() => true),
            Wait.Until(() => Run.Clock.Frame == 6),
            Wait.For([Wait.FixedStep, Wait.For([])]),
            Wait.Seconds(0.5f),
            Wait.For(Streams.RealTimer(1)),
        ];

        Run.Routines.Start(Steps());
        run.Seconds(2);

        Assert.Equal([0, 1, 1, 2, 3, 3, 6, 7, 37, 97], frames);
        Assert.Equal(0, Run.Routines.Count);

        Routine Steps()
        {
            frames.Add(Run.Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Run.Clock.Frame);
            }
        }
    }

    [Fact]
    public void ARoutineCanStopItselfAndItsCleanUpRuns()
    {
        using var run = new TestRun();
        var (steps, cleanUps) = (0, 0);
        // Forever has to reach the handle of the routine that it is part of, so the holder must
        // exist before Start returns that handle.
        var handle = new SingleAssignmentDisposable();
        handle.Disposable = Run.Routines.Start(Guarded(Guarded(Forever())));

        run.Frames(10);

        // The third step stops the routine from inside; the step still runs on to its yield but is
        // not resumed, so the count stays at 3. Each of the two nested guards cleans up once.
        Assert.Equal((3, 2), (steps, cleanUps));

        Routine Forever()
        {
            while (true)
            {
                if (++steps == 3)
                    handle.Dispose();
                yield return Wait.NextFrame;
            }
        }

        Routine Guarded(Routine inner)
        {
            using var cleanUp = Disposable.Create(() => cleanUps++);
            yield return Wait.For(inner);
        }
    }

    [Fact]
    public void ADelayedCallDoesNotReachTheNextUseOfAPooledObject()
    {
        using var run = new TestRun();
        run.Spawn(new QuillView().As(out var view));
        List<string> calls = [];

        view.CallAfter(1, () => calls.Add("first use"));
        // Switching the object off and on stands for its return to a pool and its next use. The
        // two seconds below outlast both delays, so a surviving first call would show.
        view.Object.Active = false;
        view.Object.Active = true;
        view.CallAfter(1, () => calls.Add("second use"));
        run.Seconds(2);

        Assert.Equal(["second use"], calls);
    }

    [Fact]
    public void TheCleanUpOfOneUseComesBeforeTheNextUse()
    {
        using var run = new TestRun();
        run.Spawn(new QuillView().As(out var view));
        var isFiring = false;

        view.StartRoutine(Fire());
        view.Object.Active = false;
        // No frame has run since the object was switched off, so the clean-up must have happened
        // within that assignment.
        Assert.False(isFiring);
        view.Object.Active = true;
        view.StartRoutine(Fire());
        // A clean-up that came late would reset the flag during these frames, while the second
        // routine is still within its one-second wait.
        run.Frames(2);
        Assert.True(isFiring);

        Routine Fire()
        {
            isFiring = true;
            using var cleanUp = Disposable.Create(() => isFiring = false);
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void ARoutineFailsWithTheStreamThatItWaitsForInsteadOfWaitingForEver()
    {
        using var run = new TestRun();
        // The exception thrown in Do makes the stream fail, so it never delivers the value that
        // the wait needs.
        var broken = Streams.Timer(0).Do(_ => throw new InvalidOperationException("broken"));

        Run.Routines.Start(Wait.For(broken).Then(() => Assert.Fail("It went on.")));
        run.Frames(3);

        // The routine is gone instead of being stuck, and its error is logged once.
        Assert.Equal((0, 1), (Run.Routines.Count, run.Log.ExpectError("broken")));
    }

    [Fact]
    public void APressBetweenFixedStepsIsSeenByTheNextOne()
    {
        using var run = new TestRun();
        var seen = 0;
        Streams.EveryFixedStep.Where(_ => Run.Input.PointerWasPressed).Subscribe(_ => seen++);

        Run.Input.Send(new InputEvent.PointerPressed(Vector2.One));
        Run.Input.Send(new InputEvent.PointerReleased(Vector2.One));
        // Frames of 4 ms are much shorter than the usual ones, so not every frame has a fixed
        // step. The press and release both arrive before the first frame, yet exactly one step
        // must see the press.
        for (var i = 0; i < 20; i++)
            run.Frame(0.004);

        Assert.Equal(1, seen);
    }
}
