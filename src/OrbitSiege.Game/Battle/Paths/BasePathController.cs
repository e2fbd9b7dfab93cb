namespace OrbitSiege;

public interface IPath
{
    /// <summary>The path as a line to draw, with about <paramref name="segment"/> slices between two points.</summary>
    void GizmoPath(out List<Vector3> points, out float length, int segment);

    /// <summary>The place between point <paramref name="index"/> and the next, after a part of the time.</summary>
    Vector3 GetPosition(int index, float elapseTime, float duration);
}

/// <summary>
/// Moves a body along a path at a steady speed. Call <see cref="SetUp"/> once, then <see cref="AddTime"/> in every
/// frame. A path without length is finished from the start.
/// </summary>
public abstract class BasePathController(IReadOnlyList<BezierPointVector3> points) : IPath
{
    private const int LengthSlices = 200;

    private Vector3 _lastPosition;

    public IReadOnlyList<BezierPointVector3> Points { get; } = points;

    public int Count => Points.Count;

    public float TotalMoveTime { get; private set; }

    public float[] Lengths { get; protected set; } = [];

    /// <summary>The seconds that each step of the timeline takes.</summary>
    public float[] SegmentTime { get; private set; } = [];

    /// <summary>The time at which each step ends.</summary>
    public float[] AccumulatedTime { get; private set; } = [];

    /// <summary>The seconds since the start of the path.</summary>
    public float DeltaTime { get; protected set; }

    /// <summary>The current step of the timeline.</summary>
    public int Index { get; protected set; }

    public bool Rotate { get; private set; }

    /// <summary>The turn of a body that faces down the screen at 0; kept up only while <see cref="Rotate"/> is set.</summary>
    public float zDegree { get; private set; }

    public static BasePathController Create(PathType type, IReadOnlyList<BezierPointVector3> points) =>
        type switch
        {
            PathType.Linear => new LinearPathController(points),
            PathType.CatmullRom => new CatmullRomPathController(points),
            PathType.CubicBezier => new BezierPathController(points),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public abstract void GizmoPath(out List<Vector3> points, out float length, int segment);

    public abstract Vector3 GetPosition(int index, float elapseTime, float duration);

    /// <summary>The length from point <paramref name="index"/> to the next.</summary>
    public abstract float GetLength(int index);

    public Vector3 GetPositionAtPoint(int index) => Points[index].Point;

    public virtual void SetUp(float speed, bool rotate)
    {
        Lengths = [.. Enumerable.Range(0, Count - 1).Select(GetLength)];
        BuildTimeline(Lengths, speed, rotate);
        _lastPosition = GetPositionAtPoint(0);
        if (Count > 1)
            Face(_lastPosition, GetPosition(0, 1, 10));
    }

    /// <summary>Lets time pass, and returns the new position.</summary>
    public virtual Vector3 AddTime(float deltaTime)
    {
        DeltaTime += deltaTime;
        Index = FindSegment(DeltaTime, Index);
        var position = PositionAt(Index, DeltaTime);
        Face(_lastPosition, position);
        return _lastPosition = position;
    }

    /// <summary>Joins the path where it comes nearest to a position. Only a Bezier path can.</summary>
    public virtual void StartAtPosition(Vector3 position) =>
        throw new NotImplementedException($"{GetType().Name} cannot start in the middle of its path");

    /// <summary>The position after a fraction of the total time.</summary>
    public virtual Vector3 GetAtPosAtT(float t) => PositionAt(FindSegment(TotalMoveTime * t, 0), TotalMoveTime * t);

    /// <summary>Starts again, with the time that has run past the end.</summary>
    public Vector3 RepeatTimer() => Rewind(DeltaTime - TotalMoveTime);

    public Vector3 ResetTimer() => Rewind(0);

    public bool IsFinish() => DeltaTime >= TotalMoveTime;

    /// <summary>A step that takes no time is over.</summary>
    protected static float Fraction(float elapsed, float duration) => duration > 0 ? elapsed / duration : 1;

    protected void BuildTimeline(IEnumerable<float> stepLengths, float speed, bool rotate)
    {
        (DeltaTime, Index, TotalMoveTime, Rotate) = (0, 0, 0, rotate);
        SegmentTime = [.. stepLengths.Select(length => length > 0 ? length / speed : 0)];
        AccumulatedTime = [.. SegmentTime.Select(time => TotalMoveTime += time)];
    }

    protected Vector3 Rewind(float time)
    {
        (DeltaTime, Index) = (time, 0);
        return AddTime(0);
    }

    /// <summary>A body that stands still, as in a pause, keeps its heading.</summary>
    protected void Face(Vector3 from, Vector3 to)
    {
        if (Rotate && from.magnitude2(to) > 1e-5f)
            zDegree = from.GetRotateEulerZ(to, 90);
    }

    /// <summary>The length of a curved segment, measured between its inner samples.</summary>
    protected float MeasureCurve(int index) => Slice(index, LengthSlices).ToArray().magnitude2();

    /// <summary>The places that cut a segment into slices, without its ends.</summary>
    protected IEnumerable<Vector3> Slice(int index, int slices) =>
        Enumerable.Range(1, slices - 1).Select(k => GetPosition(index, k, slices));

    private int FindSegment(float time, int from)
    {
        while (from < SegmentTime.Length - 1 && time > AccumulatedTime[from])
            from++;
        return from;
    }

    private Vector3 PositionAt(int segment, float time) =>
        Count < 2
            ? GetPositionAtPoint(0)
            : GetPosition(segment, time - (segment > 0 ? AccumulatedTime[segment - 1] : 0), SegmentTime[segment]);
}
