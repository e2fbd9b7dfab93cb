namespace OrbitSiege;

/// <summary>A muzzle that fires along its own y axis, on a clock of its own, for as long as its object is active.</summary>
public sealed partial class WeaponView : QuillComponent
{
    /// <summary>Absorbs rounding, so that a wait of six steps does not take seven.</summary>
    private const float Slack = 1e-5f;

    private IDisposable? _fireDispoable;
    private bool _constantIsOn;
    private bool isLaser;

    public WeaponComponentData_Timer WeaponTimerComponentData { get; init; }

    public required WeaponComponentData_Regular RegularWeapon { get; init; }

    /// <summary>The weapon's share of its group's damage.</summary>
    public float DamageScale { get; init; } = 1;

    public PartAnimator? PartAnimator { get; init; }

    /// <summary>They are set up with this weapon and fire with it, by its timer.</summary>
    public IReadOnlyList<WeaponView> Others { get; set; } = [];

    public bool DestroyProjectileWhenStop { get; init; }

    public BaseCharacterView? Owner { get; private set; }

    /// <summary>Of each projectile.</summary>
    public int Damage { get; private set; }

    /// <summary>Speeds the weapon's clock, and shortens the pause after a shot by as much again.</summary>
    public float FireRateScale { get; private set; } = 1;

    public float BulletSpeedScale { get; private set; } = 1;

    public void SetUp(BaseCharacterView? owner, int damage)
    {
        Owner = owner;
        Damage = (int)(RemoteConfigController.RemoteGameSettings.global_damage_scale * damage);
        for (var i = 0; i < Others.Count; i++)
            Others[i].SetUp(owner, damage);
    }

    /// <summary>Takes the weapon's share of a group's damage.</summary>
    public void SetUpGroup(BaseCharacterView? owner, int damage, float totalDamageScale)
    {
        Owner = owner;
        Damage = (int)MathF.Ceiling(Maths.Divide(DamageScale * damage, totalDamageScale));
        foreach (var other in Others)
            other.SetUpGroup(owner, damage, totalDamageScale);
    }

    public void SetFireRateScale(float fireRateScale, float bulletSpeedScale)
    {
        (FireRateScale, BulletSpeedScale) = (fireRateScale, bulletSpeedScale);
        foreach (var other in Others)
            other.SetFireRateScale(fireRateScale, bulletSpeedScale);
    }

    /// <summary>Fires cycle after cycle, unless it is doing so already.</summary>
    public void FireConstant()
    {
        if (_constantIsOn)
            return;
        isLaser =
            StaticGameConfigs.PoolManager.GetProjectilePool(RegularWeapon.Key)?.Prefab?.Prototype
            is EnergyBeamProjectileView;
        _fireDispoable?.Dispose();
        _constantIsOn = Object.ActiveInHierarchy;
        _fireDispoable = StartRoutine(IEFire(constant: true));
    }

    /// <summary>Fires one cycle, in place of whatever it was firing.</summary>
    public void FireOneShot()
    {
        StopFire();
        _fireDispoable = StartRoutine(IEFire(constant: false));
    }

    /// <summary>Stops firing, and returns the completion stream of one cycle.</summary>
    public Observable<Unit> IOFireOneShot()
    {
        StopFire();
        return IEFire(constant: false).AsStream().UntilDisabled(this);
    }

    public void StopFire()
    {
        _constantIsOn = false;
        _fireDispoable?.Dispose();
        if (DestroyProjectileWhenStop)
            EndOwnProjectiles();
    }

    /// <summary>Reports mistakes in the weapon's settings.</summary>
    public void Validate()
    {
        var shot = RegularWeapon;
        Expect(
            !WeaponTimerComponentData.Animation || PartAnimator is not null,
            "Weapon has Animation but PartAnimator is null"
        );
        Expect(
            shot.TotalShotEachFire <= 1 || shot.ShotDirection == ShotDirection.EqualInArc,
            $"Weapon shot more than one each fire but ShotDirection is {shot.ShotDirection}"
        );
        Expect(FireOnDestroyWeapon is not { RegularWeapon.MountOnWeapon: true }, "FireOnDestroyWeapon cannot mount on");
        Expect(shot.TotalShotEachFire > 0, "Total shot must be greater than 1");

        void Expect(bool holds, string fault)
        {
            if (!holds)
                UIDebugLog.LogError(fault, Object);
        }
    }

    protected override void Register() => Validate();

    protected override void OnDisable() => _constantIsOn = false;

    private void EndOwnProjectiles()
    {
        foreach (var pool in StaticGameConfigs.PoolManager.ProjectilePools.Values)
            pool.MyForeach(projectile => projectile.ReturnIfOwnerIs(this));
    }

    private Routine IEFire(bool constant)
    {
        for (var step = StepsIn(WeaponTimerComponentData.DelayFirstShot); step > 0; step--)
            yield return Wait.FixedStep;
        do
        {
            var hasWaited = false;
            foreach (var pause in Cycle())
            {
                for (var step = StepsIn(pause); step > 0; step--, hasWaited = true)
                    yield return Wait.FixedStep;
            }
            if (constant && !hasWaited)
                yield return Wait.FixedStep;
        } while (constant);
    }

    private int StepsIn(float seconds) => (int)MathF.Ceiling((seconds - Slack) / (Clock.FixedStep * FireRateScale));

    /// <summary>Fires one cycle as it is enumerated, and yields the pauses between its steps.</summary>
    private IEnumerable<float> Cycle()
    {
        if (ShowCharge())
            yield return WeaponTimerComponentData.ChargingTime;
        for (var shot = 0; shot < WeaponTimerComponentData.FireEachRound; shot++)
        {
            if (WeaponTimerComponentData.Animation)
            {
                PartAnimator?.Trigger(WeaponTimerComponentData.PartAnimationKey);
                yield return WeaponTimerComponentData.TimeWaitForAnimation;
            }
            ShowCharge();
            Fire();
            PlayShotSound();
            yield return WeaponTimerComponentData.FireRate / FireRateScale;
        }
        yield return WeaponTimerComponentData.DelayAfter;
    }

    private bool ShowCharge()
    {
        var charge = WeaponTimerComponentData.ChargingEffect;
        StaticGameConfigs.PoolManager.RentEffectOn(charge, Object);
        return charge != EffectEnum.None;
    }

    private void PlayShotSound() =>
        RxAudioManager.Play(WeaponTimerComponentData.SoundEnum, WeaponTimerComponentData.PlaySoundAfter);
}
