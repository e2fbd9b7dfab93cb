namespace OrbitSiege;

/// <summary>Changes the number of the <see cref="TweenValueText"/> that has this key.</summary>
public sealed class TweenValueTextUpdate : IMessage
{
    public string Key = "";
    public TextChangeAction Action;
    public int Value;

    /// <summary>Seconds, for <see cref="TextChangeAction.TweenTo"/> and <see cref="TextChangeAction.SwayTo"/>.</summary>
    public float Duration;
}

public enum TextChangeAction
{
    Set = 0,

    /// <summary>Counts on in even steps, taking along what an earlier count has left.</summary>
    Add = 1,

    /// <summary>Counts to the value in even steps.</summary>
    TweenTo = 2,

    /// <summary>Eases to the value.</summary>
    SwayTo = 3,

    /// <summary>Stops a count and its sound.</summary>
    Stop = 4,
}
