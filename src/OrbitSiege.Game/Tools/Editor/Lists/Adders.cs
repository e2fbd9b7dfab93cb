namespace OrbitSiege;

/// <summary>Edits the campaign's levels, or with <see cref="IsEndless"/> the endless levels.</summary>
public sealed class LevelAdder : ListSelectorWithDescriptor
{
    public bool IsEndless { get; init; }

    /// <summary>Appends the wave editor's wave to the level on show.</summary>
    public Button? ButtonAddWaveToLevel { get; init; }

    public DriftlightLevel? TempLevel => DescriptorEditor.Temp as DriftlightLevel;

    public override DescriptorEditor DescriptorEditor =>
        (
            IsEndless
                ? LevelEditorRoot.Required.EndlessLevelDescriptorEditor
                : LevelEditorRoot.Required.LevelDescriptorEditor
        ) ?? base.DescriptorEditor;

    private string ListName => IsEndless ? "EndlessLevel" : "Level";

    /// <summary>
    /// Stages point at levels by position, so a level that a stage or a challenge plays is kept, and those after a
    /// deleted one are renumbered.
    /// </summary>
    public override void Delete()
    {
        if (IsEndless || index < 0 || index >= Count())
        {
            base.Delete();
            return;
        }
        var deleted = index;
        if (LevelUsers.Find(deleted) is { } user)
        {
            Say($"Level {deleted + 1} is played by {user}: not deleted");
            return;
        }
        base.Delete();
        LevelUsers.Renumber(deleted);
        Say(
            LevelController.SaveLevelRemoval()
                ? $"Deleted level {deleted + 1}"
                : $"Deleted level {deleted + 1} here, but could not store it: see the log"
        );
    }

    protected override void SetUp()
    {
        LevelController.Load(force: false);
        base.SetUp();
        LevelController.Load(force: false);
        SetList(IsEndless ? LevelController.EndlessLevels : LevelController.Levels, 0, ListName, editOnly: false);
        ButtonAddWaveToLevel?.Clicked.Subscribe(_ => LevelWaves.AddCurrentWave(DescriptorEditor));
    }

    protected override void OnSaveHandler(IClonable item, int index) =>
        Report(
            IsEndless ? LevelController.SaveEndlessLevels(index) : LevelController.SaveLevels(index),
            ListName,
            index
        );
}

/// <summary>Edits the campaign's stages, or with <see cref="IsChallenge"/> the challenges.</summary>
public sealed class StageAdder : ListSelectorWithDescriptor
{
    public bool IsChallenge { get; init; }

    /// <summary>Appends the level adder's level to the stage on show; the stage's list widget binds it.</summary>
    public Button? ButtonAdd { get; init; }

    public DriftlightStage? TempStage => DescriptorEditor.Temp as DriftlightStage;

    public override DescriptorEditor DescriptorEditor =>
        (
            IsChallenge
                ? LevelEditorRoot.Required.ChallengeDescriptorEditor
                : LevelEditorRoot.Required.StageDescriptorEditor
        ) ?? base.DescriptorEditor;

    private string ListName => IsChallenge ? "Challenges" : "Stage";

    /// <summary>
    /// Replacements and the player's stars name stages by position, so a stage that they name is kept, and the
    /// replacements of those after a deleted one are renumbered.
    /// </summary>
    public override void Delete()
    {
        if (IsChallenge || index < 0 || index >= Count())
        {
            base.Delete();
            return;
        }
        var deleted = index;
        if (StageUsers.Find(deleted) is { } user)
        {
            Say($"Stage {deleted + 1} is named by {user}: not deleted");
            return;
        }
        base.Delete();
        var renumbered = StageUsers.Renumber(deleted);
        Say(
            LevelController.SaveStageRemoval(renumbered)
                ? $"Deleted stage {deleted + 1}"
                : $"Deleted stage {deleted + 1} here, but could not store it: see the log"
        );
    }

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(force: false);
        SetList(IsChallenge ? LevelController.Challenges : LevelController.Stages, 0, ListName, editOnly: false);
    }

    protected override void OnSaveHandler(IClonable item, int index)
    {
        var saved = IsChallenge ? LevelController.SaveChallenges(index) : LevelController.SaveStages(index);
        Report(saved, ListName, index);
        // The campaign's map reads a stage's rewards and star conditions by its index, and has none for a new one.
        if (
            saved
            && !IsChallenge
            && (
                index >= DatabaseLoader.RewardDatabase.Data.Count
                || index >= DatabaseLoader.LevelConfigSettings.Conditions.Count
            )
        )
            Say($"Saved Stage {index + 1}: add its rewards and star conditions");
    }
}

/// <summary>Edits the level replacements of the current profile.</summary>
public sealed class ReplaceLevelAdder : ListSelectorWithDescriptor
{
    public Button? ButtonAddWaveToLevel { get; init; }

    public DriftlightLevelReplace? TempLevel => DescriptorEditor.Temp as DriftlightLevelReplace;

    public override DescriptorEditor DescriptorEditor =>
        LevelEditorRoot.Required.ReplaceLevelDescriptorEditor ?? base.DescriptorEditor;

    protected override void SetUp()
    {
        LevelController.Load(force: false);
        base.SetUp();
        LevelController.Load(force: false);
        SetList(LevelController.ReplaceLevels, 0, "ReplaceLevels", editOnly: false);
        ButtonAddWaveToLevel?.Clicked.Subscribe(_ => LevelWaves.AddCurrentWave(DescriptorEditor));
    }

    protected override void OnSaveHandler(IClonable item, int index) =>
        Report(LevelController.SaveReplaceLevels(index), "ReplaceLevels", index);
}

internal static class LevelWaves
{
    /// <summary>The level on show takes the wave editor's wave when it is next saved.</summary>
    public static void AddCurrentWave(DescriptorEditor editor)
    {
        if (editor.CurrentListWave is not { } waves)
            return;
        waves.ListData.Add(new DriftlightLevelWave { WaveId = LevelEditorRoot.Required.WaveEditor?.Index ?? 0 });
        waves.OnChanged();
    }
}

/// <summary>The stages and challenges that play the campaign's levels, which they name by position.</summary>
internal static class LevelUsers
{
    private static IEnumerable<(string Name, List<DriftlightStage> Stages)> Lists =>
        [("stage", LevelController.Stages), ("challenge", LevelController.Challenges)];

    /// <summary>The first stage or challenge that plays the level, by its name and number.</summary>
    public static string? Find(int level) =>
        Lists
            .SelectMany(list => list.Stages.Select((stage, position) => (list.Name, stage, position)))
            .Where(user => user.stage.LevelIds.Any(entry => entry.LevelId == level))
            .Select(user => $"{user.Name} {user.position + 1}")
            .FirstOrDefault();

    /// <summary>Those that played a level after the deleted one play it at its new position.</summary>
    public static void Renumber(int deleted)
    {
        foreach (var entry in Lists.SelectMany(list => list.Stages).SelectMany(stage => stage.LevelIds))
        {
            if (entry.LevelId > deleted)
                entry.LevelId--;
        }
        // The stage forms show copies, which would put the old numbers back when saved.
        var root = LevelEditorRoot.Instance;
        root?.StageAdder?.ShowAgain();
        root?.ChallengeAdder?.ShowAgain();
    }
}

/// <summary>What names the campaign's stages by position, besides the campaign itself.</summary>
internal static class StageUsers
{
    /// <summary>The first replacement that stands in for the stage, or the player's stars when they reach it.</summary>
    public static string? Find(int stage)
    {
        var replacement = LevelController.ReplaceLevels.FindIndex(level => level.ReplacedStageId == stage);
        if (replacement >= 0)
            return $"replacement {replacement + 1}";
        // Taking away a stage that has stars, or one before it, would move them onto another stage.
        return stage < PlayerDataController.PlayerData.LevelProgress.LevelStarList.Count ? "the player's stars" : null;
    }

    /// <returns>Whether any replacement was renumbered.</returns>
    public static bool Renumber(int deleted)
    {
        var later = LevelController.ReplaceLevels.Where(level => level.ReplacedStageId > deleted).ToList();
        later.ForEach(level => level.ReplacedStageId--);
        // The form shows a copy, which would put the old number back when saved.
        LevelEditorRoot.Instance?.ReplaceLevelAdder?.ShowAgain();
        return later.Count > 0;
    }
}
