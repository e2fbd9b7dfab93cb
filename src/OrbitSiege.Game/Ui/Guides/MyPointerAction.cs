namespace OrbitSiege;

/// <summary>One step of a <see cref="CursorPointer"/>.</summary>
public sealed record MyPointerAction(PointerActionEnum Enum)
{
    public Vector3 Position { get; init; }

    /// <summary>The seconds of a move, and those of the wait after disappearing.</summary>
    public float Time { get; init; }

    /// <summary>The seconds of the wait after any other step.</summary>
    public float DelayAfter { get; init; }

    /// <summary>Whether the position is in the space of the pointer's parent, rather than the world's.</summary>
    public bool IsLocalPosition { get; init; }

    public Curve? Curve { get; init; }
}

public enum PointerActionEnum
{
    Appear = 0,
    MoveTo = 1,
    Click = 2,
    MouseDown = 3,
    MouseUp = 4,
    Disappear = 5,
}
