namespace OrbitSiege;

// The dive: along a curve to where the player was, straight on to the foot of the screen, and back to its place.
public abstract partial class BaseEnemyEntityView
{
    /// <summary>The most that a jump goes sideways, and the least that it goes down.</summary>
    private const float JumpReach = 3;

    /// <summary>The share of the curve, at its end, that sets the speed and direction in which the enemy flies on.</summary>
    private const float ExitShare = 0.05f;

    private const float YBoundary = -7;
    private const float RestBeforeReturn = 0.1f;
    private const float ReturnSpeed = 5;
    private const float ReturnRunUp = 2;
    private const float ArrivalDistance = 0.05f;

    /// <summary>An order without speed is ignored.</summary>
    public void StartAction(float delay, Jump_CommandComponentData action)
    {
        if (action.Speed <= 0)
            return;
        var (start, player) = (Object.Position.XY, PlayerPosition.XY);
        var way = player - start;
        way = new(Math.Clamp(way.X, -JumpReach, JumpReach), MathF.Min(way.Y, -JumpReach));
        StopMoving();
        _movingState = MovingState.Jumping;
        StartRoutine(Dive(delay, new(start, start + way, way.Length() / action.Speed)));
    }

    private static Curve CurveOf(CurveEnum key) => DatabaseLoader.CurveDatabase[key]?.Curve ?? Curve.Linear;

    private Routine Dive(float delay, JumpToTarget_EnemyComponentData jump)
    {
        yield return Wait.Seconds(delay);
        var (across, down) = (CurveOf(CurveEnum.JumpToTargetX), CurveOf(CurveEnum.JumpToTargetY));
        yield return Glide.Over(jump.Time, t => Object.Position = At(t));

        // A curve that ends level or rising would carry the enemy off for ever.
        var exit = At(1) - At(1 - ExitShare);
        jump = jump with { Speed2 = exit.XY.Length() / ExitShare };
        while (exit.Y < 0 && Object.Position.Y >= YBoundary)
        {
            Object.Position += Vector3.Normalize(exit) * jump.Speed2 * Run.Clock.Delta;
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(RestBeforeReturn);
        yield return Wait.For(FlyHome());
        _movingState = MovingState.Free;

        Vector3 At(float t) =>
            Vector2
                .Lerp(jump.StartPosition, jump.TargetPosition, new Vector2(across.Evaluate(t), down.Evaluate(t)))
                .WithZ();
    }

    private Routine FlyHome()
    {
        var (pace, home) = (CurveOf(CurveEnum.MoveBack), AppliedPosition.WithZ());
        for (var time = 0f; Object.Position.magnitude2(home) >= ArrivalDistance; time += Run.Clock.Delta)
        {
            var speed = pace.Evaluate(Maths.Clamp01(time / ReturnRunUp)) * ReturnSpeed;
            Object.Position = MathematicsExtensions.MoveTowards(Object.Position, home, speed * Run.Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <param name="Time">The seconds that the curve takes.</param>
    /// <param name="Speed2">The speed at which it flies on from the curve's end.</param>
    private readonly record struct JumpToTarget_EnemyComponentData(
        Vector2 StartPosition,
        Vector2 TargetPosition,
        float Time,
        float Speed2 = 0
    );
}
