namespace OrbitSiege.CurveKit;

/// <summary>What a walker does on reaching an end of its spline.</summary>
public enum TravelMode
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Carries its object along a spline, a fraction of the path at a time.</summary>
public abstract class BezierWalker : Component
{
    public required BezierSpline Spline { get; init; }

    public TravelMode TravelMode { get; init; } = TravelMode.Loop;

    /// <summary>Turns the object's up to the way the path runs.</summary>
    public bool LookForward { get; init; } = true;

    /// <summary>The fraction of the path reached, from 0 to 1.</summary>
    public float NormalizedT { get; set; }

    public bool MovingForward { get; private set; } = true;

    protected override void OnFrame()
    {
        var t = Advance(NormalizedT, Run.Clock.Delta * (MovingForward ? 1 : -1));
        if (TravelMode == TravelMode.Loop)
            t -= MathF.Floor(t);
        else if (TravelMode == TravelMode.PingPong && (t > 1 || t < 0))
            (t, MovingForward) = (t > 1 ? 2 - t : -t, !MovingForward);
        NormalizedT = Maths.Clamp01(t);
        Place(Object, Spline, NormalizedT, LookForward && MovingForward, LookForward && !MovingForward);
    }

    /// <summary>The fraction after <paramref name="seconds"/> (negative when going back).</summary>
    protected abstract float Advance(float normalizedT, float seconds);

    internal static void Place(SceneObject target, BezierSpline spline, float t, bool ahead, bool behind)
    {
        target.Position = spline.GetPoint(t);
        var tangent = spline.GetTangent(t) * (behind ? -1 : 1);
        if ((ahead || behind) && tangent.XY != Vector2.Zero)
            target.Angle = float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)) - 90;
    }
}

/// <summary>Walks its spline at a steady speed in world units a second.</summary>
public sealed class BezierWalkerWithSpeed : BezierWalker
{
    public float Speed { get; init; } = 5;

    protected override float Advance(float normalizedT, float seconds)
    {
        Spline.MoveAlongSpline(ref normalizedT, Speed * seconds);
        return normalizedT;
    }
}

/// <summary>Walks the whole spline in a set time, fast where its points lie far apart.</summary>
public sealed class BezierWalkerWithTime : BezierWalker
{
    public float TravelTime { get; init; } = 5;

    protected override float Advance(float normalizedT, float seconds) => normalizedT + seconds / TravelTime;
}

/// <summary>Keeps a line of tail objects on the spline behind a walker, each a set distance after the one before.</summary>
public sealed class BezierWalkerLocomotion : Component
{
    public required BezierWalker Walker { get; init; }

    public IReadOnlyList<SceneObject> TailObjects { get; init; } = [];

    public float TailObjectDistance { get; init; } = 1;

    public bool LookForward { get; init; } = true;

    protected override void OnFrame()
    {
        var back = Walker.MovingForward ? -TailObjectDistance : TailObjectDistance;
        var t = Walker.NormalizedT;
        foreach (var tail in TailObjects)
        {
            Walker.Spline.MoveAlongSpline(ref t, back, 10);
            if (Walker.Spline.Loop)
                t -= MathF.Floor(t);
            t = Maths.Clamp01(t);
            BezierWalker.Place(tail, Walker.Spline, t, LookForward && back < 0, LookForward && back > 0);
        }
    }
}

/// <summary>Moves each live particle of an emitter along a spline, from its start to its end over the particle's life.</summary>
public sealed class ParticlesFollowBezier : Component
{
    public required BezierSpline Spline { get; init; }

    public required ParticleEmitter Emitter { get; init; }

    protected override void OnFrame() => Emitter.PlaceAlong(Spline.GetPoint);
}
