/*
 * Checks the levels, the stage replacements of a profile, the boss mode and the star conditions,
 * chiefly that the ids in them point at entries that exist. ContentCheck calls these rules while a
 * run is open, since stages, levels and wave counts are read from DataLoader. Stage and Waves hold
 * the index rules that several of the checks share.
 */
namespace OrbitSiege.Testing;

internal static class LevelRules
{
    public static readonly int Difficulties = Enum.GetValues<DifficultyMode>().Length;

    public static void Check(DriftlightLevelDatabase levels, Place at)
    {
        at.Each(levels.Stages, Stage);
        at.Each(levels.Challenges, Stage);
        at.Each(levels.Levels, (level, place) => Waves(level.WaveIds, level.WaveProfile, place));
        if (levels.Stages is [var first, ..])
            at.Of(levels.Stages)[0]
                .Of(first.LevelIds)
                .Require(first.LevelIds.Count > 1, "The try-it flight needs a second level here.");

        var endless = levels.EndlessLevels;
        at.Each(levels.EndlessLevels.EndlessLevels, (level, place) => Waves(level.WaveIds, endless.WaveProfile, place));
    }

    public static void CheckReplacements(ContentCheck check, int profile)
    {
        var resource = $"{DatabaseLoader.ModuleFolder}/Profile{profile}/level_replace_collection";
        // A profile need not have replacements, so a missing file is no fault.
        if (!Run.Resources.Exists(resource))
            return;
        // Opening comes before reading, so that faults of form are noted even if the read throws.
        var at = check.Open(resource, typeof(LevelReplaceCollection));
        var replacements = Run.Resources.Read<LevelReplaceCollection>(resource);
        at.Each(
            replacements.Levels,
            (level, place) =>
            {
                place.Of(level.ReplacedStageId).Indexes(level.ReplacedStageId, DataLoader.Stages.Count, "stage");
                Waves(level.WaveIds, level.WaveProfile, place);
            }
        );
    }

    public static void Check(BossModeConfig bosses, Place at)
    {
        at.Each(bosses.DefaultReward, ProductRules.Reward);
        at.Each(
            bosses.Configs,
            (config, place) =>
            {
                RosterRules.Enemy(new((int)config.Boss, EnemyType.Monster), place.Of(config.Boss));
                place.Each(config.Rewards.Products, ProductRules.Reward);
            }
        );
    }

    /// <summary>Plays the campaign on paper, taking every star that is open until no more are.</summary>
    public static void Check(LevelConfigSettings settings, Place at)
    {
        at.AtLeast(settings.Conditions, DataLoader.Stages.Count);
        var conditions = settings.Conditions.Take(DataLoader.Stages.Count).ToList();
        var stars = 0;
        // Stars only open more stars, so the total climbs until a pass adds none. Take stage A
        // open from 0 and stage B with Normal 3 and Hard 5: the passes count 3 + 1 = 4, then 3 + 2
        // = 5, then 3 + 3 = 6, and there it stays. With Hard 6 it would stop at 5, and B would be
        // at fault.
        while (conditions.Sum(StarsOf) is var more && more > stars)
            stars = more;

        foreach (var (stage, condition) in conditions.Index())
            at.Of(settings.Conditions)[stage]
                .Require(StarsOf(condition) == Difficulties, $"Only {stars} stars can be won before it.");

        int StarsOf(LevelStarUnlockCondition condition) =>
            stars < condition.Normal ? 1
            : stars < condition.Hard ? 2
            : 3;
    }

    private static void Stage(DriftlightStage stage, Place at)
    {
        var levels = DataLoader.Database.Levels.Count;
        at.Each(stage.LevelIds, (entry, place) => place.Of(entry.LevelId).Indexes(entry.LevelId, levels, "level"));
    }

    private static void Waves(List<DriftlightLevelWave> waves, int profile, Place at)
    {
        // A profile without a wave count gives 0, so each wave id under it is a fault.
        var count = DataLoader.Database.TotalWaves.ElementAtOrDefault(profile);
        // The name is passed in because the parameter is called waves, which is not the name of
        // the member in the file.
        at.AtLeast(waves, 1, nameof(DriftlightLevel.WaveIds));
        at.Each(
            waves,
            (wave, place) => place.Of(wave.WaveId).Indexes(wave.WaveId, count, "wave"),
            nameof(DriftlightLevel.WaveIds)
        );
    }
}
