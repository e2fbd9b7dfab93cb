namespace OrbitSiege;

// The shots that wave actions ask of an enemy, and the turns of its body that go with them.
public abstract partial class BaseEnemyEntityView
{
    private const float AimDegreesPerSecond = 90;
    private const float AimSeconds = 0.5f;

    /// <summary>The <c>addDegree</c> that points the body, which faces down, at a target.</summary>
    private const float NoseDown = 90;

    private static readonly Quaternion AboutTurn = Quaternion.FromAngle(180);

    private bool _isFiring;

    private static Vector3 PlayerPosition => StaticGameConfigs.Player.Object.Position;

    public bool IsFiring() => _isFiring;

    public void StartAction(float delay, Fire_CommandComponentData fireAction)
    {
        var (key, charge, sound, chargingTime, speed, rotateToPlayer, _) = fireAction;
        StartRoutine(Attack(delay, rotateToPlayer, charge, chargingTime, Shoot));

        void Shoot()
        {
            RxAudioManager.Play(sound, PlaySoundAfter);
            Pools.RentProjectile(key, ProjectileParent.Position, AboutTurn, damage: 1)?.SetMoving(new(speed));
        }
    }

    /// <summary>Fires one volley of a weapon that is not its own, and that need not be in a scene.</summary>
    /// <param name="fireDown">Whether it fires down the screen, rather than the way that the body faces.</param>
    public void StartAction(float delay, WeaponView weapon, bool rotateToPlayer, bool fireDown)
    {
        var timer = weapon.WeaponTimerComponentData;
        StartRoutine(Attack(delay, rotateToPlayer, timer.ChargingEffect, timer.ChargingTime, Shoot));

        // The weapon plays its own sound.
        void Shoot()
        {
            weapon.SetUp(this, damage: 1);
            var rotation = fireDown ? AboutTurn : ProjectileParent.Rotation * AboutTurn;
            weapon.FireInstantNoEffect(rotation, ProjectileParent.Position);
        }
    }

    /// <param name="speed">Degrees a second.</param>
    public void StartRotate(Quaternion rotateTo, float speed) =>
        _rotateTweener = new(ContentTransform, rotateTo.Angle, speed);

    private Routine Attack(float delay, bool rotateToPlayer, EffectEnum charge, float chargingTime, Action shoot)
    {
        _isFiring = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (rotateToPlayer)
            yield return Wait.For(IERotateToPlayer(AimDegreesPerSecond, AimSeconds, delayAfterRotate: 0));
        Pools.RentEffectOn(charge, ProjectileParent);
        if (chargingTime > 0)
            yield return Wait.Seconds(chargingTime);
        shoot();
        if (rotateToPlayer)
            yield return Wait.For(
                IEReleaseRotate(AimDegreesPerSecond, AimSeconds, delayBeforeRelease: AimSeconds, Quaternion.Identity)
            );
        _isFiring = false;
    }

    /// <summary>Turns toward where the player is now, as far as there is time for.</summary>
    /// <param name="speed">Degrees a second.</param>
    private Routine IERotateToPlayer(float speed, float time, float delayAfterRotate)
    {
        var player = PlayerPosition;
        yield return Wait.For(Aim(() => ContentTransform.Position.GetRotateQuaternion(player, NoseDown), speed, time));
        if (delayAfterRotate > 0)
            yield return Wait.Seconds(delayAfterRotate);
    }

    private Routine IEReleaseRotate(float speed, float time, float delayBeforeRelease, Quaternion zeroQuaternion) =>
        [Wait.Seconds(delayBeforeRelease), Wait.For(Aim(() => zeroQuaternion, speed, time))];

    private Routine Aim(Func<Quaternion> wanted, float speed, float seconds)
    {
        for (var time = 0f; time < seconds; time += Run.Clock.Delta)
        {
            var step = speed * Run.Clock.Delta;
            ContentTransform.Rotation = ContentTransform.Rotation.RotateTowards(wanted(), step);
            yield return Wait.NextFrame;
        }
    }
}
