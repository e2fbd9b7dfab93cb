namespace OrbitSiege;

/// <summary>The order to fire one shot straight down the screen.</summary>
/// <param name="RotateToPlayer">The body turns to the player before the shot and back after it; the shot does not.</param>
/// <param name="TargetToPlayer">Has no effect.</param>
public readonly record struct Fire_CommandComponentData(
    ProjectileEnum Projectile,
    EffectEnum ChargingEffect,
    SoundEnum SoundEnum,
    float ChargingTime,
    float Speed,
    bool RotateToPlayer,
    bool TargetToPlayer
);

/// <summary>The order to dive at the player and come back.</summary>
/// <param name="ChargingTime">Has no effect.</param>
public readonly record struct Jump_CommandComponentData(float ChargingTime, float Speed);
