/*
 * Checks the endless idle animation of a view: its swinging scale and fade, its turn and drift,
 * and how it stops. Each test spawns the shared image with an RxIdleAnimator, starts it, advances
 * simulated time and compares the pose with values worked out from the elapsed seconds. The number
 * of live routines shows whether a loop was left running.
 */
namespace OrbitSiege.Tests;

public sealed class IdleAnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// The alpha of 0.8 differs from the 1 at which the fade starts, so a restore to the declared
    /// value can be told from a mere reset.
    /// </summary>
    private readonly Image _image = new(Color.White.WithAlpha(0.8f));

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.75, 1.075, 0.25, 90, 2.5)]
    [InlineData(1.25, 1.075, 0.25, 150, 4.17)]
    [InlineData(3.25, 1.075, 0.25, 30, 0.83)]
    [InlineData(2.25, 1.025, 0.75, 270, 7.5)]
    public void ScaleAndFadeSwingWhileTurnAndDriftStartOver(
        double seconds,
        float scale,
        float alpha,
        float angle,
        float x
    )
    {
        var idle = new RxIdleAnimator
        {
            Scale = true,
            Fade = true,
            Rotate = true,
            Move = true,
        };
        var view = _run.Spawn(_image, idle);

        idle.Animator_In();
        _run.Seconds(seconds);
        // With the time scale at zero the pose must stay put for the next 0.3 seconds, because the
        // idle animation follows game time.
        Run.Clock.TimeScale = 0;
        _run.Seconds(0.3);

        Assert.Equal(scale, view.LocalScale.X, 0.001);
        Assert.Equal(alpha, _image.Color.A, 0.01);
        Assert.Equal(angle, view.LocalAngle, 0.1);
        Assert.Equal(x, view.LocalPosition.X, 0.01);
    }

    [Fact]
    public void APulseHoldsBetweenItsPeriods()
    {
        var idle = new RxIdleAnimator
        {
            IdleTime = 0.6f,
            DelayBeforeOut = 0.2f,
            FadeLoopType = AnimatorLoopType.OneDirection,
        };
        var view = _run.Spawn(_image, idle);

        idle.Animator_In();
        _run.Seconds(0.75);
        // The period ends at 0.6 and the hold lasts until 0.8, so at 0.75 both values rest at
        // their far ends.
        Assert.Equal((1.1f, 0), (view.LocalScale.X, _image.Color.A));
        _run.Seconds(0.2);

        // At 0.95 the next period is 0.15 / 0.6 = a quarter through. Scale swings back, 1.1 -
        // 0.025 = 1.075, whereas the one-directional fade starts over from 1 and reaches 0.75.
        Assert.Equal(1.075, view.LocalScale.X, 0.005);
        Assert.Equal(0.75, _image.Color.A, 0.05);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MovingOutRestoresTheViewAtOnceButItsStreamWaits(bool isStream)
    {
        var idle = new RxIdleAnimator
        {
            Scale = true,
            Fade = true,
            WaitToOut = 0.5f,
        };
        var view = _run.Add(new SceneObject("Badge", _image, idle) { LocalScale = new(2) });
        var hasEnded = false;
        idle.IO_AnimatorInThenOut().Subscribe(_ => hasEnded = true);
        _run.Seconds(5);

        if (isStream)
            idle.IO_AnimatorOut().Subscribe();
        else
            idle.Animator_Out();
        _run.Seconds(0.4);
        // At 0.4 seconds the 0.5 second wait is still open: the stream counts as animating and
        // holds back the end of in-then-out, while the direct call has finished both.
        Assert.Equal((isStream, !isStream), (idle.IsAnimating(), hasEnded));
        _run.Seconds(0.2);

        // The pose is compared after the wait has passed in both cases, against the declared scale
        // of 2 and alpha of 0.8.
        Assert.Equal((new Vector3(2, 2, 0), 0.8f), (view.LocalScale, _image.Color.A));
        Assert.True(hasEnded && view.Active && !idle.IsAnimating());
    }

    [Fact]
    public void StartingAgainLeavesOneBusyLoopThatEndsWithTheObject()
    {
        var idle = new RxIdleAnimator { Fade = true };
        var view = _run.Spawn(_image, idle);

        for (var hit = 0; hit < 3; hit++)
        {
            idle.Animator_In();
            _run.Seconds(0.25);
        }
        // An alpha of 0.75 is a quarter second into a fresh loop. A loop surviving from the first
        // start would be at 0.25 by now.
        Assert.Equal(0.75, _image.Color.A, 0.01);
        Assert.Equal((true, 1), (idle.IsAnimating(), Run.Routines.Count));
        view.DestroyNow();

        Assert.Equal(0, Run.Routines.Count);
    }
}
