namespace OrbitSiege;

public sealed record PointMove(Point To, PointMoveType MoveType)
{
    public Point? From { get; init; }

    public float Delay { get; init; }
}

public enum PointMoveType
{
    Instant = 0,
    FromCurrentPosition = 1,
    Normal = 2,
}
