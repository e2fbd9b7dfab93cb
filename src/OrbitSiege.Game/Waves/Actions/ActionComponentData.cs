namespace OrbitSiege;

/// <summary>The parameters of a <see cref="WaveActionType.Fire"/>.</summary>
public readonly record struct Fire_ActionComponentData(
    ProjectileEnum Projectile,
    EffectEnum ChargingEffect,
    SoundEnum SoundEnum,
    int ShotTimesEachRound,
    int Amount,
    int AmountRandomRange,
    float Delay,
    float FireRate,
    float DelayEachRound,
    float DelayFireRandomRange,
    float Speed,
    float ChargingTime,
    bool RotateBody,
    bool TargetToPlayer
);

/// <summary>The parameters of a <see cref="WaveActionType.JumpToTarget"/>.</summary>
public readonly record struct Jump_ActionComponentData(
    int ShotTimesEachRound,
    int Amount,
    int AmountRandomRange,
    float Delay,
    float FireRate,
    float DelayJumpRandomRange,
    float DelayEachRound,
    float Speed,
    float ChargingTime
);

/// <summary>The parameters of a <see cref="WaveActionType.MoveAround"/>.</summary>
/// <param name="Value">Half the width of a drift, or the radius of a wander.</param>
public readonly record struct MoveAround_ActionComponentData(
    DirectionEnum Direction,
    float Value,
    float Speed,
    bool Reverse,
    CurveEnum CurveEnum
);
