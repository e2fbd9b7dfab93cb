namespace OrbitSiege.Testing;

/// <summary>
/// Plays a battle as a person would, from the screen alone: it looks at every frame, acts on what it saw a reaction
/// time ago, and steers with one finger. It dodges what it sees coming, collects what falls, and otherwise hunts the
/// lowest, nearest enemy. It idles while a popup is up or its aircraft is out of sight.
/// </summary>
/// <remarks>It acts between frames, as a player does, so that a meter of the game's frames leaves it out.</remarks>
public sealed class Pilot(int seed = 1)
{
    public const double ReactionSeconds = 0.2;

    /// <summary>Between the two pictures from which it judges motion.</summary>
    private const double MotionSeconds = 1.0 / 60;

    /// <summary>It makes up its mind twenty times a second, and the hand goes on to the last place chosen.</summary>
    private const int FramesPerDecision = 3;

    // Enough pictures to reach back over both intervals, and a few to spare.
    private readonly Snapshot[] _ring = [.. Enumerable.Range(0, 24).Select(_ => new Snapshot())];
    private readonly Decision _decision = new(seed) { HandSpeed = Hand.Speed };
    private readonly Hand _hand = new(seed);
    private int _taken;
    private Vector2? _target;

    /// <summary>Looks at the frame that has just been played, and moves the hand for the next one.</summary>
    public void Act()
    {
        // A popup is for the runner to answer, and the battle waits for it.
        if (CurrentScene.Instance?.CurrentPopup is not null)
        {
            _target = null;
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
            _target = null;
            _hand.LetGo();
            return;
        }
        var felt = aircraft + _hand.Travel - seen.Travel;
        if (_target is null || _taken % FramesPerDecision == 0)
            _target = _decision.Choose(before, seen, (float)(now - seen.Time), felt);
        _hand.Move(_target.Value - felt);
    }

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
