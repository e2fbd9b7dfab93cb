namespace OrbitSiege;

/// <summary>A turret of a boss, which turns to the player and back on the script's orders.</summary>
public sealed class BodyPartEntityView : QuillComponent
{
    private const float SameRotation = 0.999999f;

    private Quaternion _startLocalRotation = Quaternion.Identity;
    private IDisposable? _rotateDisposable;

    /// <summary>Turns the part further than straight at the player, in degrees.</summary>
    public float AddDegree { get; init; }

    /// <param name="duration">At or below 0, the turn goes on until another ends it.</param>
    /// <param name="onComplete">When the turn ends by itself.</param>
    public void StartRotateToPlayer(float speed, float duration, Action? onComplete)
    {
        StopRotate();
        _rotateDisposable = StartRoutine(Wait.For(FollowPlayer(speed, duration)).Then(() => onComplete?.Invoke()));
    }

    public void StartReleaseRotate(float speed, Action? onComplete)
    {
        StopRotate();
        _rotateDisposable = StartRoutine(Wait.For(Release(speed)).Then(() => onComplete?.Invoke()));
    }

    /// <summary>Ends the turn; what was to follow it does not run.</summary>
    public void StopRotate() => _rotateDisposable?.Dispose();

    public void TestRotateToPlayer() => StartRotateToPlayer(90, 1, null);

    protected override void Register()
    {
        base.Register();
        _startLocalRotation = Object.LocalRotation;
    }

    private Routine FollowPlayer(float speed, float duration)
    {
        var player = StaticGameConfigs.Player;
        for (var t = 0f; duration <= 0 || t < duration; t += Run.Clock.Delta)
        {
            if (player.PlaneIsActive)
            {
                var target = Object.Position.GetRotateQuaternion(player.Object.Position, -90 + AddDegree);
                Object.Rotation = Object.Rotation.RotateTowards(target, speed * Run.Clock.Delta);
            }
            else
            {
                Object.LocalRotation = _startLocalRotation;
            }
            yield return Wait.NextFrame;
        }
    }

    private Routine Release(float speed)
    {
        while (MathF.Abs(Quaternion.Dot(Object.LocalRotation, _startLocalRotation)) <= SameRotation)
        {
            Object.LocalRotation = Object.LocalRotation.RotateTowards(_startLocalRotation, speed * Run.Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
