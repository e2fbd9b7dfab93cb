namespace OrbitSiege.Scenes;

/// <summary>The guns of the first tier: spread, one line and a beam.</summary>
internal static partial class Fleet
{
    /// <summary>Parallel bolts ahead, pairs that fan out ever wider, and at the top cannons on the wings.</summary>
    private static IEnumerable<SceneObject> FanningCannons(int level)
    {
        int[] ahead = [1, 2, 3, 3, 3, 4, 4, 5, 5, 5, 6];
        int[] pairs = [0, 0, 0, 1, 2, 2, 3, 3, 3, 4, 4];
        int[] wings = [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 2];
        var wing = Pairs(
            wings[level],
            (pair, side) => Gun(ProjectileEnum.PlayerBullet0, 18, x: side * (0.62f + 0.16f * pair), y: 0)
        );
        return Row(ahead[level], 0.2f, 0.6f, ProjectileEnum.PlayerBullet0, 18).Concat(Fan(pairs[level])).Concat(wing);
    }

    /// <summary>Pairs of bolts from the wing roots, each pair wider than the last.</summary>
    private static IEnumerable<SceneObject> Fan(int pairs) =>
        Pairs(
            pairs,
            (pair, side) => Gun(ProjectileEnum.PlayerBullet0, 18, x: side * 0.38f, y: 0.3f, angle: side * 7f * pair),
            first: 1
        );

    /// <summary>Needles packed side by side, lances down the middle, and at the top needles that close in on it.</summary>
    private static IEnumerable<SceneObject> OneLine(int level)
    {
        int[] needles = [1, 2, 2, 3, 3, 4, 4, 5, 6, 6, 7];
        int[] lances = [0, 0, 1, 1, 2, 2, 3, 3, 3, 3, 3];
        int[] closing = [0, 0, 0, 0, 0, 0, 0, 1, 1, 2, 2];
        var inward = Pairs(
            closing[level],
            (pair, side) =>
                Gun(ProjectileEnum.PlayerBullet1, 22, x: side * (0.6f + 0.15f * pair), y: 0.1f, angle: side * 3f)
        );
        return Row(lances[level], 0.16f, 0.9f, ProjectileEnum.PlayerBullet2, 20)
            .Concat(Row(needles[level], 0.14f, 0.5f, ProjectileEnum.PlayerBullet1, 22))
            .Concat(inward);
    }

    /// <summary>
    /// One energy beam from the nose that widens and bites faster with the levels, and from the sixth level needles
    /// from the wings beside it.
    /// </summary>
    private static IEnumerable<SceneObject> Beam(int level)
    {
        ProjectileEnum[] widths =
        [
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv1,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv2,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv3,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv4,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv5,
        ];
        var beam = EnergyBeam(widths[Math.Min(level / 2, widths.Length - 1)], bite: 0.16f - 0.01f * level, y: 0.7f);
        var needles = Pairs(
            Math.Max(0, level - 5) / 2 + (level > 5 ? 1 : 0),
            (pair, side) =>
                Gun(ProjectileEnum.PlayerBullet1, 22, x: side * (0.45f + 0.15f * pair), y: 0.2f, angle: side * 2f)
        );
        return needles.Prepend(beam);
    }
}
