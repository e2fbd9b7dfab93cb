namespace OrbitSiege;

/// <summary>Puts a sign just inside an edge of the view.</summary>
public sealed class AnchorToScreenCorner : Component
{
    public AnchorEnum AnchorAt { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The point that is <paramref name="size"/> away from an edge, at a world coordinate along it.</summary>
    public static Vector3 GetAnchor(AnchorEnum anchorAt, float position, Vector2 size)
    {
        var (min, max) = Run.Camera.Bounds.Inset(new Edges(size.X, size.Y));
        return anchorAt switch
        {
            AnchorEnum.TOP => new(position, max.Y, 0),
            AnchorEnum.LEFT => new(min.X, position, 0),
            AnchorEnum.RIGHT => new(max.X, position, 0),
            AnchorEnum.BOTTOM => new(position, min.Y, 0),
            _ => Vector3.Zero,
        };
    }

    public static AnchorEnum GetReverseAnchor(AnchorEnum anchorAt) =>
        anchorAt switch
        {
            AnchorEnum.TOP => AnchorEnum.BOTTOM,
            AnchorEnum.LEFT => AnchorEnum.RIGHT,
            AnchorEnum.RIGHT => AnchorEnum.LEFT,
            AnchorEnum.BOTTOM => AnchorEnum.TOP,
            _ => AnchorEnum.CENTER,
        };

    /// <summary>Goes to the edge over which an enemy that starts at a place will come.</summary>
    public void Anchor(Vector3 startPosition, WarningType warningType)
    {
        var edge = warningType switch
        {
            WarningType.None => AnchorEnum.CENTER,
            WarningType.BorderX => startPosition.X < 0 ? AnchorEnum.LEFT : AnchorEnum.RIGHT,
            WarningType.BorderY => startPosition.Y < 0 ? AnchorEnum.BOTTOM : AnchorEnum.TOP,
            WarningType.DirectionDown => AnchorEnum.TOP,
            WarningType.DirectionUp => AnchorEnum.BOTTOM,
            WarningType.DirectionRightToLeft => AnchorEnum.RIGHT,
            WarningType.DirectionLeftToRight => AnchorEnum.LEFT,
            _ => throw new ArgumentOutOfRangeException(nameof(warningType)),
        };
        Object.Position = startPosition;
        MoveTo(edge, startPosition.XY);
    }

    /// <param name="ratio">How far along the edge, from 0 at the left or the bottom to 1.</param>
    public void Anchor(AnchorEnum anchorAt, float ratio) => MoveTo(anchorAt, Run.Camera.Bounds.At(new Vector2(ratio)));

    public void Anchor(float ratio) => Anchor(AnchorAt, ratio);

    public void Test(float ratio) => Anchor(ratio);

    private void MoveTo(AnchorEnum edge, Vector2 levelWith)
    {
        var along = edge is AnchorEnum.TOP or AnchorEnum.BOTTOM ? levelWith.X : levelWith.Y;
        if (edge != AnchorEnum.CENTER)
            Object.Position = GetAnchor(edge, along, Size / 2);
    }
}

public enum AnchorEnum
{
    TOP = 0,
    LEFT = 1,
    RIGHT = 2,
    BOTTOM = 3,
    CENTER = 4,
}
