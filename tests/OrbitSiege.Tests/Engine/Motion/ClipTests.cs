/*
 * Plays motion clips on a small scene and checks both the poses they leave and the events they
 * raise. Wasp spawns a player over the hull, flash and skin held in fields, and Note makes event
 * callbacks that append to a shared list. Tests then trigger clips by name, advance the run by
 * seconds and compare. xUnit builds a new instance for each test case, so the run, the list and
 * the objects start fresh.
 */
namespace OrbitSiege.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _events = [];
    private readonly SceneObject _hull = new("Hull") { LocalPosition = new(1, 0, 0), LocalScale = new(2) };
    private readonly SceneObject _flash = new("Flash") { Active = false };
    private readonly SpriteView _skin = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ATriggeredClipPlaysFromTheRestPoseAndGivesWayToTheDefault()
    {
        var wasp = Wasp();
        _run.Frame(0.25);
        Assert.Equal(new Vector3(1, 0.5f, 0), _hull.LocalPosition);

        // The second name of the Attack clip works like its first, and an unknown name leaves the
        // playing clip alone.
        wasp.Trigger("Attack2");
        wasp.Trigger("Unknown");
        _run.Frame(0.5);
        // Idle's offset is gone, and the scale is halfway from factor 1 to 2, so the rest scale of
        // 2 becomes 3.
        Assert.Equal((0, 3, true), (_hull.LocalPosition.Y, _hull.LocalScale.X, _flash.Active));

        // Attack ends after 0.5 of these seconds; the other 0.25 go to Idle, which is again
        // halfway up.
        _run.Frame(0.75);
        Assert.Equal((0.5f, 2, false), (_hull.LocalPosition.Y, _hull.LocalScale.X, _flash.Active));
    }

    [Fact]
    public void OneLongFrameRaisesEveryEventInOrderAndInItsOwnPose()
    {
        Wasp().Trigger("Appear");

        // Appear ends at 1, Attack fires at 1.5 and ends at 2, and Idle flaps at 3 and 4. The fire
        // event reads scale 3, its pose at 1.5, although the frame runs far beyond it.
        _run.Frame(4.2);

        Assert.Equal(["appeared", "fire at 3", "flap", "flap"], _events);
    }

    [Fact]
    public void ADeathCannotBeInterruptedAndTheNextUseStartsAfresh()
    {
        var wasp = Wasp();
        wasp.Trigger("Dead");
        _run.Frame(0.5);
        wasp.Trigger("Attack");
        _run.Frame(5);
        Assert.Equal(0, _skin.Color.A);

        wasp.Object.Active = false;
        // A trigger on a hidden player is not kept: on its return it plays Idle, with the skin's
        // colour restored.
        wasp.Trigger("Dead");
        Assert.False(wasp.IsInitialized);
        wasp.Object.Active = true;
        Assert.Equal((Color.White, "Idle"), (_skin.Color, wasp.Current?.Name));
        _run.Frame();
        Assert.Equal(["dead"], _events);
    }

    [Fact]
    public void AnEventMayFailTriggerOrReturnTheView()
    {
        var view = new SceneObject("View");
        view.Add(
            new ClipPlayer
            {
                Default = new MotionClip("First")
                    .At(0, () => throw new InvalidOperationException("broken"))
                    .At(0.1f, () => view.Get<ClipPlayer>().Trigger("Second"))
                    .At(0.2f, Note("cut off")),
                Clips = [new MotionClip("Second").At(0, () => view.Active = false).At(0, Note("returned"))],
            }
        );
        _run.Add(view);

        _run.Frame(1);
        _run.Frame(1);

        Assert.False(view.Active);
        Assert.Empty(_events);
        Assert.Equal(1, _run.Log.ExpectError("broken"));
    }

    [Fact]
    public void ATriggerFromAComponentEnabledJustBeforeThePlayerIsKept()
    {
        // The spawner stands before the player, so its trigger arrives while the player is not yet
        // enabled.
        _run.Spawn(new Spawner(), new ClipPlayer { Clips = [new MotionClip("spawn").At(0.1f, Note("spawned"))] });

        _run.Seconds(1);

        Assert.Equal(["spawned"], _events);
    }

    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "b")]
    public void OnlyAnUnscaledPlayerTurnsItsFramesInAPause(bool unscaled, string shown)
    {
        var blank = new Sprite("", new Texture(1, 1, new byte[4]), default, Vector2.One);
        var flicker = new MotionClip("Flicker").Frames(_skin, 1, blank with { Key = "a" }, blank with { Key = "b" });
        _run.Spawn(_skin, new ClipPlayer { Default = flicker.Looping(), Unscaled = unscaled });
        Run.Clock.TimeScale = 0;

        // At time scale 0 the scaled player stays at the start of its clip; the unscaled one
        // receives the 3.5 seconds.
        _run.Frame(3.5);

        Assert.Equal(shown, _skin.Sprite?.Key);
    }

    /// <summary>
    /// Moves add to the rest position and scales multiply the rest scale, which the hull's initial
    /// values of (1, 0, 0) and 2 make visible in the results.
    /// </summary>
    private ClipPlayer Wasp() =>
        _run.Spawn(
                _hull.With(_skin),
                _flash,
                new ClipPlayer
                {
                    Default = new MotionClip("Idle")
                        .Move(_hull, (0.5f, new(0, 1)), (1, new(0, 0)))
                        .At(1, Note("flap"))
                        .Looping(),
                    Clips =
                    [
                        new MotionClip("Appear")
                            .Turn(_hull, (1, 360, Ease.OutBack))
                            .At(1, Note("appeared"))
                            .Then("Attack"),
                        new MotionClip("Attack", "Attack2")
                            .Scale(_hull, (1, 2))
                            .Show(_flash, (0.5f, true))
                            .At(0.5f, () => _events.Add($"fire at {_hull.LocalScale.X}")),
                        new MotionClip("Dead")
                            .Fade(_skin, (1, 0))
                            .Tint(_skin, (1, Color.Black))
                            .At(1, Note("dead"))
                            .Final(),
                    ],
                }
            )
            .Get<ClipPlayer>();

    private Action Note(string text) => () => _events.Add(text);

    private sealed class Spawner : Component
    {
        protected override void OnEnable() => Object.Get<ClipPlayer>().Trigger("spawn");
    }
}
