/*
 * Checks the animators and the delayed action scripts against the run's clock. Each test builds
 * scene objects in its own TestRun, starts an animation or script, moves time on and reads the
 * result. Reading times are chosen to fall between the delays, so that a step taken too early or
 * too late shows up. Sample does this for the tests that follow a value over several moments.
 */
namespace OrbitSiege.Tests;

public sealed class SimpleAnimatorTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void APanelThatStartsHiddenGrowsToItsOwnSizeAndIsHiddenAgain()
    {
        var resize = new RxResizeAnimator
        {
            ResizeInSize = new(0, 40),
            ResizeInDelay = 0.25f,
            DelayBeforeOut = 1,
        };
        // Added inactive, so the animation itself has to switch the panel on.
        var panel = _run.Add(
            new SceneObject("Panel", AnchoredRect.Sized(200, 40).As(out var rect), resize) { Active = false }
        );

        resize.IO_AnimatorInThenOut().Subscribe();
        _run.Seconds(0.5);
        // A quarter of a second after the delay has ended, the width is about halfway from 0 to
        // the panel's own 200.
        Assert.Equal(100, rect.Width, 10.0);
        _run.Seconds(1);
        // At 1.5 seconds the panel is at full size and in the one-second wait before it goes out,
        // which still counts as animating.
        Assert.Equal((new Vector2(200, 40), true, true), (rect.Size, panel.Active, resize.IsAnimating()));
        _run.Seconds(1);

        Assert.Equal((RxAnimatorState.Reset, false, false), (resize.State, panel.Active, resize.IsAnimating()));
    }

    /// <summary>
    /// After one second, 0.5 has gone on the delay and 0.5 on filling: 0.5 / 2 gives 0.25, or 0.75
    /// when running down from 1. A fill time of 0 must give a full image.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0.25)]
    [InlineData(true, 2, 0.75)]
    [InlineData(false, 0, 1)]
    public void AFillRunsOnGameTime(bool reverse, float seconds, float amount)
    {
        var fill = new RxImageFillAnimator
        {
            Reverse = reverse,
            FillTime = seconds,
            DelayBefore = 0.5f,
        };
        _run.Spawn(new Image().As(out var image), fill);

        fill.Animator_InThenOut();
        Assert.Equal(reverse ? 1 : 0, image.FillAmount);
        _run.Seconds(1);
        // With the clock's scale at 0 another second passes, and the amount must not move.
        Run.Clock.TimeScale = 0;
        _run.Seconds(1);

        Assert.Equal(amount, image.FillAmount, 0.02);
    }

    [Fact]
    public void AnActivationShowsItsObjectBetweenTheTwoDelays()
    {
        var flash = _run.Spawn(
            new RxAnimatorSetActive { DelayBeforeIn = 0.5f, DelayBeforeOut = 1 }.As(out var animator)
        );

        animator.Animator_InThenOut();

        // Read at 0.4, 0.8, 1.2 and 1.6 seconds, while the object goes on at 0.5 and off one
        // second later.
        Assert.Equal([false, true, true, false], Sample(4, 0.4, () => flash.Active));
    }

    [Fact]
    public void AListIsRevealedInOrderEvenAfterItsOwnerIsHidden()
    {
        var (title, cells) = (_run.Add(Card()), _run.Spawn(Card(), new SceneObject("Plain"), Card()));
        // Listed in reverse order of appearance, so the samples fill from the right.
        SceneObject[] cards = [cells.Children[2], cells.Children[0], title];
        var invoker = new ListActionScriptInvoker
        {
            InitAnimator = [title.Get<BaseRxAnimator>()],
            AddedAnimatorParent = cells,
            Delay = 0.3f,
            Gap = 0.2f,
        };
        var popup = _run.Spawn(invoker);

        invoker.StartAction();
        // The invoker sits on this object, and its remaining steps must run even though the object
        // is now off.
        popup.Active = false;

        // The title appears at 0.3 seconds, the first cell at 0.5 and the last at 0.7. Plain has
        // no animator and must take up no gap, or the last card would be missing at 0.8.
        Assert.Equal(
            ["...", "..#", ".##", "###"],
            Sample(4, 0.2, () => string.Concat(cards.Select(card => card.Active ? '#' : '.')))
        );
        Assert.All(cards, card => Assert.True(card.Get<BaseRxAnimator>().IsAnimating()));

        static SceneObject Card() => new("Card", new RxIdleAnimator());
    }

    /// <summary>
    /// Only a script whose object is on at the start and stays on may fire. Being off at the start
    /// loses the trigger even if the object is switched on later.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Open")]
    [InlineData(false, true, null)]
    [InlineData(true, false, null)]
    public void ATriggerWaitsForItsPlayerUnlessItsOwnObjectIsOff(bool isOnAtStart, bool staysOn, string? clip)
    {
        var box = _run.Spawn();
        var player = box.Add(new ClipPlayer { Enabled = false, Clips = [new MotionClip("Open").Scale(box, (9, 2))] });
        var script = _run.Spawn()
            .Add(
                new PlayAnimationActionScript
                {
                    Controller = player,
                    TriggerName = "Open",
                    Delay = 0.5f,
                }
            );

        script.Object.Active = isOnAtStart;
        script.StartAction();
        _run.Seconds(1);
        (script.Object.Active, player.Enabled) = (staysOn, true);

        // The player is enabled one second in, yet the reading 0.4 seconds later is still null, so
        // the half-second delay was not used up while the player was off.
        Assert.Equal([null, clip], Sample(2, 0.4, () => player.Current?.Name));
    }

    [Fact]
    public void TriggersThatHaveFiredLeaveNothingBehind()
    {
        var needle = _run.Spawn();
        var player = needle.Add(new ClipPlayer { Clips = [new MotionClip("Tick").Scale(needle, (0.1f, 2))] });
        var script = needle.Add(new PlayAnimationActionScript { Controller = player, TriggerName = "Tick" });
        _run.Frame();
        // Taken after one frame, so what the script holds permanently is part of the baseline and
        // only leftovers from the 50 triggers could raise the count.
        var held = script.Disposer.Count;

        for (var tick = 0; tick < 50; tick++)
        {
            script.StartAction();
            _run.Frame();
        }

        Assert.Equal(held, script.Disposer.Count);
    }

    /// <summary>
    /// Time moves before each read, so reading n is taken n intervals after the call and the
    /// starting state is not sampled.
    /// </summary>
    private List<T> Sample<T>(int times, double seconds, Func<T> read)
    {
        List<T> samples = [];
        while (samples.Count < times)
        {
            _run.Seconds(seconds);
            samples.Add(read());
        }
        return samples;
    }
}
