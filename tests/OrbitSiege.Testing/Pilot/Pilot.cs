namespace OrbitSiege.Testing;

/// <summary>
/// Plays a battle as a person would, from the screen alone: it looks at every frame, acts on what it saw a reaction
/// time ago, and steers with one finger. It dodges what it sees coming, collects what falls, and otherwise hunts the
/// lowest, nearest enemy. Put it in the play scene once the battle has begun; it idles while a popup is up.
/// </summary>
public sealed class Pilot(int seed = 1) : Component
{
    public const double ReactionSeconds = 0.2;

    /// <summary>Between the two pictures from which it judges motion.</summary>
    private const double MotionSeconds = 1.0 / 15;

    // Enough pictures to reach back over both intervals, and a few to spare.
    private readonly Snapshot[] _ring = [.. Enumerable.Range(0, 24).Select(_ => new Snapshot())];
    private readonly Decision _decision = new(seed) { HandSpeed = Hand.Speed };
    private readonly Hand _hand = new(seed);
    private int _taken;

    /// <summary>The frames in which it could see its aircraft and acted.</summary>
    public int FramesFlown { get; private set; }

    protected override void OnFrame()
    {
        // A popup is for the other hand, or for the runner, and it pauses the battle.
        if (CurrentScene.Instance?.CurrentPopup is not null)
        {
            _hand.LetGo();
            return;
        }

        // In a pause nothing moves, and what it saw before still holds.
        if (Run.Clock.Delta == 0)
            return;
        var latest = _ring[_taken++ % _ring.Length];
        latest.Take();
        latest.Travel = _hand.Travel;
        var now = latest.Time;
        if (
            Latest(now - ReactionSeconds) is not { Aircraft: { } aircraft } seen
            || Latest(seen.Time - MotionSeconds) is not { } before
        )
        {
            _hand.LetGo();
            return;
        }
        var felt = aircraft + _hand.Travel - seen.Travel;
        var target = _decision.Choose(before, seen, (float)(now - seen.Time), felt);
        _hand.Move(target - felt);
        FramesFlown++;
    }

    protected override void OnDisable() => _hand.LetGo();

    /// <summary>The newest picture taken no later than a time.</summary>
    private Snapshot? Latest(double time)
    {
        for (var back = 1; back <= Math.Min(_taken, _ring.Length); back++)
        {
            var shot = _ring[(_taken - back) % _ring.Length];
            if (shot.Time <= time + 1e-6)
                return shot;
        }
        return null;
    }
}
