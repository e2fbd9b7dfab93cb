namespace OrbitSiege.Engine;

/// <summary>When and where a shape that moves in a straight line first touches one that stands still.</summary>
internal static class Sweep
{
    private const float Never = float.PositiveInfinity;

    /// <summary>How far apart rounding may leave two boxes that have just met.</summary>
    private const float Skin = 1e-3f;

    /// <summary>The first time from 0 to <paramref name="limit"/> at which they touch, if there is one.</summary>
    public static float? FirstTouch(in Shape mover, Vector2 velocity, in Shape other, float limit)
    {
        var time = (mover.IsRound, other.IsRound) switch
        {
            (true, true) => EnterCircle(mover.Center - other.Center, velocity, mover.Radius + other.Radius),
            (true, false) => CircleMeetsBox(mover, velocity, other),
            (false, true) => CircleMeetsBox(other, -velocity, mover),
            (false, false) => BoxMeetsBox(mover, velocity, other),
        };
        return time < Never && time <= limit ? time : null;
    }

    /// <summary>A point that two touching shapes share.</summary>
    public static Vector2 SharedPoint(in Shape a, in Shape b)
    {
        if (a.IsRound)
            return b.Nearest(a.Center);
        if (b.IsRound)
            return a.Nearest(b.Center);
        var sum = SumOfEdgesWithin(a, b) + SumOfEdgesWithin(b, a);
        return sum.Z > 0 ? sum.XY / sum.Z : b.Nearest(a.Center);
    }

    // The circle's centre against the box grown by the radius, which is two crossed boxes and a circle at each corner.
    private static float CircleMeetsBox(in Shape circle, Vector2 velocity, in Shape box)
    {
        var (start, motion) = (box.ToLocal(circle.Center - box.Center), box.ToLocal(velocity));
        var first = MathF.Min(
            TimeWithin(start, motion, box.HalfSize + new Vector2(circle.Radius, 0)).Start,
            TimeWithin(start, motion, box.HalfSize + new Vector2(0, circle.Radius)).Start
        );
        for (var i = 0; i < 4; i++)
            first = MathF.Min(first, EnterCircle(start - box.Corner(i), motion, circle.Radius));
        return first;
    }

    // Two boxes touch exactly while their shadows overlap on all four of their axes.
    private static float BoxMeetsBox(in Shape mover, Vector2 velocity, in Shape other)
    {
        var during = Interval.FromNow;
        ReadOnlySpan<Vector2> axes =
        [
            mover.Across,
            mover.Across.Perpendicular,
            other.Across,
            other.Across.Perpendicular,
        ];
        foreach (var axis in axes)
        {
            var reach = mover.ReachAlong(axis) + other.ReachAlong(axis);
            during = during.Within(Vector2.Dot(mover.Center - other.Center, axis), Vector2.Dot(velocity, axis), reach);
        }
        return during.Start;
    }

    private static float EnterCircle(Vector2 start, Vector2 velocity, float radius)
    {
        if (start.LengthSquared() <= radius * radius)
            return 0;
        var approach = -Vector2.Dot(start, velocity);
        var miss = Vector2.Dot(start, velocity.Perpendicular);
        var depth = velocity.LengthSquared() * radius * radius - miss * miss;
        return approach > 0 && depth >= 0 ? (approach - MathF.Sqrt(depth)) / velocity.LengthSquared() : Never;
    }

    private static Interval TimeWithin(Vector2 start, Vector2 velocity, Vector2 halfSize) =>
        Interval.FromNow.Within(start.X, velocity.X, halfSize.X).Within(start.Y, velocity.Y, halfSize.Y);

    /// <summary>Adds up the middles of the stretches of a box's edges that lie in another, and counts them in z.</summary>
    private static Vector3 SumOfEdgesWithin(in Shape box, in Shape other)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < 4; i++)
        {
            var corner = box.Center + box.ToWorld(box.Corner(i));
            var edge = box.ToWorld(box.Corner(i + 1) - box.Corner(i));
            var (start, end) = TimeWithin(
                other.ToLocal(corner - other.Center),
                other.ToLocal(edge),
                other.HalfSize + new Vector2(Skin)
            );
            if (start <= 1)
                sum += (corner + edge * (start + MathF.Min(end, 1)) / 2).WithZ(1);
        }
        return sum;
    }

    /// <summary>A stretch of time; an empty one never starts.</summary>
    private readonly record struct Interval(float Start, float End)
    {
        public static Interval FromNow => new(0, Never);

        private static Interval Empty => new(Never, 0);

        /// <summary>The part of it in which a moving point of a line is no further than <paramref name="reach"/> from 0.</summary>
        public Interval Within(float position, float speed, float reach)
        {
            if (speed == 0)
                return MathF.Abs(position) <= reach ? this : Empty;
            var (a, b) = ((-reach - position) / speed, (reach - position) / speed);
            var (start, end) = (MathF.Max(Start, MathF.Min(a, b)), MathF.Min(End, MathF.Max(a, b)));
            return start <= end ? new Interval(start, end) : Empty;
        }
    }
}
