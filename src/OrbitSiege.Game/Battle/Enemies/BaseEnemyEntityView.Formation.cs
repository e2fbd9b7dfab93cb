namespace OrbitSiege;

// Moves about the enemy's place in the formation. None changes that place, so the enemy always finds its way back.
public abstract partial class BaseEnemyEntityView
{
    /// <summary>World units in one call, not in a second.</summary>
    private const float DriftStep = 0.015f;

    private const int WanderDraws = 150;

    public void ApplyMoveAroundAction(Vector2 noise)
    {
        if (NotMoving())
            Object.Position = MathematicsExtensions.MoveTowards(
                Object.Position,
                (RightPosition + noise).WithZ(),
                DriftStep
            );
    }

    /// <summary>Sets an enemy that is at rest off to a point within <paramref name="noise"/> of its place.</summary>
    public void ApplyMoveRandomAction(float speed, float noise, CurveEnum actionCurveEnum)
    {
        if (noise <= 0)
            StopMoving();
        else if (NotMoving())
            MoveToPosition(speed - Run.Random.Range(0, speed / 1.5f), GetRandomPos(noise), CurveOf(actionCurveEnum));
    }

    public void ApplyMoveDownAction(float value, bool down) =>
        Place(RightPosition.X, RightPosition.Y + (down ? -value : value));

    /// <summary>On the way to its mirror image across the middle of the screen.</summary>
    public void ApplyMoveSymmetry(float t) => ApplyMoveSymmetryHorizontal(t, RightPosition.Y, reverse: false);

    /// <param name="reverse">Whether it crosses in the row <paramref name="symmetryY"/>, and not in its own.</param>
    public void ApplyMoveSymmetryHorizontal(float t, float symmetryY, bool reverse) =>
        Place(Maths.Lerp(RightPosition.X, -RightPosition.X, t), reverse ? symmetryY : RightPosition.Y);

    /// <param name="reverse">Whether it changes rows in its mirror image's column, and not in its own.</param>
    public void ApplyMoveSymmetryVertical(float t, float symmetryY, bool reverse) =>
        Place(reverse ? -RightPosition.X : RightPosition.X, Maths.Lerp(RightPosition.Y, symmetryY, t));

    public void ApplyMoveSwap(float t, Vector3 swapTo) =>
        Object.Position = Vector3.Lerp(RightPosition.WithZ(), swapTo, Maths.Clamp01(t));

    /// <summary>A move that <see cref="StopMoving"/> or a jump may cut short.</summary>
    public void MoveToPosition(float speed, Vector3 position, Curve? curve)
    {
        StopMoving();
        _movingState = MovingState.MoveToSomeWhereNotImportant;
        _movingDisposable = StartRoutine(
            Wait.For(IEMoveToPosition(speed, position, curve)).Then(() => _movingState = MovingState.Free)
        );
    }

    /// <summary>Flies straight to a position. Without speed it never gets there, unless it is there already.</summary>
    private protected Routine IEMoveToPosition(float speed, Vector3 position, Curve? curve)
    {
        if (speed <= 0)
            Run.Log.Error("Error speed cannot be zero");
        var start = Object.Position;
        var distance = start.magnitude2(position);
        if (distance > 0)
            yield return Glide.Over(
                distance / MathF.Max(speed, 0),
                t => Object.Position = Vector3.Lerp(start, position, t),
                curve
            );
    }

    /// <summary>On the screen, unless no draw lands there.</summary>
    private Vector3 GetRandomPos(float noise)
    {
        var screen = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen];
        for (var redraws = 0; ; redraws++)
        {
            var point = RightPosition + HarloExtensions.GetRandomRangeVector2(noise);
            if (screen.Contains(point) || redraws == WanderDraws)
                return point.WithZ();
        }
    }

    private void Place(float x, float y) => Object.Position = new(x, y, 0);
}
