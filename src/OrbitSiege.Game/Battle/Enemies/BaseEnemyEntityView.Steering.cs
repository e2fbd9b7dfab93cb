namespace OrbitSiege;

// What every motion of an enemy shares: who moves it, how it follows a path, and how its body turns.
public abstract partial class BaseEnemyEntityView
{
    /// <summary>Seconds of a turn at a corner, or at the end of the entry.</summary>
    private const float _rotateTime = 0.3f;

    private protected IDisposable? _movingDisposable;
    private MovingState _movingState;
    private Turn _rotateTweener;

    /// <summary>The heading that the body last set out to take on a path of straight lines.</summary>
    private float _turnTarget;

    /// <summary>The runs along the current path that are still to come; below 0, they never end.</summary>
    public int Repeat
    {
        get => _repeat;
        private set => _repeat = value;
    }

    private int _repeat;

    public bool NotMoving() => _movingState == MovingState.Free;

    public bool FreeToJump() => _movingState is MovingState.Free or MovingState.MoveToSomeWhereNotImportant;

    public void StopMoving()
    {
        _movingDisposable?.Dispose();
        _movingState = MovingState.Free;
    }

    protected override void OnFrame()
    {
        if (_rotateTweener.Part is not { } part)
            return;
        var step = _rotateTweener.Speed * Run.Clock.Delta;
        var left = Maths.AngleBetween(part.LocalAngle, _rotateTweener.To);
        part.LocalAngle += Math.Clamp(left, -step, step);
        if (MathF.Abs(left) <= step)
            _rotateTweener = default;
    }

    /// <summary>Flies a path that has been set up, again and again. Only a path of no length ends.</summary>
    private Routine FlyRound(BasePathController path)
    {
        (_movingState, Repeat) = (MovingState.Moving, -1);
        while (!path.IsFinish())
        {
            yield return Wait.NextFrame;
            Advance(path);
            FacePath(path);
        }
    }

    private void Advance(BasePathController path)
    {
        Object.Position = path.AddTime(Run.Clock.Delta);
        if (!path.IsFinish() || Repeat == 0)
            return;
        Repeat = Math.Max(Repeat - 1, -1);
        Object.Position = path.RepeatTimer();
    }

    private float HeadingOn(BasePathController path) => path.zDegree + (WaveEnemy.ReverseRotate ? 180 : 0);

    private void FacePath(BasePathController path)
    {
        if (!WaveEnemy.RotateAlongPath)
            return;
        if (WaveEnemy.MovingPathType == PathType.Linear)
            TurnCorner(HeadingOn(path));
        else
            (ContentTransform.LocalAngle, _rotateTweener) = (HeadingOn(path), default);
    }

    /// <summary>Turns the body to a new heading, the longer the sharper the corner.</summary>
    private void TurnCorner(float heading)
    {
        var corner = MathF.Abs(Maths.AngleBetween(_turnTarget, heading));
        if (corner <= 1)
            return;
        _turnTarget = heading;
        StartTurn(ContentTransform, heading, corner / 180 * DatabaseLoader.GamePlaySettings.RotateSpeed);
    }

    /// <summary>Turns a part evenly and the short way round, in place of the turn that was running.</summary>
    private void StartTurn(SceneObject part, float angle, float seconds) =>
        _rotateTweener = new(
            part,
            angle,
            MathF.Abs(Maths.AngleBetween(part.LocalAngle, angle)) / MathF.Max(seconds, Clock.FixedStep)
        );

    /// <summary>Not a tween, because an enemy on its way in starts a new one in every frame.</summary>
    private readonly record struct Turn(SceneObject? Part, float To, float Speed);
}

/// <summary>What moves an enemy now.</summary>
public enum MovingState
{
    Free = 0,
    Jumping = 1,
    Spawning = 2,
    MoveToSomeWhereNotImportant = 3,
    Moving = 4,
}
