namespace OrbitSiege;

/// <summary>Tells the player what has happened to saves that could not be loaded or written. The log has the details.</summary>
internal static class StorageNotice
{
    public static void ShowIfAny()
    {
        // Records load on first use, and only then is their damage found.
        _ = (
            PlayerDataController.PlayerData,
            PlayerDataController.PlayerDailyData,
            PlayerDataController.PlayerWeeklyData
        );
        var paragraphs = Run
            .Files.Problems.Where(problem => problem.Kind != StorageProblemKind.NotWritten)
            .GroupBy(problem => problem.File, problem => problem.Kind)
            .Select(file => $"{NameOf(file.Key)} {FateOf([.. file])}")
            .ToList();
        if (paragraphs.Count == 0)
            return;
        Show(string.Join("\n\n", paragraphs));
    }

    /// <summary>
    /// Once for each spell of failures of any of the records that a reward is kept in, so that nobody plays on for
    /// hours in the belief that it counts.
    /// </summary>
    public static void WarnIfUnsaved()
    {
        var problems = Run.Files.Problems;
        ref var seen = ref Run.Local<Shared>().ProblemsSeen;
        var unsaved = problems
            .Skip(seen)
            .Any(problem => problem is { Kind: StorageProblemKind.NotWritten } && IsRecord(problem.File));
        seen = problems.Count;
        if (unsaved)
            Show(
                "Your progress could not be saved. The disk may be full, or the data folder may not let the game "
                    + "write to it.\n\nYou can play on, and the game keeps trying."
            );
    }

    private static bool IsRecord(string file) =>
        file
            is ReactivePlayerData.FileName
                or ReactivePlayerDailyData.FileName
                or ReactivePlayerWeeklyData.FileName
                or Preferences.FileName;

    // A battle waits while the player reads.
    private static void Show(string message)
    {
        var dialog = KernelRoot.Instance.DialogController.GetScreen<UI_Dialog_Message>();
        dialog.Show(message, null, "OK");
        if (SceneSwicher.IsPlayScene)
            dialog.StopTime();
    }

    private static string NameOf(string file) =>
        file switch
        {
            ReactivePlayerData.FileName => "Your saved game",
            ReactivePlayerDailyData.FileName => "Today's progress",
            ReactivePlayerWeeklyData.FileName => "This week's progress",
            Preferences.FileName => "Your preferences file",
            RemoteConfigStore.FileName => "The game's downloaded configuration",
            ReminderFile.FileName => "Your reminder schedule",
            _ => $"The file {file}",
        };

    private static string FateOf(HashSet<StorageProblemKind> kinds) =>
        kinds.Contains(StorageProblemKind.PassedOver)
            ? "could not be loaded, so the game goes without it. It is left as it is, for you to mend."
        : kinds.Contains(StorageProblemKind.Unreadable)
            ? "could not be read. It is left as it is, so nothing will be saved to it this time."
        : !kinds.Contains(StorageProblemKind.Damaged) ? "was missing, so its backup was loaded."
        : kinds.Contains(StorageProblemKind.Restored)
            ? "was damaged and has been set aside. Its backup was loaded instead."
        : "was damaged and has been set aside. With no backup to load, it starts afresh.";

    private sealed class Shared
    {
        public int ProblemsSeen;
    }
}
