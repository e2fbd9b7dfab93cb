/*
 * Checks when and in what order components receive their lifecycle callbacks. Probe builds a
 * component that logs each callback as "name.call" and may react to one of them, for example by
 * hiding or destroying its object. Tests change the tree or advance the run, then compare the log
 * taken by Drain, which also empties it. Expected strings therefore show only what happened since
 * the last Drain, and their order is part of the check.
 */
namespace OrbitSiege.Tests;

public class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeIsInertUntilItJoinsASceneAndThenLivesInOrder()
    {
        using var run = new TestRun();
        var tree = new SceneObject("Parent", Probe("a"), new SceneObject("Child", Probe("b")));
        run.Frame();
        Assert.Empty(_calls);

        run.Add(tree);
        // A component is created and enabled before the next one is created, whereas the frame
        // callbacks below go through the whole tree one kind at a time.
        Assert.Equal("a.create a.enable b.create b.enable", Drain());
        run.Frame();
        Assert.Equal("a.first b.first a.fixed b.fixed a.frame b.frame", Drain());

        tree.Active = false;
        run.Frame();
        tree.Active = true;
        // The hidden frame adds no calls, and showing the tree again enables it without creating
        // it a second time.
        Assert.Equal("a.disable b.disable a.enable b.enable", Drain());

        // Destroy takes effect only at the end of the next frame, so the tree still gets its fixed
        // step and frame. No first-frame callback is repeated after the return.
        tree.Destroy();
        run.Frame();
        Assert.Equal("a.fixed b.fixed a.frame b.frame a.disable b.disable a.destroy b.destroy", Drain());
        Assert.Null(tree.IfAlive());
    }

    [Fact]
    public void ADisabledComponentIsCreatedButNotCalled()
    {
        using var run = new TestRun();
        var probe = Probe("a");
        probe.Enabled = false;
        run.Spawn(probe);

        run.Frame();
        // The loss of focus must go unreported while the probe is disabled; later changes reach
        // it.
        Run.Application.HasFocus = false;
        Assert.Equal("a.create", Drain());

        probe.Enabled = true;
        Run.Application.HasFocus = true;
        Run.Application.IsPaused = true;
        run.Restart();
        Assert.Equal("a.enable a.focus a.pause a.quit", Drain());
    }

    /// <summary>
    /// Hiding during creation holds back the object's own enabling and its child's creation. Both
    /// follow when it is shown, without a second create.
    /// </summary>
    [Fact]
    public void AnObjectThatHidesItselfWhileBeingCreatedDefersTheRestOfItsTree()
    {
        using var run = new TestRun();
        var tree = run.Spawn(Probe("a", "create", self => self.Active = false), new SceneObject("Child", Probe("b")));
        Assert.Equal("a.create", Drain());

        tree.Active = true;
        Assert.Equal("a.enable b.create b.enable", Drain());
    }

    [Fact]
    public void CallbacksMayFailDestroyAndSpawnWithoutUpsettingTheFrame()
    {
        using var run = new TestRun();
        // The victim is assigned after the probe that destroys it has been spawned, because its
        // place in the frame must come after that probe.
        SceneObject? victim = null;
        run.Spawn(Probe("a", "frame", _ => throw new InvalidOperationException("broken")));
        run.Spawn(Probe("b", "frame", _ => victim?.DestroyNow()));
        victim = run.Spawn(Probe("c"));
        run.Spawn(Probe("d", "frame", self => self.Add(Probe("e"))));

        run.Frame();

        // The failure does not stop the others, the destroyed probe gets no frame callback, and
        // the component added during the frame still has its first callback within it.
        Assert.EndsWith("a.frame b.frame c.disable c.destroy d.frame e.create e.enable e.first", Drain());
        run.Log.ExpectError("broken");
    }

    [Fact]
    public void WhatWakesLateInAFrameHasItsFirstCallbackBeforeItIsDrawn()
    {
        using var run = new TestRun();
        // The timer fires during the frame and the routine at its end. Both probes must still get
        // their first callback, though no fixed step or frame callback, before the frame is over.
        Streams.Timer(0).Subscribe(_ => run.Spawn(Probe("a")));
        Run.Routines.Start(Wait.EndOfFrame.Then(() => run.Spawn(Probe("b"))));

        run.Frame();

        Assert.Equal("a.create a.enable b.create b.enable a.first b.first", Drain());
    }

    /// <summary>
    /// The first probe shows the object again before the second has been told to stop. The second
    /// must still get its disable before an enable, so that the calls stay paired.
    /// </summary>
    [Fact]
    public void AnObjectThatIsShownAgainWhileBeingHiddenStartsEveryComponentAfresh()
    {
        using var run = new TestRun();
        var tree = run.Spawn(Probe("a", "disable", self => self.Active = true), Probe("b"));
        Drain();

        tree.Active = false;
        Assert.Equal("a.disable a.enable b.disable b.enable", Drain());

        // The reaction runs here too, and must not bring a destroyed object back to life.
        tree.DestroyNow();
        Assert.False(tree.ActiveInHierarchy);
    }

    [Fact]
    public void TheEndOfAStreamMayShowItsComponentAgain()
    {
        using var run = new TestRun();
        var tree = run.Spawn(Probe("a").As(out var probe));
        // The stream ends as the probe is disabled, so the object is shown again from within its
        // own hiding.
        Streams.EveryFrame.UntilDisabled(probe).Then(Streams.Done).Subscribe(_ => tree.Active = true);
        Drain();

        tree.Active = false;

        Assert.Equal("a.disable a.enable", Drain());
    }

    /// <summary>
    /// The parent's destruction starts inside the child's and reaches the child again, which must
    /// not repeat the child's callbacks.
    /// </summary>
    [Fact]
    public void AChildThatTakesItsParentWithItIsDestroyedOnce()
    {
        using var run = new TestRun();
        run.Spawn(
            Probe("a"),
            new SceneObject("Child", Probe("b", "destroy", self => self.Parent?.DestroyNow())).As(out var child)
        );
        Drain();

        child.DestroyNow();

        Assert.Equal("b.disable b.destroy a.disable a.destroy", Drain());
    }

    /// <summary>
    /// Sixty steps make a second of game time, whatever the frames. At 45 frames a second some must
    /// run two steps, at 144 some run none, and half speed leaves 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0 / 45, 60)]
    [InlineData(1, 1.0 / 144, 60)]
    [InlineData(0.5, 1.0 / 60, 30)]
    [InlineData(0, 1.0 / 60, 0)]
    public void FixedStepsFollowGameTimeAtAnyFrameRate(float timeScale, double frameSeconds, int stepsInASecond)
    {
        using var run = new TestRun();
        run.Spawn(Probe("a"));
        Run.Clock.TimeScale = timeScale;

        // Rounding keeps a tiny error in the division from adding a frame.
        for (var i = 0; i < Math.Round(1 / frameSeconds); i++)
            run.Frame(frameSeconds);

        Assert.Equal(stepsInASecond, _calls.Count(call => call == "a.fixed"));
    }

    [Fact]
    public void AHeldSceneWaitsInertAndWhatIsKeptAliveOutlivesIt()
    {
        using var run = new TestRun(options =>
            options with
            {
                Scenes = new Dictionary<string, Func<SceneObject>>
                {
                    ["Level"] = () =>
                        new("Level", new SceneObject("Kept", Probe("a", "create", Run.Scenes.KeepAlive)), Probe("b")),
                    ["Broken"] = () => throw new InvalidOperationException("broken"),
                },
            }
        );
        var load = Run.Scenes.Load("Level", holdActivation: true);
        var broken = Run.Scenes.Load("Broken");
        // The held scene is ready but has made no callbacks, and it does not hold up the load
        // after it, which ends as done and failed.
        run.Frames(5);
        Assert.Equal((true, false, ""), (load.IsReady, load.IsDone, Drain()));
        Assert.True(broken is { IsDone: true, HasFailed: true });
        run.Log.ExpectError("broken");

        load.AllowActivation = true;
        run.Until(() => load.IsDone);
        Assert.Contains("a.first", Drain());

        Run.Scenes.Unload("Level");
        run.Frame();
        // Unloading destroys the rest of the scene, while the kept object goes on receiving its
        // calls.
        Assert.Equal("b.disable b.destroy a.fixed a.frame", Drain());
    }

    /// <summary>
    /// The call is logged before the reaction runs, so calls caused by the reaction come after it
    /// in the log. The reaction runs each time its trigger occurs, not just the first.
    /// </summary>
    private LifeProbe Probe(string name, string? trigger = null, Action<SceneObject>? reaction = null) =>
        new(
            (call, self) =>
            {
                _calls.Add($"{name}.{call}");
                if (call == trigger)
                    reaction?.Invoke(self);
            }
        );

    private string Drain()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Reports focus and pause without their values, so the log shows that a change arrived but not
    /// which way it went.
    /// </summary>
    private sealed class LifeProbe(Action<string, SceneObject> report) : Component
    {
        protected override void OnCreate() => report("create", Object);

        protected override void OnEnable() => report("enable", Object);

        protected override void OnFirstFrame() => report("first", Object);

        protected override void OnFixedStep() => report("fixed", Object);

        protected override void OnFrame() => report("frame", Object);

        protected override void OnFocus(bool hasFocus) => report("focus", Object);

        protected override void OnApplicationPause(bool isPaused) => report("pause", Object);

        protected override void OnQuit() => report("quit", Object);

        protected override void OnDisable() => report("disable", Object);

        protected override void OnDestroy() => report("destroy", Object);
    }
}
