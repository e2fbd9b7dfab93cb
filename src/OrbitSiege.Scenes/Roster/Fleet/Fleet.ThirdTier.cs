using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>The guns of the third tier: shells that burst into shrapnel, and beams that all strike at once.</summary>
internal static partial class Fleet
{
    /// <summary>
    /// Shells from twin guns, which fly on through the first ranks and burst behind them into shards, and bolts down
    /// the middle between them.
    /// </summary>
    /// <param name="shrapnel">What a shell bursts into.</param>
    private static IEnumerable<SceneObject> Shells(int level, WeaponView shrapnel)
    {
        int[] guns = [1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3];
        int[] bolts = [1, 2, 2, 1, 2, 2, 3, 2, 3, 3, 4];
        var shells = Enumerable
            .Range(0, guns[level])
            .Select(gun =>
                Muzzle(
                    new WeaponView
                    {
                        WeaponTimerComponentData = Every(0.5f, gun == 0 ? SoundEnum.gun_shot : SoundEnum.None),
                        RegularWeapon = new()
                        {
                            Key = ProjectileEnum.new_projectile_Plane4,
                            Speed = 12,
                            DestroyAfter = 0.7f,
                        },
                        FireOnDestroyWeapon = shrapnel,
                        DamageScale = 0.5f,
                    },
                    x: (gun - (guns[level] - 1) / 2f) * 0.7f,
                    y: 0.3f
                )
            );
        return shells.Concat(Row(bolts[level], 0.18f, 0.6f, ProjectileEnum.PlayerBullet0, 18));
    }

    /// <summary>The shards of a shell, fanned forwards; each deals what the shell did.</summary>
    private static WeaponView Shrapnel() =>
        new()
        {
            RegularWeapon = new()
            {
                Key = ProjectileEnum.new_projectile_Plane4_Special,
                Speed = 11,
                TotalShotEachFire = 6,
                ShotDirection = ShotDirection.EqualInArc,
                AngleOfArc = 70,
                DestroyAfter = 0.6f,
            },
        };

    /// <summary>
    /// Beams from the captive star in the nose, fanned out so that each strikes an enemy of its own at the same
    /// moment: more of them, and wider, with the levels.
    /// </summary>
    private static IEnumerable<SceneObject> StarBeams(int level)
    {
        int[] beams = [2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 5];
        var width = level switch
        {
            < 4 => ProjectileEnum.new_projectile_player_2_ernegy_beam_lv1,
            < 8 => ProjectileEnum.new_projectile_player_2_ernegy_beam_lv2,
            _ => ProjectileEnum.new_projectile_player_2_ernegy_beam_lv3,
        };
        var count = beams[level];
        return Enumerable
            .Range(0, count)
            .Select(beam =>
            {
                var side = beam - (count - 1) / 2f;
                var bite = 0.095f - 0.004f * level;
                return EnergyBeam(width, bite, x: side * 0.12f, y: 0.7f, angle: -side * 7, sound: beam == 0);
            });
    }
}
