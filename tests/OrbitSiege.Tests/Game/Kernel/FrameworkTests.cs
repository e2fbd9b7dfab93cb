/*
 * Checks the order and reach of event delivery, the registration and kernel start-up of
 * components, the refusal of a second kernel, the end of subscriptions on destruction, and the
 * debug log. Each test opens a TestRun before it touches Bus or adds objects. Handlers and Probe
 * components append to _calls, and the tests that use it compare the whole list, so both the order
 * and the number of calls count. Tests that must control when the kernel appears start from
 * WithBareKernel, whose scene table holds nothing but the kernel scene.
 */
using QuillFramework.Kernel;

namespace OrbitSiege.Tests;

public class FrameworkTests
{
    private readonly List<string> _calls = [];

    private static IEventAggregator Bus => QuillFrameworkKernel.EventAggregator;

    [Fact]
    public void MessagesAreDeliveredDepthFirstToThoseWhoListenedInTime()
    {
        using var run = new TestRun();
        // The first pause runs this handler, whose nested publish adds "resume" before the outer
        // delivery goes on to "pause". "late" joined during that delivery and misses it. On the
        // second pause Take(1) has ended this handler, which leaves "pause" and then "late".
        Bus.GetEvent<PauseGameEvent>()
            .Take(1)
            .Subscribe(_ =>
            {
                Bus.GetEvent<PauseGameEvent>().Subscribe(_ => _calls.Add("late"));
                // Published as object, yet the ResumeGameEvent subscriber hears it, so delivery
                // goes by the runtime type.
                Bus.Publish<object>(new ResumeGameEvent());
            });
        Bus.GetEvent<PauseGameEvent>().Subscribe(_ => _calls.Add("pause"));
        Bus.GetEvent<ResumeGameEvent>().Subscribe(_ => _calls.Add("resume"));

        Bus.Publish(new PauseGameEvent());
        Bus.Publish(new PauseGameEvent());

        Assert.Equal(["resume", "pause", "pause", "late"], _calls);
    }

    [Fact]
    public void AFailingHandlerEndsTheDeliveryReachesThePublisherAndStaysSubscribed()
    {
        using var run = new TestRun();
        Bus.GetEvent<LevelSelectEvent>().Subscribe(message => _calls.Add($"first {1 / message.LevelId}"));
        Bus.GetEvent<LevelSelectEvent>().Subscribe(_ => _calls.Add("second"));

        // LevelId starts at 0, so the division throws before Add runs, and the second handler is
        // not reached. With LevelId 1 both run, which shows that the failing handler kept its
        // subscription.
        Assert.Throws<DivideByZeroException>(() => Bus.Publish(new LevelSelectEvent()));
        Bus.Publish(new LevelSelectEvent { LevelId = 1 });

        Assert.Equal(["first 1", "second"], _calls);
    }

    [Fact]
    public void ComponentsRegisterOnceAndSetUpWhenTheKernelIsThere()
    {
        using var run = new TestRun(WithBareKernel);
        var hidden = run.Add(new SceneObject("hidden", new Probe(_calls)) { Active = false });
        run.Add(new SceneObject("early", new Probe(_calls), new SceneLoader()));
        run.Add(new SceneObject("doomed", new Probe(_calls))).DestroyNow();
        run.Add(new SceneObject("faulty", new Probe(_calls) { Fails = true }));
        // An inactive object does not register when it is added, so this call puts hidden.register
        // after the others. Its kernel call waits until Active is set, while doomed, destroyed
        // before the kernel loads, gets none.
        hidden.Get<Probe>().CheckRegister();

        run.Until(() => SceneLoader.IsKernelLoaded);
        hidden.Active = true;
        run.Add(new SceneObject("late", new Probe(_calls)));
        run.Frames(2);

        Assert.Equal(
            "early.register doomed.register faulty.register hidden.register early.kernel faulty.kernel hidden.kernel"
                + " late.register late.kernel",
            string.Join(' ', _calls)
        );
        run.Log.ExpectError("faulty cannot start");
        Assert.Empty(Run.Scenes.Loaded);
    }

    [Fact]
    public void ASecondKernelIsRefusedAndTheFirstOutlivesItsScene()
    {
        using var run = new TestRun(WithBareKernel);
        run.Spawn(new SceneLoader());
        run.Frames(5);
        var first = QuillFrameworkKernel.Instance;
        Assert.Empty(Run.Scenes.Loaded);

        Run.Scenes.Open(nameof(SceneEnum.KernelScene));

        run.Log.ExpectError("Loading Kernel twice is not a good practice!");
        Assert.NotNull(first);
        Assert.Same(first, QuillFrameworkKernel.Instance);
    }

    [Fact]
    public void DestructionEndsSubscriptionsEvenOfAComponentThatNeverShowed()
    {
        using var run = new TestRun();
        run.Add(new SceneObject("Hidden", new QuillView().As(out var view)) { Active = false });
        view.OnEvent<PauseGameEvent>().Subscribe(_ => _calls.Add("heard")).DisposeWith(view);

        view.Object.DestroyNow();
        // Subscribe has already run when DisposeWith throws, so the empty list at the end also
        // proves that this second subscription was ended.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            view.OnEvent<PauseGameEvent>().Subscribe(_ => _calls.Add("heard")).DisposeWith(view)
        );
        Bus.Publish(new PauseGameEvent());

        Assert.Equal("DisposeWith on QuillView object is already disposed", failure.Message);
        Assert.Empty(_calls);
    }

    [Fact]
    public void TheDebugLogKeepsItsNewestLinesOnlyWhileItIsOpen()
    {
        using var run = new TestRun();
        UIDebugLog.Log("lost");
        run.Spawn(new Label(Scenes.TextStyles.Body).As(out var label), new UIDebugLog { Text = label });
        UIDebugLog.Log(true);
        Assert.Equal("True\n", label.Text);

        // Together with "True" this makes 22 entries. The newest come first and the text ends with
        // 1, so "True" has been pushed out.
        for (var line = 1; line <= 21; line++)
            UIDebugLog.Log(line);

        Assert.StartsWith("21\n\n20\n", label.Text);
        Assert.EndsWith("\n\n1\n", label.Text);
    }

    private static RunOptions WithBareKernel(RunOptions options) =>
        options with
        {
            Scenes = new Dictionary<string, Func<SceneObject>>
            {
                [nameof(SceneEnum.KernelScene)] = () =>
                    new("Scene", new SceneObject("Kernel", new QuillFrameworkKernel(), new QuillKernel())),
            },
        };

    private sealed class Probe(List<string> calls) : QuillView
    {
        public bool Fails { get; init; }

        protected override void Register() => calls.Add($"{Object.Name}.register");

        protected override void OnKernelLoaded()
        {
            // Recorded before the throw, so that a failing component still shows its place in the
            // order.
            calls.Add($"{Object.Name}.kernel");
            if (Fails)
                throw new InvalidOperationException($"{Object.Name} cannot start");
        }
    }
}
