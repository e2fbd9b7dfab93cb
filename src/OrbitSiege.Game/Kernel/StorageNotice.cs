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
        var dialog = KernelRoot.Instance.DialogController.GetScreen<UI_Dialog_Message>();
        dialog.Show(string.Join("\n\n", paragraphs), null, "OK");
        if (SceneSwicher.IsPlayScene)
            dialog.StopTime();
    }

    /// <summary>Once for each spell of failures, so that nobody plays on for hours in the belief that it counts.</summary>
    public static void WarnIfUnsaved()
    {
        var problems = Run.Files.Problems;
        for (ref var seen = ref Run.Local<Shared>().ProblemsSeen; seen < problems.Count; seen++)
            if (problems[seen] is { Kind: StorageProblemKind.NotWritten, File: ReactivePlayerData.FileName })
                KernelRoot.Instance.HUDMessage.ShowMessage("Your progress could not be saved");
    }

    private static string NameOf(string file) =>
        file switch
        {
            ReactivePlayerData.FileName => "Your saved game",
            ReactivePlayerDailyData.FileName => "Today's progress",
            ReactivePlayerWeeklyData.FileName => "This week's progress",
            _ => $"The file {file}",
        };

    private static string FateOf(HashSet<StorageProblemKind> kinds) =>
        kinds.Contains(StorageProblemKind.Unreadable)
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
