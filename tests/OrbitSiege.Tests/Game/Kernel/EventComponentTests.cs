/*
 * Tests the components that tie scene objects to the event bus: triggers that act on a message,
 * buttons that publish one described by text, and the built-in pause event. Bus is the kernel's
 * aggregator, so each test creates its TestRun before it subscribes or publishes. Publishing goes
 * through the component's own click or call, and the result is read from a list, a counter or the
 * log.
 */
using QuillFramework.Kernel;

namespace OrbitSiege.Tests;

public class EventComponentTests
{
    private static IEventAggregator Bus => QuillFrameworkKernel.EventAggregator;

    [Fact]
    public void HiddenComponentsHearMessagesUntilTheyAreDestroyed()
    {
        using var run = new TestRun();
        List<string> calls = [];
        // The triggers are inactive, and OnEventActiveManager is spawned with them to let them
        // hear messages all the same. "System.String" names a type that is no message, so it is
        // logged as an error and its action never runs.
        var scene = run.Spawn(
            Trigger("System.String", "never", 0),
            Trigger(nameof(MissionFinishedEvent), "at once", 0),
            Trigger(nameof(MissionFinishedEvent), "soon", 1),
            Trigger(nameof(MissionFinishedEvent), "too late", 3),
            new OnEventActiveManager()
        );

        Bus.Publish(new MissionFinishedEvent());
        Bus.Publish(new PauseGameEvent());
        run.Seconds(2);
        // At this point 2 seconds have passed: the delays of 0 and 1 are done, the one of 3 is
        // not. The 2 further seconds pass its due time and show that destroying the scene
        // cancelled it.
        scene.DestroyNow();
        run.Seconds(2);

        Assert.Equal(["at once", "soon"], calls);
        run.Log.ExpectError("System.String is not a message");

        SceneObject Trigger(string message, string call, float delay) =>
            new(
                "Hidden",
                new FunctionTriggerOnEvent
                {
                    EventName = message,
                    Action = () => calls.Add(call),
                    Delay = delay,
                }
            )
            {
                Active = false,
            };
    }

    [Fact]
    public void AButtonPublishesTheMessageThatItsSceneDescribes()
    {
        using var run = new TestRun();
        List<SetPlayScreenItemProgress> heard = [];
        Bus.GetEvent<SetPlayScreenItemProgress>().Subscribe(heard.Add);
        run.Spawn(
            new Button().As(out var button),
            new PublishEventButton
            {
                EventClassName = nameof(SetPlayScreenItemProgress),
                IntegerProperties = [new("ItemType", 2)],
                StringProperties = [new("Progress", "0.5")],
            }
        );

        button.Click();

        // The properties arrive as a name with a number or text and are converted to the message's
        // types: 2 becomes an ItemType and "0.5" the float 0.5.
        Assert.Equal(((ItemType)2, 0.5f), (Assert.Single(heard).ItemType, heard[0].Progress));
    }

    /// <summary>
    /// Three ways to fail: no class name, a class that is not a message, and a message without the
    /// Level property that the button tries to set.
    /// </summary>
    [Theory]
    [InlineData("", "EventClassName cannot be empty :Test")]
    [InlineData(nameof(QuillView), "QuillView Not found :Test")]
    [InlineData(nameof(LevelSelectEvent), "Level property Not found in LevelSelectEvent")]
    public void AFaultyButtonSaysWhyAndNeverPublishes(string className, string error)
    {
        using var run = new TestRun();
        // Listens for object because the cases name different classes; whatever reaches it fails
        // the test.
        Bus.GetEvent<object>().Subscribe(message => Assert.Fail($"It published {message}."));
        run.Spawn(
            new Button().As(out var button),
            new PublishEventButton { EventClassName = className, IntegerProperties = [new("Level", 5)] }
        );

        button.Click();

        run.Log.ExpectError(error);
        run.Log.ExpectError("There is something wrong");
    }

    [Fact]
    public void APauseIsPublishedOnlyWhileTheBattleAllowsOne()
    {
        using var run = new TestRun();
        var pauses = 0;
        Bus.GetEvent<PauseGameEvent>().Subscribe(_ => pauses++);
        run.Spawn(
            new BuiltInEvent { Event2 = BuiltInEventEnum.Pause, DeactiveAfterPublish = true }.As(out var trigger)
        );

        WaveController.Pausable = false;
        trigger.Publish2();
        // DeactiveAfterPublish switches the object off even when the pause was held back.
        Assert.Equal((0, false), (pauses, trigger.Object.Active));

        // Pausable is static, so the test sets it before each call and doesn't rely on what was
        // left there. The second call works although the trigger is inactive by now.
        WaveController.Pausable = true;
        trigger.Publish2();
        Assert.Equal(1, pauses);
    }
}
