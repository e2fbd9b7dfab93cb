namespace OrbitSiege;

/// <summary>When a weapon fires. Times are seconds of the weapon's own clock.</summary>
public readonly record struct WeaponComponentData_Timer
{
    public float DelayFirstShot { get; init; }

    /// <summary>The pause after a cycle.</summary>
    public float DelayAfter { get; init; }

    /// <summary>Shown for <see cref="ChargingTime"/> before a cycle, and again at each shot.</summary>
    public EffectEnum ChargingEffect { get; init; }

    public float ChargingTime { get; init; }

    /// <summary>The shots in a cycle.</summary>
    public int FireEachRound { get; init; }

    public float TimeWaitForAnimation { get; init; }

    /// <summary>Whether the weapon's part plays <see cref="PartAnimationKey"/> before each shot.</summary>
    public bool Animation { get; init; }

    public AnimationTriggerEnum PartAnimationKey { get; init; }

    /// <summary>The pause after each shot.</summary>
    public float FireRate { get; init; }

    public SoundEnum SoundEnum { get; init; }

    public float PlaySoundAfter { get; init; }
}

/// <summary>What a weapon fires. Angles are degrees, and speeds world units a second.</summary>
public readonly record struct WeaponComponentData_Regular()
{
    public ProjectileEnum Key { get; init; }

    /// <summary>The projectile stays at the muzzle, as a beam does.</summary>
    public bool MountOnWeapon { get; init; }

    public float Speed { get; init; }

    /// <summary>Up to this much is added to the speed.</summary>
    public float RandomRangeSpeed { get; init; }

    public IReadOnlyList<ProjectileSpeedCurve> SpeedCurves { get; init; } = [];

    /// <summary>Each projectile strays by up to this much to either side.</summary>
    public float NoiseAngle { get; init; }

    public TargetTo TargetTo { get; init; }

    /// <summary>An offset from the weapon or a point of the world, as <see cref="TargetTo"/> says.</summary>
    public Vector2 TargetPosition { get; init; }

    /// <summary>The whole width of the cone in which it aims at enemies; 0 for all round.</summary>
    public float LimitAngleRange { get; init; }

    /// <summary>The projectiles in a shot.</summary>
    public int TotalShotEachFire { get; init; } = 1;

    public ShotDirection ShotDirection { get; init; }

    /// <summary>The spread of a shot; 0 spreads it evenly round a full ring.</summary>
    public float AngleOfArc { get; init; }

    public bool RotateOverTime { get; init; }

    public ProjectileComponentData_RotateOverTime RotateOverTimeData { get; init; }

    public IReadOnlyList<ProjectileComponentData_Action> Actions { get; init; } = [];

    /// <summary>A projectile's life in seconds; 0 for no limit.</summary>
    public float DestroyAfter { get; init; }

    public float GetSpeed() => Speed + Run.Random.Range(0, RandomRangeSpeed);
}

public enum TargetTo
{
    Undefined = 0,
    Player = 1,
    OffsetPosition = 2,
    Enemy = 3,
    Boss = 4,
    Projectile = 5,
    WorldPosition = 6,
    NearestEnemy = 7,
    EnemyOrDefault = 8,
}

public enum ShotDirection
{
    Straight = 0,
    EqualInArc = 1,
    RandomInArc = 2,
    Noise = 3,
}
