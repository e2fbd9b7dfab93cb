/*
 * SetUp turns the curves into a dense list of samples, and AddTime walks that list by time, which
 * keeps the speed steady however the handles bunch the curve. The samples and both time arrays
 * share one index, so SetUp must run before AddTime, StartAtPosition or GetAtPosAtT. GetPosition
 * evaluates the curve itself, for the sampling and for the drawn path.
 */
namespace OrbitSiege;

/// <summary>
/// Flies the cubic curves that the handles shape. They are sampled once, and the steps of the timeline are those from
/// sample to sample: step k leads to sample k.
/// </summary>
public sealed class BezierPathController(IReadOnlyList<BezierPointVector3> points) : BasePathController(points)
{
    private const int SamplesPerUnit = 30;
    private const float SmallestHandle = 0.001f;

    private readonly List<Vector3> _samples = [];

    public override Vector3 GetPosition(int index, float elapseTime, float duration)
    {
        var (from, to, t) = (Points[index], Points[index + 1], Fraction(elapseTime, duration));
        var (leaving, arriving) = (from.Point + from.NextAnchor, to.Point + to.PreAnchor);
        // The cubic comes from repeated interpolation: three points between the four controls, two
        // between those, then one.
        var middle = Vector3.Lerp(leaving, arriving, t);
        return Vector3.Lerp(
            Vector3.Lerp(Vector3.Lerp(from.Point, leaving, t), middle, t),
            Vector3.Lerp(middle, Vector3.Lerp(arriving, to.Point, t), t),
            t
        );
    }

    public override void SetUp(float speed, bool rotate)
    {
        Lengths = [.. Points.Zip(Points.Skip(1), BezierPointVector3.estimateArcLength)];
        _samples.Clear();
        _samples.Add(GetPositionAtPoint(0));
        for (var i = 0; i < Lengths.Length; i++)
        {
            // Rounding up gives even a very short curve one slice, which ends exactly on its last
            // point; a length of 0.5 gives 15.
            var count = (int)MathF.Ceiling(Lengths[i] * SamplesPerUnit);
            for (var k = 1; k <= count; k++)
                _samples.Add(GetPosition(i, k, count));
        }
        // The leading 0 is the step to sample 0, which keeps the times aligned with the samples.
        // Gaps of 3 and 4 at speed 2 end at 0, 1.5 and 3.5 seconds.
        BuildTimeline(_samples.Zip(_samples.Skip(1), Vector3.Distance).Prepend(0), speed, rotate);
        Face(_samples[0], _samples.GetInRange(1));
    }

    public override Vector3 AddTime(float deltaTime)
    {
        DeltaTime += deltaTime;
        // Stops at the last sample, where the clamp below holds the body once the time has run
        // out.
        while (Index < _samples.Count - 1 && DeltaTime >= AccumulatedTime[Index])
            Index++;
        var previous = Math.Max(Index - 1, 0);
        Face(_samples[previous], _samples[Index]);
        var fraction = Fraction(DeltaTime - AccumulatedTime[previous], SegmentTime[Index]);
        return Vector3.Lerp(_samples[previous], _samples[Index], Maths.Clamp01(fraction));
    }

    public override void StartAtPosition(Vector3 position)
    {
        var nearest = new Sight(position.XY).IndexOfNearest(_samples, static sample => sample.XY);
        // Step k starts at sample k - 1, so the step after the nearest sample begins right on it.
        Index = nearest < _samples.Count - 2 ? nearest + 1 : nearest;
        DeltaTime = AccumulatedTime[Math.Max(Index - 1, 0)];
    }

    /// <summary>Unlike the other followers, this one moves there itself.</summary>
    public override Vector3 GetAtPosAtT(float t) => Rewind(TotalMoveTime * t);

    public override float GetLength(int index) => MeasureCurve(index);

    public float GetLength2(int index) => GetLength(index);

    public override void GizmoPath(out List<Vector3> points, out float length, int segment)
    {
        points = [GetPositionAtPoint(0), .. Enumerable.Range(0, Count - 1).SelectMany(index => Slice(index, segment))];
        length = points.magnitude2();
    }

    /// <summary>The handles that shape the path, each as its two ends.</summary>
    public List<Vector3> GizmoLine()
    {
        List<Vector3> ends = [];
        foreach (var (index, point) in Points.Index())
        {
            if (index > 0)
                Add(point.Point, point.PreAnchor);
            if (index < Count - 1)
                Add(point.Point, point.NextAnchor);
        }
        return ends;

        void Add(Vector3 point, Vector3 handle)
        {
            // Leaves out a handle that is within the threshold on both axes, as it would draw no
            // visible line.
            if (MathF.Max(MathF.Abs(handle.X), MathF.Abs(handle.Y)) > SmallestHandle)
                ends.AddRange(point, point + handle);
        }
    }
}
