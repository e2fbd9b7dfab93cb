namespace OrbitSiege.Engine;

/// <summary>
/// Keyframed tracks and timed events for a <see cref="ClipPlayer"/>. It lasts until its last key or event, and then
/// gives way to the player's default clip unless it is told otherwise.
/// </summary>
/// <param name="name">Also the trigger that plays it.</param>
/// <param name="otherTriggers">Further triggers that play it.</param>
public sealed partial class MotionClip(string name, params string[] otherTriggers)
{
    public string Name => name;

    internal float Length { get; private set; }

    /// <summary>The trigger of the clip that follows, when that is not the default one.</summary>
    internal string? Next { get; private set; }

    internal bool Holds { get; private set; }

    internal bool IsFinal { get; private set; }

    internal List<ITrack> Tracks { get; } = [];

    /// <summary>In order of time, and then of declaration.</summary>
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>Raises an event, with every track posed for that very time, however long the frame that passes it.</summary>
    public MotionClip At(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public MotionClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public MotionClip Looping() => Then(name);

    /// <summary>Goes on to another clip at its end.</summary>
    public MotionClip Then(string trigger)
    {
        Next = trigger;
        return this;
    }

    /// <summary>Keeps its last pose until the next trigger.</summary>
    public MotionClip Holding()
    {
        Holds = true;
        return this;
    }

    /// <summary>Keeps its last pose and lets no trigger cut it short or follow it, as a death must.</summary>
    public MotionClip Final()
    {
        IsFinal = true;
        return Holding();
    }

    internal bool Answers(string trigger) => trigger == name || otherTriggers.Contains(trigger);

    internal bool Drives(object property)
    {
        foreach (var track in Tracks)
        {
            if (track.Property.Equals(property))
                return true;
        }
        return false;
    }
}
