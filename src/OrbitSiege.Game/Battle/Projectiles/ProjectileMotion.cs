namespace OrbitSiege;

/// <param name="Speed">World units a second.</param>
public readonly record struct MoveFowardComponentData(
    float Speed,
    IReadOnlyList<ProjectileSpeedCurve>? SpeedCurves = null
);

/// <summary>For some seconds, a shot's speed is its starting speed times the curve from 0 to 1.</summary>
public readonly record struct ProjectileSpeedCurve(
    Curve Curve,
    float Time,
    float DelayBefore = 0,
    float DelayAfter = 0
);

/// <param name="Speed">Degrees a second.</param>
/// <param name="Duration">With 0, it spins for as long as it flies.</param>
public readonly record struct ProjectileComponentData_RotateOverTime(
    float Speed,
    float Duration = 0,
    float DelayStart = 0
);

public readonly record struct ProjectileComponentData_Action(
    ProjectileActionEnum ActionEnum,
    float Timer,
    int Index = 0
);

public enum ProjectileActionEnum
{
    None = 0,

    /// <summary>A missile goes on to its next stage.</summary>
    Stage2 = 1,
    PlayAnimationStart = 2,
}

/// <summary>One stage of a missile's flight. After the last, the missile flies straight on.</summary>
public readonly record struct WeaponComponentData_Missile
{
    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; init; }

    /// <summary>The stage's length in seconds; with 0, only a target ends it.</summary>
    public float ReleaseRotateAfter { get; init; }

    /// <summary>The stage ends this near to the enemy that it chases, and also when there is none to chase.</summary>
    public float DistanceToReleaseTargeting { get; init; }

    public MissileReleaseCondtion ReleaseCondtion { get; init; }

    public TargetTo TargetTo { get; init; }

    public Vector3 TargetPosition { get; init; }

    /// <summary>The whole width of the cone in which it sees enemies; 0 for all round.</summary>
    public float LimitAngleRange { get; init; }
}

/// <param name="Target">With <see cref="TargetTo.Enemy"/>, the stage ends once an enemy is in the cone.</param>
/// <param name="MinTime">Until then the missile keeps its course.</param>
public readonly record struct MissileReleaseCondtion(TargetTo Target, float MinTime = 0, float LimitAngleRange = 0);
