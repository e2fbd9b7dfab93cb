/*
 * Tests RxAnimator, which brings a view in, takes it out and can chain other animators. The tests
 * set delays and durations, subscribe to the in or in-then-out stream, step time and check pose,
 * visibility and completion at moments computed from those settings. The last test covers a start
 * position that is looked up by name in the current scene.
 */
namespace OrbitSiege.Tests;

public class RxAnimatorTests
{
    [Fact]
    public void AViewStartsHiddenComesInToItsDeclaredPoseAndGoesOutInRealTime()
    {
        using var run = new TestRun();
        Run.Clock.TimeScale = 0;
        var view = run.Spawn(
            AnchoredRect.At(Anchor.Center, Vector2.One, new(7, 0)),
            new CanvasGroup { Alpha = 0.8f }.As(out var group),
            new RxAnimator
            {
                MoveIn = true,
                MoveInFrom = new(-100, 0, 0),
                MoveInDelay = 0.1f,
                AfterMoveInDelay = 0.2f,
                AfterScaleInDelay = 0.4f,
                FadeIn = true,
                FadeInTime = 0.3f,
                FadeOut = true,
            }.As(out var animator)
        );
        Assert.False(view.Active);
        var doneAt = 0L;

        animator.IO_AnimatorIn().Subscribe(_ => doneAt = Run.Clock.Frame);
        // Subscribing already puts the view at its starting pose, before a frame has passed: far
        // left, transparent and deaf to the pointer.
        Assert.Equal(
            (-100, 0, false, true),
            (view.LocalPosition.X, group.Alpha, group.TakesPointer, animator.IsAnimating())
        );
        run.Seconds(0.4);
        // The fade is over after 0.3 seconds and gives the pointer back, although the move and its
        // trailing delay are still under way.
        Assert.True(group.TakesPointer);
        run.Seconds(1);
        // The view returns to the pose it was declared with, x = 7 and alpha 0.8, and not to a
        // plain 0 and 1.
        Assert.Equal((48, 7, 0.8f), (doneAt, view.LocalPosition.X, group.Alpha));

        animator.Animator_Out();
        run.Seconds(0.6);
        Assert.Equal((false, RxAnimatorState.Reset, false), (view.Active, animator.State, animator.IsAnimating()));
    }

    [Fact]
    public void InThenOutWaitsForItsChainButNotForItsCompanions()
    {
        using var run = new TestRun();
        var (next, companion, first) = (Pop(1), Pop(10), Pop(1));
        (first.NextInThenOut, first.Others) = (next, [companion]);
        var done = false;

        first.IO_AnimatorInThenOut().Subscribe(_ => done = true);
        run.Seconds(3);
        // The first animator takes one second in and one out, then the next one starts its own
        // in-then-out. At 3 seconds the first is hidden and the second still has to go out.
        Assert.Equal((false, true, false), (first.Object.Active, next.Object.Active, done));
        run.Seconds(1.2);
        // The chain ends at 1 + 1 + 1 + 1 = 4 seconds. The companion needs 10 seconds for its way
        // in alone, and the stream does not wait for it.
        Assert.Equal((true, true), (done, companion.IsAnimating()));

        RxAnimator Pop(float seconds) =>
            run.Spawn()
                .Add(
                    new RxAnimator
                    {
                        ScaleIn = true,
                        ScaleInTime = seconds,
                        ScaleOut = true,
                        ScaleOutTime = seconds,
                    }
                );
    }

    [Fact]
    public void AViewFliesFromANamedPlaceOfTheScene()
    {
        using var game = TestGame.Start(BareScenes.Use);
        var canvas = Sole<CurrentScene>.Required.Object;
        var counter = canvas.Add(
            new SceneObject(
                "Gems",
                AnchoredRect.At(Anchor.TopRight, Vector2.One),
                new LocationItem { LocationEnum = LocationEnum.UI_GEM }
            )
        );
        var coin = canvas.Add(
            new SceneObject(
                "Coin",
                new AnchoredRect(),
                new RxAnimator
                {
                    MoveIn = true,
                    MoveInType = AnimatorMoveType.LocationManager,
                    LocationEnumIn = LocationEnum.UI_GEM,
                }
            )
        );

        coin.Get<RxAnimator>().Prepare();
        // Without a location manager that knows the place, Prepare logs an error and does not
        // throw.
        game.Log.ExpectError("not have location for this sceneUI_GEM");

        // The popup brings the manager along, so once it is shown the lookup goes through it and
        // finds the counter.
        BareScenes.Layer.ShowPopup<FirstPopup>().LocationManager = canvas.Add(
            new LocationManager { Locations = [counter.Get<LocationItem>()] }
        );
        coin.Get<RxAnimator>().Prepare();
        // The counter sits in the top right corner and the coin is measured from the middle, so
        // the distance is half the 540 by 960 canvas.
        Assert.Equal(0, Vector3.Distance(new(270, 480, 0), coin.LocalPosition), 0.01f);
    }
}
