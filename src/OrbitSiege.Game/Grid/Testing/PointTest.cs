namespace OrbitSiege;

/// <summary>Places itself on its cell, to look at a board's layout in a scene.</summary>
public sealed class PointTest : Component
{
    public float PointSize = 1;
    public Point Point = Point.Zero;

    /// <summary>The board to centre <see cref="Parent"/> for; (0, 0) leaves the parent where it is.</summary>
    public Point BoardSize = Point.Zero;
    public SceneObject? Parent;

    public void Set()
    {
        OrbitSiege.Point.PointSize = PointSize;
        if (Parent is not null && BoardSize != OrbitSiege.Point.Zero)
            Parent.Position =
                new Vector3(-(BoardSize.Col * 0.5f + 0.5f), -(BoardSize.Row * 0.5f + 0.5f), 0) * PointSize;
        Object.Position = Point.GetPos();
    }
}

/// <summary>Four shapes, one for each way of drawing them.</summary>
public sealed class TestPointMap
{
    [PointMapDrawer(PointType.Square)]
    public PointMap SquareMap = new();

    [PointMapDrawer(PointType.HexaVertical)]
    public PointMap HexaVertical = new();

    [PointMapDrawer(PointType.HexaHorizontal)]
    public PointMap HexaHorizon = new();

    public PointMap Default = new();
}

/// <summary>Follows a move through one cell as its interval changes, and logs the move's direction.</summary>
public sealed class PointDirectionMoveTest : QuillComponent
{
    public ReactiveProperty<float> Interval = new(0);
    public Point ThisPoint = Point.Zero;
    public Point PreviousPoint = Point.Left;
    public Point NextPoint = Point.Right;
    public bool PreviousIsNone;
    public bool NextIsNone;
    public float BevelRate = PointDirectionMove.DefaultCurveRate;

    protected override void OnCreate() =>
        Interval
            .Subscribe(interval =>
            {
                var move = ThisPoint.GetDirectionMove(
                    PreviousIsNone ? null : PreviousPoint,
                    NextIsNone ? null : NextPoint,
                    BevelRate
                );
                Run.Log.Info(move.GetDirection().ToString());
                Object.Position = move.GetPos(interval);
            })
            .AddTo(Disposer);
}
