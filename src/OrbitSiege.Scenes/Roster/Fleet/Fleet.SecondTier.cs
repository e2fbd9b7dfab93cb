using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>The guns of the second tier: missiles that home, lances that pierce and waves that wash through.</summary>
internal static partial class Fleet
{
    /// <summary>
    /// Bolts straight ahead, and missiles from the wing pods that leave outwards and turn after the nearest enemy. A
    /// missile never misses, and so comes a little less often than a bolt.
    /// </summary>
    private static IEnumerable<SceneObject> Missiles(int level)
    {
        int[] bolts = [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4];
        int[] pods = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3];
        var missiles = Pairs(
            pods[level],
            (pod, side) =>
                Muzzle(
                    new WeaponView
                    {
                        WeaponTimerComponentData = Every(
                            0.18f,
                            side < 0 && pod == 0 ? SoundEnum.rocket_missile : SoundEnum.None
                        ),
                        RegularWeapon = new() { Key = ProjectileEnum.PlayerBullet5_missile_rocket, Speed = 11 },
                        Missiles = [Homing],
                        SizeScale = new(0.75f),
                    },
                    x: side * (0.45f + 0.12f * pod),
                    y: 0.1f,
                    angle: -side * (20 + 12 * pod)
                )
        );
        return Row(bolts[level], 0.2f, 0.6f, ProjectileEnum.PlayerBullet0, 18).Concat(missiles);
    }

    /// <summary>One rail gun down the middle, whose lances fly on through all that they meet, more of them side by side with the levels.</summary>
    private static IEnumerable<SceneObject> Rails(int level)
    {
        int[] rails = [1, 1, 2, 2, 3, 3, 3, 4, 4, 5, 5];
        return Enumerable
            .Range(0, rails[level])
            .Select(rail =>
                Gun(
                    ProjectileEnum.PlayerBullet_Shoot_piercing,
                    26,
                    x: (rail - (rails[level] - 1) / 2f) * 0.3f,
                    y: 0.8f,
                    every: 0.18f,
                    sound: rail == 0
                )
            );
    }

    /// <summary>
    /// A broad wave from the nose that washes through all in its way, broader with the levels, and from the fourth
    /// level lighter waves to either side.
    /// </summary>
    private static IEnumerable<SceneObject> Waves(int level)
    {
        int[] sides = [0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2];
        var breadth = new Vector2(1 + 0.02f * level, 1);
        var flanks = Pairs(
            sides[level],
            (pair, side) => Wave(breadth, weight: 1, x: side * 0.3f, angle: -side * 14f * pair),
            first: 1
        );
        return flanks.Prepend(Wave(breadth, weight: 2, x: 0, angle: 0));
    }

    private static SceneObject Wave(Vector2 breadth, float weight, float x, float angle) =>
        Muzzle(
            new WeaponView
            {
                WeaponTimerComponentData = Every(0.4f, x == 0 ? SoundEnum.gun_shot : SoundEnum.None),
                RegularWeapon = new() { Key = ProjectileEnum.new_projectile_PlaneUnknown_sonic_wave, Speed = 8 },
                SizeScale = breadth,
                DamageScale = weight,
            },
            x,
            y: 0.6f,
            angle
        );
}
