namespace OrbitSiege.Scenes;

/// <summary>The parts of the weapons that enemies and bosses alike fire at the player.</summary>
internal static class EnemyFire
{
    public static WeaponView Weapon(
        WeaponComponentData_Regular shot,
        WeaponComponentData_Timer timer,
        params WeaponComponentData_Missile[] steering
    ) =>
        new()
        {
            RegularWeapon = shot,
            WeaponTimerComponentData = timer,
            Missiles = steering,
        };

    /// <param name="arc">Over which several shots spread; without one they make a ring.</param>
    public static WeaponComponentData_Regular Volley(ProjectileEnum shot, float speed, int count = 1, float arc = 0) =>
        new()
        {
            Key = shot,
            Speed = speed,
            TotalShotEachFire = count,
            ShotDirection = ShotDirection.EqualInArc,
            AngleOfArc = arc,
        };

    /// <summary>Rounds of shots after a charge that lasts as long as its effect.</summary>
    public static WeaponComponentData_Timer Warned(EffectEnum charge, float seconds, int rounds = 1, float gap = 0) =>
        new()
        {
            ChargingEffect = charge,
            ChargingTime = seconds,
            FireEachRound = rounds,
            FireRate = gap,
            SoundEnum = SoundEnum.bullet_enemy,
        };

    public static WeaponComponentData_Missile Homing(float degreesPerSecond, float seconds) =>
        new()
        {
            TargetTo = TargetTo.Player,
            RotateSpeed = degreesPerSecond,
            ReleaseRotateAfter = seconds,
        };
}
