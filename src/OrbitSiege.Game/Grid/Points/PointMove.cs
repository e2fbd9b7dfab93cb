/*
 * Describes moves of a cell as immutable records, and holds an optional cell in observable
 * properties that start at null by default. Record equality compares the cells through
 * Point.Equals, by column and row, so Value does not count.
 */
namespace OrbitSiege;

public sealed record PointMove(Point To, PointMoveType MoveType)
{
    /// <summary>
    /// Null unless the initializer sets it.
    /// </summary>
    public Point? From { get; init; }

    public float Delay { get; init; }
}

/// <summary>A move of a cell that carries a value.</summary>
public sealed record ValuePointMove(PointWithValue To, PointMoveType MoveType)
{
    public PointWithValue? From { get; init; }

    public float Delay { get; init; }
}

public enum PointMoveType
{
    Instant = 0,
    FromCurrentPosition = 1,
    Normal = 2,
}

public sealed class PointReactiveProperty(Point? value) : ReactiveProperty<Point?>(value)
{
    public PointReactiveProperty()
        : this(null) { }
}

public sealed class PointWithValueReactiveProperty(PointWithValue? value) : ReactiveProperty<PointWithValue?>(value)
{
    public PointWithValueReactiveProperty()
        : this(null) { }
}
