/*
 * Checks tweens and sequences by advancing a run and reading the properties they drive. Most cases
 * slide one spawned ship along X with Slide, read it through X, and record callbacks in a list
 * through Note. Covered are timing, loops, pauses, killing, the tie between a tween and the use of
 * its object, and callbacks that change the set of running tweens.
 */
namespace OrbitSiege.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];
    private readonly SceneObject _ship;

    public TweenTests() => _ship = _run.Spawn();

    private float X => _ship.LocalPosition.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheStartIsReadAfterTheDelayAndTheEndIsExactAndOnTime()
    {
        Slide(10, 1).After(0.5f).OnComplete(Note("done"));
        _run.Seconds(0.25);
        // Moved during the delay, the ship starts from 2, so halfway through the slide it is at 6
        // rather than 5.
        _ship.LocalPosition = new(2, 0, 0);

        _run.Seconds(0.75);
        Assert.Equal(6, X, 1e-4f);
        // The slide ends at 1.5 seconds, 30 frames of 1/60 from here, so 29 must not yet complete
        // it.
        _run.Frames(29);
        Assert.Empty(_calls);
        _run.Frame();
        Assert.Equal(10, X);
        _run.Frames(5);
        Assert.Equal(["done"], _calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 16)]
    [InlineData(LoopType.Yoyo, 9, 0)]
    [InlineData(LoopType.Incremental, 17, 64)]
    public void LapsKeepTheirPhaseThroughLongFrames(LoopType type, float inSecondLap, float atEnd)
    {
        Slide(16, 1).With(Ease.InQuad).Loop(type, 4).OnComplete(Note("done"));

        // This is a quarter into the second lap. InQuad gives 0.0625 * 16 = 1 for Restart; Yoyo
        // runs back from 0.75, so 0.5625 * 16 = 9; Incremental adds the first lap's 16.
        _run.Frame(1.25);
        Assert.Equal(inSecondLap, X, 1e-4f);
        _run.Frame(100);
        Assert.Equal(atEnd, X);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void EachKindOfTweenDrivesItsOwnProperty()
    {
        // The parent's scale of 2 separates world from local: halfway to world X 8 is 4, which is
        // 2 in the dial's local space.
        _ship.LocalScale = new(2);
        var dial = _ship.Add(new SceneObject("Dial") { LocalAngle = 350 });
        var wheel = _ship.Add(new SceneObject("Wheel", new SpriteView().As(out var paint)));
        _ship.Add(new SceneObject("Panel", new AnchoredRect().As(out var rect), new CanvasGroup().As(out var group)));
        Tween[] tweens =
        [
            dial.TweenLocalAngle(30, 1),
            dial.TweenPosition(new(8, 0, 0), 1),
            wheel.TweenTurn(540, 1),
            wheel.TweenScale(3, 1),
            rect.TweenAnchoredPosition(new(0, 40), 1),
            paint.TweenColor(Color.Black, 1),
            paint.TweenAlpha(0.5f, 1),
            group.TweenAlpha(0, 1),
        ];
        // A linear curve replaces the default ease, so half the time means half the way.
        Array.ForEach(tweens, tween => tween.With(Curve.Linear));

        _run.Frame(0.5);

        // A tween to an angle takes the short way, 350 to 30 through 0, whereas a turn covers its
        // full 540 degrees.
        Assert.Equal(10, dial.LocalAngle, 1e-3f);
        Assert.Equal(270, wheel.LocalAngle, 1e-3f);
        Assert.Equal((2, 2, 20), (dial.LocalPosition.X, wheel.LocalScale.Y, rect.AnchoredPosition.Y));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f, 0.75f), 0.5f), (paint.Color, group.Alpha));

        wheel.KillTweens();
        rect.Object.KillTweens();
        // Killing an object's tweens takes its turn, its scale and its anchored position, but
        // leaves those started on its SpriteView or CanvasGroup.
        Assert.Equal([true, true, false, false, false, true, true, true], tweens.Select(tween => tween.IsAlive));
    }

    [Fact]
    public void OnlyAnUnscaledTweenPlaysThroughAPause()
    {
        Run.Clock.TimeScale = 0;
        Slide(1, 1);
        _ship.TweenScale(2, 1).Unscaled();

        _run.Seconds(1);

        Assert.Equal((0, 2), (X, _ship.LocalScale.X));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void KillingCompletesOnlyOnRequest(bool complete, float x)
    {
        Slide(4, 1).After(1).OnComplete(Note("done"));
        _ship.TweenTurn(90, 1).Loop(LoopType.Incremental).OnComplete(Note("endless"));

        // Completing jumps to the end even during the delay. The endless loop has no end to jump
        // to, so it stops where it is and raises no callback.
        _ship.KillTweens(complete);
        _run.Seconds(3);

        Assert.Equal((x, 0), (X, _ship.LocalAngle));
        Assert.Equal(complete ? ["done"] : [], _calls);
    }

    [Fact]
    public void ATweenEndsWithItsObjectsUseButMayBeginBeforeIt()
    {
        Slide(5, 1).OnComplete(Note("returned"));
        // Hiding ends the tween started while the ship was in use. One started while hidden
        // survives being shown and completes; destruction ends even that kind.
        _ship.Active = false;
        _ship.TweenScale(2, 1).OnComplete(Note("hidden"));
        var doomed = _run.Add(new SceneObject("Doomed") { Active = false });
        doomed.TweenScale(2, 1).OnComplete(Note("destroyed"));
        doomed.Destroy();

        _run.Seconds(0.5);
        _ship.Active = true;
        _run.Seconds(0.5);

        Assert.Equal(0, X);
        Assert.Equal(["hidden"], _calls);
    }

    /// <summary>
    /// The part was inactive all along, so the tween has to end with its parent's use rather than
    /// with a change of its own.
    /// </summary>
    [Fact]
    public void ATweenOfAHiddenPartEndsWithTheUseOfTheWhole()
    {
        var whole = _run.Spawn(new SceneObject("Part") { Active = false }.As(out var part));
        var spin = part.TweenTurn(360, 1).Loop(LoopType.Restart);

        whole.Active = false;

        Assert.False(spin.IsAlive);
    }

    [Fact]
    public void CallbacksMayKillStartCompleteAndFail()
    {
        // Three frames log the error only once, so a tween whose callback throws is dropped.
        Tween.Value(0, 1, 9, _ => throw new InvalidOperationException("broken"));
        Tween.Value(0, 1, 9, _ => _ship.KillTweens(complete: true), _ship).OnComplete(Note("completed itself"));
        Tween
            .Value(0, 1, 0, _ => { })
            .OnComplete(Run.Tweens.KillAll)
            .OnComplete(() => Slide(3, 0).OnComplete(Note("started")));
        Tween.Value(0, 1, 0, _ => { }).OnComplete(Note("killed"));

        _run.Frames(3);

        Assert.Equal(["completed itself", "started"], _calls);
        Assert.Equal(1, _run.Log.ExpectError("broken"));
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnAndARoutineCanWaitForIt()
    {
        var sequence = Tween
            .Sequence()
            .Then(Slide(2, 1))
            .Alongside(_ship.TweenScale(3, 2))
            .Call(() => _calls.Add($"{X} {_ship.LocalScale.X}"))
            .Pause(1)
            .Then(Slide(6, 1));
        Run.Routines.Start(sequence.End.Then(Note("over")), _ship);

        _run.Frame(3.5);
        Assert.Equal(4, X);
        Assert.Equal(["2 3"], _calls);
        _run.Seconds(0.6);
        Assert.Equal(["2 3", "over"], _calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 3)]
    [InlineData(LoopType.Yoyo, 4, 2)]
    public void ALoopingSequenceRewindsItsStepsAndCallsOnceInEachForwardLap(LoopType type, float x, int calls)
    {
        Tween.Sequence(_ship).Then(Slide(2, 1)).Then(Slide(6, 1)).Call(Note("lap")).Loop(type);

        // A lap takes 2 seconds. Restart is 0.5 into its fourth lap, at X 1 after three calls;
        // Yoyo is 0.5 into its second way back, at X 4 after two forward laps.
        _run.Frame(6.5);
        Assert.Equal((x, calls), (X, _calls.Count));

        // The sequence was given the ship as its owner, so hiding the ship stops it.
        _ship.Active = false;
        _run.Seconds(4);
        Assert.Equal((x, calls), (X, _calls.Count));
    }

    [Fact]
    public void AnEaseBendsTheWholeTimelineOfASequence()
    {
        // The timeline is 4 seconds long. At 3, InQuad turns 0.75 into 0.5625, or second 2.25,
        // which is 1.25 into the slide; at 2 it only reaches second 1, the end of the pause.
        Tween.Sequence().Pause(1).Then(Slide(3, 3)).With(Ease.InQuad).Loop(LoopType.Restart);

        _run.Frame(2);
        Assert.Equal(0, X);
        _run.Frame(1);
        Assert.Equal(1.25f, X, 1e-4f);
        _run.Frame(2);
        Assert.Equal(0, X);
    }

    /// <summary>
    /// Linear motion keeps the expected positions proportional to time; a later With replaces the
    /// ease.
    /// </summary>
    private Tween Slide(float x, float seconds) => _ship.TweenLocalPosition(new(x, 0, 0), seconds).With(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
