namespace OrbitSiege.Testing;

/// <summary>
/// What the battles that a player can reach leave out: a wave action, a path shape, an entry warning or an item that
/// no battle shows, or too few kinds of enemy. Content can be sound and still lose the last wave that used one.
/// </summary>
public static class BattleCoverage
{
    public const int EnemyKinds = 6;

    /// <summary>One line a gap. Call it in a run of the game over the content.</summary>
    public static IReadOnlyList<string> Gaps()
    {
        var waves = ReachableWaves();
        var enemies = waves.SelectMany(wave => wave.WaveEnemies).ToList();
        var paths = enemies
            .Where(enemy => enemy.SpawnWayPoints.Count > 0)
            .Select(enemy => enemy.SpawnPathType)
            .Concat(enemies.Where(enemy => enemy.MovingWayPoints.Count > 0).Select(enemy => enemy.MovingPathType));
        var kinds = waves.SelectMany(wave => wave.EnemyDescriptors).Select(kind => kind.EnemyKey).Distinct().Count();

        return
        [
            .. Missing(
                "action",
                waves.SelectMany(wave => wave.Actions).Select(action => action.ActionType),
                besides: WaveActionType.NOT_SET_YET
            ),
            .. Missing("path", paths),
            .. Missing("warning", enemies.Select(enemy => enemy.WarningType), besides: WarningType.None),
            .. Missing("item", DroppedItems(), besides: ItemType.None),
            .. (string[])(
                kinds < EnemyKinds ? [$"The battles have {kinds} kinds of enemy, and need {EnemyKinds}."] : []
            ),
        ];
    }

    /// <summary>The waves of every stage, challenge and endless level.</summary>
    private static List<DriftlightWave> ReachableWaves()
    {
        var database = DataLoader.Database;
        var endless = database.EndlessLevels;
        var levels = database
            .Stages.Concat(database.Challenges)
            .SelectMany(stage => stage.LevelIds)
            .Select(entry => database.Levels[entry.LevelId])
            .SelectMany(level => level.WaveIds.Select(wave => (wave.WaveId, level.WaveProfile)));
        var pool = endless
            .EndlessLevels.SelectMany(level => level.WaveIds)
            .Select(wave => (wave.WaveId, endless.WaveProfile));
        return [.. levels.Concat(pool).Distinct().Select(wave => DataLoader.GetWave(wave.WaveId, wave.WaveProfile))];
    }

    /// <summary>What a wave's drop plan can hold: power-ups, gold and switches by count, the rest by weight.</summary>
    private static IEnumerable<ItemType> DroppedItems()
    {
        var settings = DatabaseLoader.GamePlaySettings;
        foreach (var row in settings.ItemDropGroups)
        {
            if (row.PowerUp2 > 0)
                yield return ItemType.PowerUp;
            if (row.Gold2 > 0)
                yield return ItemType.Gold;
            if (row.Switchs2 > 0)
                yield return ItemType.SwitchPlane;
        }
        if (settings.ItemDropGroups.Exists(row => row.Items2 > 0))
        {
            foreach (var weight in settings.ItemDropWeights.Where(weight => weight.Weight > 0))
                yield return weight.ItemType;
        }
    }

    /// <param name="besides">What content is not meant to use.</param>
    private static IEnumerable<string> Missing<T>(string what, IEnumerable<T> used, params T[] besides)
        where T : struct, Enum =>
        Enum.GetValues<T>().Except(used).Except(besides).Select(value => $"No battle uses the {what} {value}.");
}
