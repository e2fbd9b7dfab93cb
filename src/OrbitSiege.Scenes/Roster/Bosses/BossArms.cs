namespace OrbitSiege.Scenes;

/// <summary>The weapons and paired parts that bosses and mini-bosses are built from alike.</summary>
internal static class BossArms
{
    /// <summary>The right one of a pair, then the left.</summary>
    public static SceneObject[] Pair(Func<int, SceneObject> part) => [part(1), part(-1)];

    /// <summary>Pairs in a row, each with the sign of its side.</summary>
    public static IEnumerable<(int Side, SceneObject Part)> Sides(IEnumerable<SceneObject> pairs) =>
        pairs.Select((part, i) => (i % 2 == 0 ? 1 : -1, part));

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

    public static WeaponComponentData_Regular Aimed(ProjectileEnum shot, float speed, int count = 1, float arc = 0) =>
        Volley(shot, speed, count, arc) with
        {
            TargetTo = TargetTo.Player,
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

    public static WeaponComponentData_Timer Every(float seconds, EffectEnum flash = EffectEnum.None) =>
        new()
        {
            FireEachRound = 1,
            FireRate = seconds,
            ChargingEffect = flash,
            SoundEnum = SoundEnum.bullet_enemy,
        };

    /// <summary>For a shot that gives its own warning.</summary>
    public static WeaponComponentData_Timer Once() => new() { FireEachRound = 1 };
}
